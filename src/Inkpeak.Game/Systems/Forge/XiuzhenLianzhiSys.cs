namespace Inkpeak.Game.Systems;

/// <summary>Asks for a piece to be refined, and keeps the last outcome for the form.</summary>
public sealed class XiuzhenLianzhiSys : ILogic
{
    public PshXiuzhenLianzhi? LastResult { get; private set; }

    public void Init() => GameEntry.netSvc.RegistHandler<PshXiuzhenLianzhi>(CMD.PshXiuzhenLianzhi, OnPshXiuzhenLianzhi);

    public void UnInit() => LastResult = null;

    public void ReqXiuzhenLianzhi(int equipDbId, List<int> assistItems, int peifangId = 0) => GameEntry.netSvc.SendMsg(
        CMD.ReqXiuzhenLianzhi, new ReqXiuzhenLianzhi { equipDbId = equipDbId, assistItems = assistItems, peifangId = peifangId });

    private void OnPshXiuzhenLianzhi(PshXiuzhenLianzhi push)
    {
        LastResult = push;
        GameEntry.EvtSvc.SendEvt(EvtID.FlashXiuzhenLianzhi);
    }
}
