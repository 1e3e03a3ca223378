/*
 * Keeps achievement progress and story marks as the server pushes them, and sends the claims.
 * Achievements arrive whole and raise FlashChengjiu; marks arrive whole or one at a time and raise
 * no event. A bulk claim runs from GetCanLingquList through a confirmation to SendYijianLingqu,
 * and local progress changes only with the next push.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The progress of the achievements, and the marks that story events leave.</summary>
public sealed class TaskSys : ILogic
{
    public Dictionary<int, ChengjiuCls> Chengjius { get; private set; } = [];

    public List<Biaojicls> biaojiList { get; private set; } = [];

    public void Init()
    {
        GameEntry.netSvc.RegistHandler<AddMark>(CMD.AddMark, AddMarkvoid);
        GameEntry.netSvc.RegistHandler<DelMark>(CMD.DelMark, DelMarkvoid);
        GameEntry.netSvc.RegistHandler<PshMark>(CMD.PshMark, PshMarkvoid);
        GameEntry.netSvc.RegistHandler<PshChengjiu>(CMD.PshChengjiu, pshChengjiu);
    }

    public void sendChengjiu(int key) => GameEntry.netSvc.SendMsg(CMD.lingquchengjiu, new LingquChengjiu { Id = key });

    /// <summary>Asks, and then claims everything that is due.</summary>
    public void YijianLingquChengjiu()
    {
        // The ids are fixed before the dialog opens, so a push that arrives while it waits does
        // not alter what is sent.
        var ids = GetCanLingquList();
        if (ids.Count == 0) FormDialog.ShowForm("没有可领取的成就");
        else FormDialog.Confirm($"共有{ids.Count}个成就可领取，是否一键领取？", () => SendYijianLingqu(ids), "一键领取");
    }

    /// <summary>
    /// An id without a table row gives null, which is not equal to true, so it is left out.
    /// </summary>
    public List<int> GetCanLingquList() =>
        [.. Chengjius.Keys.Where(id => GameEntry.DataTable.chengjiuDBModel.GetDic(id)?.IsClaimable(Chengjius[id]) == true)];

    public void SendYijianLingqu(List<int> ids) =>
        GameEntry.netSvc.SendMsg(CMD.yijianlingquchengjiu, new YijianLingquChengjiu { Ids = ids });

    public void SendShijianId(int shijianId) =>
        GameEntry.netSvc.SendMsg(CMD.SendshijianId, new Sendshijian { shijianId = shijianId });

    private void pshChengjiu(PshChengjiu push)
    {
        Chengjius = push.Chengjius;
        GameEntry.EvtSvc.SendEvt(EvtID.FlashChengjiu);
    }

    private void AddMarkvoid(AddMark push) => biaojiList.Add(push.biaojicls);

    private void DelMarkvoid(DelMark push)
    {
        // Removes only the first match; an unknown id changes nothing.
        if (biaojiList.Find(mark => mark.BiaojiId == push.BiaojiId) is { } mark) biaojiList.Remove(mark);
    }

    private void PshMarkvoid(PshMark push) => biaojiList = push.biaojiList;
}
