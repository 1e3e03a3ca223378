namespace Inkpeak.Game.Systems;

/// <summary>A socket connection that turns all it reports into messages in the message service's queue.</summary>
public abstract class NetSvcToken(NetSvc net, string peer, CMD connected, CMD disconnected) : IOCPToken<NetMsg>
{
    protected override void OnConnected(bool result)
    {
        if (result) net.AddMsgPacks(new NetMsg(connected, ErrorCode.None));
        else IOCPTool.ColorLog(IOCPLogColor.Red, "connect {0} failed.", peer);
    }

    protected override void OnReceiveMsg(NetMsg msg) => net.AddMsgPacks(msg);

    protected override void OnDisConnected() => net.AddMsgPacks(new NetMsg(disconnected, ErrorCode.None));
}
