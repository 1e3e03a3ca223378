/*
 * Checks the main screen: shortened money, the ways into the forms, tips, buffs and standings, and
 * walking by joystick and by map. Most tests tap by caption in a headless game and let it run or
 * settle before they look at texts, forms or boxes. The buff and standings panels are fed by
 * events sent straight through EvtSvc, and the joystick by raw pointer events, so neither needs a
 * battle or a finger.
 */
namespace Inkpeak.Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// The cut is at 10,000, and two decimals are kept after rounding: 123,456 / 10,000 = 12.3456
    /// is shown as 12.35W. The negative amount is written out in full although its size is past the
    /// cut.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "1.00W")]
    [InlineData(123_456, "12.35W")]
    [InlineData(-20_000, "-20000")]
    public void Money_is_shortened_from_ten_thousand(long amount, string shown) =>
        Assert.Equal(shown, FormMain.FormatNumber(amount));

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void Every_button_opens_its_form_and_the_middle_belongs_to_the_stage(int width, int height)
    {
        using var game = TestGame.InTown();
        App.Screen.Resize(width, height);
        (string Caption, string Form)[] ways =
        [
            ("属性", nameof(Formshuxing)), ("背包", nameof(Formbag)), ("技能", nameof(FormSkill)),
            ("玩法", nameof(Formwanfa)), ("客服", nameof(FormKefu)), ("地图", nameof(FormDaditu)),
        ];
        foreach (var (caption, form) in ways)
        {
            game.Tap(caption);
            Assert.Equal(form, GameEntry.UI.OpenForms[^1].GetType().Name);
            // Each form is closed again before the next caption is tapped, as it would otherwise
            // lie over the main screen.
            game.Run(0.3f).Tap("Close");
        }

        Assert.False(game.CanTap("管理") || game.CanTap("回城"));
        Assert.True(game.Locate("地图").ScreenCentre.X > App.Screen.Size.X - 200);
        Vector2[] around = [new(0, 0), new(-350, 450), new(350, 450), new(-350, -250), new(250, -250)];
        // No node at a point means that the HUD does not take the pointer there, so a touch is
        // left to the stage; the middle and four points around it are tried.
        Assert.All(around, offset => Assert.Null(PointerRouter.NodeAt(App.Screen.Size / 2 + offset)));
    }

    [Fact]
    public void A_long_marquee_and_a_long_tip_keep_out_of_the_side_buttons()
    {
        using var game = TestGame.InTown();
        TipManager.Instance!.AddhengTips(new string('告', 40));
        TipManager.Instance.AddTips(new string('长', 40));
        game.Run(1.5f);

        var plates = GameEntry.Instance.TipLayer.Children.Select(tip => tip.Children.Single().BoxIn(App.Canvas)).ToList();
        // Both plates must still be up after 1.5 seconds, or the check against the buttons would
        // have nothing to compare.
        Assert.Equal(2, plates.Count);
        foreach (var button in new[] { "广告", "客服" })
        {
            var box = game.Locate(button).BoxIn(App.Canvas);
            Assert.DoesNotContain(plates, plate => plate.IntersectsWith(box));
        }
    }

    [Fact]
    public void Auto_battle_gains_a_level_and_ends_on_the_way_home()
    {
        using var game = TestGame.InTown();
        game.EnterStage(Shipped.FirstField).Tap("挂机").RunUntil(() => game.Stats.level > 1).Settle();
        Assert.True(game.Shows($"等级：{game.Stats.level}  经验：{GameEntry.RoleSYS.exp}/"));
        Assert.True(game.CanTap("取消"));

        // Going home asks for confirmation first. The wait covers both the change of stage and the
        // return of the auto battle button, which is captioned 取消 while the battle runs.
        game.Tap("回城").Tap("确定").RunUntil(() => game.CanTap("挂机") && GameEntry.GuankaSYS.stageID == StageIds.Town);
        Assert.False(GameEntry.RoleSYS.Isguaji);
    }

    [Fact]
    public void Buffs_show_while_any_lasts_and_standings_are_ranked()
    {
        using var game = TestGame.InTown();
        // A remainder of 0.9 is printed as 0 but still counts as lasting, so the panel goes by the
        // value and not by the number shown. It is hidden once all three values are 0.
        GameEntry.EvtSvc.SendEvt(EvtID.FlashBuf, new List<float> { 0.9f, 0, 0 });
        GameEntry.EvtSvc.SendEvt(EvtID.OpenRenzhan, 1);
        // Standings run from the highest score down, and the two that tie at 3 appear in the order
        // in which they were given.
        GameEntry.EvtSvc.SendEvt(EvtID.FlashRenzhan, new Dictionary<string, int> { ["甲"] = 3, ["乙"] = 7, ["丙"] = 3 });
        Assert.True(game.Settle().Shows("爆气单：0") && game.Shows("乙：7\n甲：3\n丙：3"));

        GameEntry.EvtSvc.SendEvt(EvtID.FlashBuf, new List<float> { 0, 0, 0 });
        Assert.False(game.Settle().Shows("爆气单"));
    }

    [Fact]
    public void The_joystick_walks_while_it_is_held_and_the_map_walks_back()
    {
        using var game = TestGame.InTown();
        var stick = game.Locate(nameof(DirInputComp)).ScreenCentre;
        var (start, pulled) = (game.Hero.Position, stick + new Vector2(0, -70));
        // The pointer is pressed, pulled 70 along negative Y and then not moved for a second, so
        // any further walking comes from the stick being held.
        game.Post(new InputEvent.PointerPressed(stick), new InputEvent.PointerMoved(pulled)).Run(1);
        game.Post(new InputEvent.PointerReleased(pulled)).Step();
        var stop = game.Hero.Position;

        Assert.True(start.Y - stop.Y > 2, "A held stick goes on past its first target.");
        // After the release another second must not move the hero, and the server has to hold the
        // same place as the screen.
        Assert.Equal(stop, game.Run(1).Hero.Position);
        Assert.Equal(stop, GameEntry.Server.world.PlayerPosition);

        game.Tap("地图").Tap("走回中央").RunUntil(() => game.Hero.Position == Vector2.Zero, limitSeconds: 10);
    }
}
