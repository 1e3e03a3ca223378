/*
 * Checks floating tips and the marquee by driving a headless game through simulated time. Messages
 * enter through TipManager or as network packets; the tests then step the game and read the texts
 * on screen or the nodes in TipLayer. GameEntry and TipManager are reached through statics, so
 * what the tests read is the game that the field booted to the title.
 */
namespace Inkpeak.Game.Tests;

public sealed class TipTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();

    private static TipManager Tips => TipManager.Instance!;

    /// <summary>
    /// Each Single throws unless there is exactly one child, so reading this also checks that one
    /// tip at most is up.
    /// </summary>
    private static Node Plate => GameEntry.Instance.TipLayer.Children.Single().Children.Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pushed_tips_show_in_turn_beside_a_marquee_unless_switched_off()
    {
        Push("甲甲", "公告公告");
        game.Step();
        Tips.AddTips("乙乙");
        Assert.True(game.Settle().Shows("甲甲") && game.Shows("公告公告"));
        game.RunUntil(() => game.Shows("乙乙"), limitSeconds: 2).Run(5);
        Assert.Empty(GameEntry.Instance.TipLayer.Children);

        // With this switch on, the pushed tip is dropped while the marquee from the same push
        // still shows.
        GameEntry.SetSys.GuanbiTiaozi = true;
        Push("丙丙", "再告再告");
        Assert.Equal((false, true), (game.Settle().Shows("丙丙"), game.Shows("再告再告")));
    }

    [Fact]
    public void A_long_tip_wraps_stays_to_be_read_and_takes_no_clicks()
    {
        FormDialog.ShowForm("在下面");
        Tips.AddTips(new string('长', 70));
        Tips.AddTips("下一条");
        Assert.True(game.Run(3).Shows("长长"));
        Assert.InRange(Plate.Frame.Width, 900, Screen.Reference.X);
        Assert.InRange(Plate.Frame.Height, 150, 300);
        // The tip lies over the dialog, yet the node hit at the tip's centre must belong to the
        // dialog, so a click passes through.
        Assert.NotNull(PointerRouter.NodeAt(Plate.ScreenCentre)?.GetInParents<FormDialog>());
    }

    [Fact]
    public void A_flood_is_over_in_seconds_and_ends_on_its_newest_tip()
    {
        // These are 301 tips; shown strictly in turn within ten seconds they would have about 0.03
        // s each, so a long queue has to be hurried or cut.
        for (var i = 0; i <= 300; i++) Tips.AddTips($"第{i}条");
        game.RunUntil(() => game.Shows("第300条"), limitSeconds: 10);
    }

    [Fact]
    public void A_tip_that_cannot_be_made_does_not_block_the_next()
    {
        game.ToleratesErrors = true;
        var row = GameEntry.DataTable.Sys_TemplateDBModel.GetEntity(FloatingTip.TemplateName)!;
        // This changes the live table row, so the path must be put back before the second tip is
        // added.
        row.AssetPath = "Nowhere";
        Tips.AddTips("丢了");
        game.Step();
        row.AssetPath = FloatingTip.TemplateName;
        Tips.AddTips("到了");
        Assert.True(game.Settle().Shows("到了"));
    }

    private static void Push(string tip, string marquee)
    {
        GameEntry.netSvc.AddMsgPacks(new NetMsg(CMD.Tips, new Tips { neirong = tip }));
        GameEntry.netSvc.AddMsgPacks(new NetMsg(CMD.hengTip, new hengTips { neirong = marquee }));
    }
}
