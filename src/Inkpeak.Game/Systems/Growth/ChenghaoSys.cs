/*
 * Mirrors the pushed titles and the worn one, and sends the requests to wear or take off. Neither
 * request touches the local state, which changes when OnNtfChenghaoInfo stores a push and raises
 * FlashChenghao.
 */
namespace Inkpeak.Game.Systems;

/// <summary>Titles: those owned and the one worn.</summary>
public sealed class ChenghaoSys : ILogic
{
    public List<int> chenghaoList { get; private set; } = [];

    /// <summary>The title worn; 0 for none.</summary>
    public int currentChenghaoId { get; private set; }

    public void Init() => GameEntry.netSvc.RegistHandler<NtfChenghaoInfo>(CMD.NtfChenghaoInfo, OnNtfChenghaoInfo);

    /// <summary>
    /// Swaps in a new list instead of clearing, so the pushed list keeps its contents.
    /// </summary>
    public void UnInit() => chenghaoList = [];

    public void ReqEquipChenghao(int chenghaoId) =>
        GameEntry.netSvc.SendMsg(CMD.ReqEquipChenghao, new ReqEquipChenghao { chenghaoId = chenghaoId });

    public void ReqUnEquipChenghao() => GameEntry.netSvc.SendMsg(CMD.ReqUnEquipChenghao, new ReqUnEquipChenghao());

    private void OnNtfChenghaoInfo(NtfChenghaoInfo push)
    {
        (chenghaoList, currentChenghaoId) = (push.chenghaoList, push.currentChenghaoId);
        GameEntry.EvtSvc.SendEvt(EvtID.FlashChenghao);
    }
}
