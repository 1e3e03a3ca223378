namespace Inkpeak.Game.Systems;

/// <summary>The ties to the socket layer. Play opens no socket, as the server is in this process.</summary>
public sealed partial class NetSvc
{
    public IOCPNet<LoginToken, NetMsg>? loginNet { get; set; }

    public IOCPNet<BattleToken, NetMsg>? battleNet { get; set; }

    /// <summary>Messages that wait for their <see cref="NetMsg.delayTime"/> before they leave on the battle connection.</summary>
    public Queue<NetMsg> delaySendMsgs { get; } = new();

    /// <summary>Sends the waiting messages up to the first that is not due. Without a connection they are dropped.</summary>
    public void CheckDelaySendPackages()
    {
        var now = App.Clock.GetLocalNow().DateTime;
        while (delaySendMsgs.TryPeek(out var msg) && msg.delayTime < now)
        {
            delaySendMsgs.Dequeue();
            battleNet?.token?.SendMsg(msg);
        }
    }

    private static void BindSocketLog()
    {
        IOCPTool.LogFunc = Log.Info;
        IOCPTool.ColorLogFunc = (_, text) => Log.Info(text);
        IOCPTool.WarnFunc = Log.Warning;
        IOCPTool.ErrorFunc = Log.Error;
    }
}
