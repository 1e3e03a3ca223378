namespace Inkpeak.Game.Systems;

/// <summary>The tower: the floor that the role has reached, and the request to challenge the next.</summary>
public sealed class PataSys : ILogic
{
    /// <summary>The highest floor cleared.</summary>
    public int Cengshu { get; private set; }

    public void Init() => GameEntry.netSvc.RegistHandler<PshPata>(CMD.PshPata, pshPata);

    public void Pata() => GameEntry.netSvc.SendMsg(CMD.ReqPata);

    private void pshPata(PshPata push)
    {
        Cengshu = push.cengshu;
        GameEntry.EvtSvc.SendEvt(EvtID.Pata);
    }
}
