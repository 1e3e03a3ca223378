/*
 * Checks upgrading and harvesting in the cave, both through the taps and texts of a headless game
 * and by commands sent straight to a test server. The server tests write levels into the role's
 * stats to reach a state without waiting for it. Refusals are told apart by their text, so the
 * order in which the rules are checked matters as much as the rules.
 */
namespace Inkpeak.Game.Tests;

public sealed class CaveTests
{
    [Fact]
    public void A_building_is_built_across_a_restart_and_then_harvested()
    {
        var library = DongfuBuilding.Of(DongfuType.cangshu)!;
        using var game = TestGame.InTown(role => role.WithLevel(20));
        game.Tap("玩法").Tap("洞府").Tap("升级", beside: "藏书阁").Run(2);
        Assert.True(game.Shows("2小时59分"));

        // The restart comes before the wait, so the countdown has to survive in the save. The wait
        // covers the upgrade, then the first harvest, and one second more.
        game.Restart().Run(library.UpgradeSeconds(0) + library.HarvestSeconds + 1, frameSeconds: 1);
        // Summed over the crops, so the result does not depend on which one the harvest gives.
        var before = library.Crops.Sum(game.Role.CountOf);
        game.Tap("玩法").Tap("洞府").Tap("收获", beside: "藏书阁").Tap("收下");
        Assert.True(game.Shows("等级：1"));
        Assert.Equal(before + 1, library.Crops.Sum(game.Role.CountOf));
    }

    [Fact]
    public void A_harvest_gives_one_item_for_each_level_and_then_rests()
    {
        var server = TestServer.InTown();
        var harvest = new Dongfushouhuo { dongfuType = DongfuType.fuyuan };
        server.AssertRefused("请先升级洞府", CMD.dongfushouhuo, harvest);

        server.Shuxing.fuyuanlvl = 4;
        Assert.Equal(4, server.Send(CMD.dongfushouhuo, harvest).Pushed<Pshshengli>().items.Count);
        // The four items may fall in any mix of pages and chests, so only their sum is fixed.
        Assert.Equal(4, server.CountOf(ItemIds.SkillPage) + server.CountOf(ItemIds.Chest));
        server.AssertRefused("收获冷却中", CMD.dongfushouhuo, harvest);
    }

    [Fact]
    public void The_cultivation_room_upgrades_after_a_breakthrough_one_level_at_a_time()
    {
        var server = TestServer.InTown();
        var upgrade = new Dongfushengji { dongfuType = DongfuType.xiuzhen };
        server.AssertRefused("修真后才能升级", CMD.dongfushengji, upgrade);
        server.AssertRefused(null, CMD.dongfushengji, new Dongfushengji { dongfuType = (DongfuType)5 });

        (server.Shuxing.Xiuzhencishu, server.Shuxing.xiuzhenlvl) = (1, 2);
        Assert.Equal(64_800, server.Send(CMD.dongfushengji, upgrade).Saved.shuxingcls.xiuzhensjsj);
        server.AssertRefused("正在升级中", CMD.dongfushengji, upgrade);
        // The upgrade begun above is still pending, so this also fixes the order of the checks:
        // the top level is reported ahead of a running upgrade.
        server.Shuxing.xiuzhenlvl = DongfuBuilding.TopLevel;
        server.AssertRefused("已满级", CMD.dongfushengji, upgrade);
    }

    /// <summary>
    /// Neither row has a countdown running, so the button stays pressable and the refusal arrives
    /// as a tip, with the level unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, "收获", "请先升级洞府")]
    [InlineData(DongfuBuilding.TopLevel, "升级", "已满级")]
    public void A_button_whose_countdown_is_done_can_be_pressed_and_the_cave_says_why_it_refuses(
        int level, string button, string tip)
    {
        using var game = TestGame.InTown(role => role.WithLevel(20).With(stats => stats.shenyaolvl = level));
        game.Tap("玩法").Tap("洞府").Tap(button, beside: "神药园");

        Assert.Equal(tip, game.Tips[^1]);
        Assert.Equal(level, game.Stats.shenyaolvl);
    }

    /// <summary>
    /// A zero in the second unit is kept, and whatever is smaller is cut, not rounded: 3725 seconds
    /// are 1 hour, 2 minutes and 5 seconds, and the 5 is dropped.
    /// </summary>
    [Theory]
    [InlineData(-1, "已完成")]
    [InlineData(59, "59秒")]
    [InlineData(60, "1分0秒")]
    [InlineData(3725, "1小时2分")]
    public void A_countdown_shows_its_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, Formdongfu.FormatTime(seconds));
}
