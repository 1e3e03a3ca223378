/*
 * Runs the mine and the furnace through their whole waits in one-second frames, with a restart on
 * the way, so progress has to come from the save. The server test covers starting and collecting
 * out of turn, and the last test the steps from success rate to pills.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The mine and the furnace.</summary>
public sealed class MiningTests
{
    [Fact]
    public void A_dig_goes_on_after_a_restart_and_is_collected_after_an_hour()
    {
        // The advanced miner costs the large pick, which is why none is left at the end.
        using var game = TestGame.InTown(role => role.WithLevel(15).WithItem(ItemIds.LargePick));
        game.Tap("玩法").Tap("挖矿").Tap("开始挖矿");
        Assert.Equal("请先刷新矿工", game.Dialog);
        game.Tap("确定").Tap("刷新矿工", beside: "高级矿工").Tap("开始挖矿").Run(600, frameSeconds: 1);
        Assert.InRange(game.Stats.dangqiankuang, 3, 4);
        // A dig lasts 3600 seconds. After 600 about 3000 remain, and the range allows for a few
        // frames around the taps.
        Assert.InRange(game.Stats.shengyushijian, 2998, 3000);

        game.Restart().Run(3000, frameSeconds: 1).Tap("玩法").Tap("挖矿").Tap("收获");
        Assert.True(game.Shows("当前：无矿，空闲"));
        Assert.Equal((MiningRules.OrePerDig, 0), (game.Role.CountOf(ItemIds.GoldOre), game.Role.CountOf(ItemIds.LargePick)));
    }

    [Fact]
    public void A_brew_goes_on_after_a_restart_and_is_collected_after_eight_hours()
    {
        using var game = TestGame.InTown(role => role.WithLevel(15).With(stats => stats.Liandanchenggonglv = 50));
        game.Tap("玩法").Tap("挖矿").Tap("丹炉").Tap("开始炼丹").Tap("确定");
        game.Restart().Run(AlchemyRules.BrewSeconds, frameSeconds: 1).Tap("玩法").Tap("挖矿").Tap("丹炉").Tap("收取丹药");
        // A rate of 50 is already enough for the second pill.
        Assert.Equal(2, game.Role.CountOf(AlchemyRules.Pill));
        Assert.False(GameEntry.liandanSys.IsLiandanzhong);
    }

    [Fact]
    public void A_herb_raises_the_rate_that_the_furnace_shows_but_is_kept_while_it_brews()
    {
        var herb = Shipped.Tables.itemDBModel.GetDic(ItemIds.FirstHerb)!.name;
        using var game = TestGame.InTown(role => role.WithLevel(15).WithItem(ItemIds.FirstHerb, 2));
        game.Tap("背包").Tap("道具").Tap(herb).Tap("使用").Tap("确定").Tap("Close");
        Assert.True(game.Tap("玩法").Tap("挖矿").Tap("丹炉").Shows("当前成功率：0.5%"));

        game.Tap("开始炼丹").Tap("确定").Tap("Close");
        game.Tap("背包").Tap("道具").Tap(herb).Tap("使用").Tap("确定");
        // The second herb is refused during the brew, so one stays in the bag and the rate keeps
        // the 0.5 from the first.
        Assert.Equal((1, 0.5f), (game.Role.CountOf(ItemIds.FirstHerb), GameEntry.liandanSys.Liandanchenggonglv));
    }

    [Fact]
    public void Nothing_is_collected_before_it_was_started_and_finished()
    {
        var server = TestServer.InTown();
        foreach (var (start, collect) in new[] { (CMD.reqKuangshankaiwa, CMD.reqShouhuo), (CMD.reqLiandan, CMD.reqHuoqudanyao) })
        {
            server.AssertRefused("尚未完成", collect);
            // Collecting is refused both before the start and right after it. The loop leaves the
            // dig and the brew running, and the two refused starts below depend on that.
            server.Send(start).AssertRefused("尚未完成", collect);
        }

        server.AssertRefused("正在挖矿中", CMD.reqKuangshankaiwa);
        server.AssertRefused("正在炼丹中", CMD.reqLiandan);
        server.AssertRefused("矿稿不足", CMD.reqKuangshan, new ReqKuangshan { zhiling = MiningRules.OrdinaryMiner });
        // The dig is still running, so the daily limit must be checked ahead of it to give this
        // text.
        server.Shuxing.wakangCishu = MiningRules.DigsPerDay;
        server.AssertRefused("今日次数已满", CMD.reqKuangshankaiwa);
    }

    /// <summary>
    /// The bands include their lower bound: 79.9 still gives two pills, 80 gives three.
    /// </summary>
    [Theory]
    [InlineData(49.5f, 1)]
    [InlineData(79.9f, 2)]
    [InlineData(80f, 3)]
    public void The_success_rate_decides_the_pills(float rate, int pills) => Assert.Equal(pills, AlchemyRules.PillsAt(rate));
}
