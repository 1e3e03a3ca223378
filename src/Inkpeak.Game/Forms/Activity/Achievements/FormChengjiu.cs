/*
 * Shows the achievements that the task system holds, one ChengjiuTemplate for each id.
 * FlashChengjiu runs on every show and on its event, makes a row when an id first turns up, and
 * afterwards only feeds that row new progress. Claiming everything at once is handed to the task
 * system.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The achievements, each with its progress and its reward.</summary>
public sealed class FormChengjiu : UIFormBase
{
    private const int HelpId = 233;

    // Counters move with every kill, so the rows are kept and redrawn: a rebuilt button would lose a press.
    private readonly Dictionary<int, ChengjiuTemplate> rows = [];

    private Label dueLabel;
    private ScrollView chengjiuScroll;

    protected override Node Layout() => Sheet("成就",
        Column(Space.Small,
            Banner(RewardPictures.Archway, height: 250, BannerCaption(dueLabel = Heading()).Aligned(Align.Start, Align.End)),
            chengjiuScroll = ScrollList("还没有可以追求的成就"),
            CentredRow(PrimaryButton("一键领取", YijianLingqu))),
        HelpId);

    protected override void OnCreate() => RedrawOn(FlashChengjiu, EvtID.FlashChengjiu);

    protected override void OnShow() => FlashChengjiu();

    private static void YijianLingqu() => GameEntry.taskSys.YijianLingquChengjiu();

    private ChengjiuTemplate AddRow(chengjiuEntity achievement) =>
        chengjiuScroll.Content.Add(new Node()).AddComponent(new ChengjiuTemplate(achievement));

    private void FlashChengjiu()
    {
        // A row whose id has left the task system is hidden, not removed, so the same row serves
        // if the id returns.
        foreach (var (id, row) in rows) row.Node.Active = GameEntry.taskSys.Chengjius.ContainsKey(id);
        foreach (var (id, progress) in GameEntry.taskSys.Chengjius)
        {
            // Ids without a table entry and hidden achievements are passed over before a row is
            // made.
            if (GameEntry.DataTable.chengjiuDBModel.GetDic(id) is not { IsHidden: false } achievement) continue;
            if (!rows.ContainsKey(id)) rows[id] = AddRow(achievement);
            rows[id].SetInfo(progress);
        }

        var due = GameEntry.taskSys.GetCanLingquList().Count;
        dueLabel.Text = due > 0 ? $"{due}项可领取" : "功不唐捐";
    }
}
