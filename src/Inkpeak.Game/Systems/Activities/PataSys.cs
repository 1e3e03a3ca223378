namespace Inkpeak.Game.Systems;

/// <summary>The tower: the floor that the role has reached, and the request to challenge the next.</summary>
public sealed class PataSys : ILogic
{
    /// <summary>The highest floor cleared.</summary>
    public int Cengshu { get; private set; }

    public void Init() => GameEntry.netSvc.RegistHandler(CMD.PshPata, pshPata);

    public void Pata() => GameEntry.netSvc.SendMsg(CMD.ReqPata);

    private void pshPata(NetMsg msg)
    {
        if (msg.GetBody<PshPata>() is not { } push) return;
        Cengshu = push.cengshu;
        GameEntry.EvtSvc.SendEvt(EvtID.Pata);
    }
}
