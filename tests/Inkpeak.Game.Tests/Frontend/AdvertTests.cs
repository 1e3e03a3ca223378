namespace Inkpeak.Game.Tests;

public class AdvertTests
{
    [Fact]
    public void Only_an_advert_watched_to_the_end_pays_and_the_daily_cap_outlasts_a_restart_but_not_the_night()
    {
        using var game = TestGame.InTown(role => role.WithIngots(0).With(stats => stats.adCount = AdvertRules.ViewsPerDay - 1));
        game.Tap("广告").Run(FormAdvert.Seconds - 1).Tap("放弃奖励").Run(FormAdvert.Seconds);
        Assert.Equal(0, game.Stats.yuanbao);

        game.Tap("广告").Run(3 * FormAdvert.Seconds).Tap("完成");
        Assert.Equal(AdvertRules.Ingots, game.Stats.yuanbao);
        Assert.Equal("每天最多50次", game.Tap("广告").Dialog);
        Assert.Equal("每天最多50次", game.Restart().Tap("广告").Dialog);

        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(game.Restart().Tap("广告").CanTap("放弃奖励"));
    }
}
