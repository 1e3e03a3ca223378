/*
 * Previews what refining the cores in the bag would do to the inner pill, and sends the request
 * for it. Flash works out the preview from the current progress and bag on showing, on its event
 * and on a poll, so it follows new cores. The preview changes nothing itself: Shengji passes none
 * of it on.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The inner pill, which takes in every monster core in the bag at once.</summary>
public sealed class Formneidan : UIFormBase
{
    private const int HelpId = 221;

    private TrackBanner ExpSlider;
    private BeforeAfter outcome;
    private CostList cores;
    private Button shengjiBtn;

    protected override Node Layout() => Sheet("内丹",
        Column(
            ExpSlider = new TrackBanner(TreasurePictures.InnerPill),
            outcome = new BeforeAfter(),
            cores = new CostList("一次炼化全部妖丹，到满级为止", (_, owned) => $"拥有{owned}"),
            Note("内丹只记修为深浅，不改变人物属性").CentredText(),
            CentredRow(shengjiBtn = PrimaryButton("升级", Shengji))),
        HelpId);

    protected override void OnCreate()
    {
        RedrawOn(Flash, EvtID.Flashneidan);
        PollWhileShown(Poller.BagMilliseconds, Flash);
    }

    protected override void OnShow() => Flash();

    private static void Shengji() => GameEntry.neidanSys.Reqsehngji();

    private static string Describe(TrackProgress progress) => $"{progress.Level}级　经验{progress.Exp}";

    private void Flash()
    {
        var now = GameEntry.neidanSys.Progress;
        var taken = InnerPillRules.Taken(now, GameEntry.BagSys.ItemList.CountOf);
        var after = now.Gain(InnerPillRules.ExpOf(taken), InnerPillRules.MaxLevel);
        ExpSlider.Show($"等级：{now.Level}", now);
        outcome.Show(("当前", Describe(now)), now.Level < InnerPillRules.MaxLevel ? ("炼化之后", Describe(after)) : null);
        shengjiBtn.Invite(now.Level < InnerPillRules.MaxLevel);
        // The need of 1 is not displayed, because the figure given in Layout ignores it. It still
        // sets the colour, so a core counts as lacking only when none is owned.
        cores.Show(InnerPillRules.Feeds.Select(feed => (feed.ItemId, 1)));
    }
}
