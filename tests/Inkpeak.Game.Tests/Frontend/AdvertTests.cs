/*
 * Checks when adverts pay, how the daily count behaves across midnight and restarts, and that each
 * load allows one showing. The tests play through the game's own buttons and move its clock by
 * hand, so a day passes at once. Restart logs the same role in again, which shows whether the
 * count was saved and whether a new login resets it.
 */
namespace Inkpeak.Game.Tests;

public sealed class AdvertTests
{
    [Fact]
    public void Only_an_advert_watched_to_the_end_pays_and_the_daily_cap_outlasts_a_restart_but_not_the_night()
    {
        // One view below the cap: if the abandoned advert counted, the paid one after it would be
        // refused.
        using var game = TestGame.InTown(role => role.WithIngots(0).With(stats => stats.adCount = AdvertRules.ViewsPerDay - 1));
        // Gives up one second before the end, then waits on to prove that no late payment arrives.
        game.Tap("广告").Run(FormAdvert.Seconds - 1).Tap("放弃奖励").Run(FormAdvert.Seconds);
        Assert.Equal(0, game.Stats.yuanbao);

        // Staying three times the advert's length must still pay a single reward.
        game.Tap("广告").Run(3 * FormAdvert.Seconds).Tap("完成");
        Assert.Equal(AdvertRules.Ingots, game.Stats.yuanbao);
        Assert.Equal("每天最多50次", game.Tap("广告").Dialog);
        Assert.Equal("每天最多50次", game.Restart().Tap("广告").Dialog);

        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(game.Restart().Tap("广告").CanTap("放弃奖励"));
    }

    [Fact]
    public void Midnight_lifts_the_cap_of_a_running_game_and_the_next_login_does_not_lift_it_again()
    {
        using var game = TestGame.InTown(role => role.With(stats => stats.adCount = AdvertRules.ViewsPerDay));
        game.Clock.Advance(TimeSpan.FromDays(1));

        // The running game has to notice the new day and clear the full count, so this view makes
        // it 1. A restart on the same day that cleared it again would give 0.
        game.Run(2).Tap("广告").Run(FormAdvert.Seconds + 1).Tap("完成").Restart();

        Assert.Equal(1, GameEntry.RoleSYS.Adcount);
    }

    [Fact]
    public void The_other_kinds_show_once_for_each_load_and_pay_nothing()
    {
        using var game = TestGame.InTown(role => role.WithIngots(0));
        var adverts = GameEntry.MainSys.Adinit;
        adverts.LoadInterstitialAd();
        adverts.LoadSplashAd();
        adverts.LoadBannerAd();

        Assert.True(adverts.ShowInterstitialAd());
        game.Run(FormAdvert.Seconds + 1).Tap("完成");
        Assert.True(adverts.ShowSplashAd());
        game.Settle().Tap("跳过");
        adverts.ShowBannerAd(Align.End, offset: 300);
        game.Settle().Tap("关闭");

        // The loads were used up by the first showings, so this banner must not appear and the
        // other two report false.
        adverts.ShowBannerAd(Align.End, offset: 300);
        Assert.Equal((false, false), (adverts.ShowInterstitialAd(), adverts.ShowSplashAd()));
        Assert.Equal((false, 0), (game.Settle().Shows(FormAdvert.Motto), game.Stats.yuanbao));
    }

    [Fact]
    public void Nothing_loads_before_the_supplier_has_started_or_after_the_end()
    {
        using var game = TestGame.AtTitle();
        // A separate instance whose supplier has not started: of the three loads, the one between
        // InitializeSDK and DestroyAD is heard.
        var (adverts, loads) = (new Adinit(new HouseAdverts(), new GameSettings()), 0);
        adverts.OnBannerAdLoaded += () => loads++;

        adverts.LoadBannerAd();
        adverts.InitializeSDK();
        adverts.LoadBannerAd();
        adverts.DestroyAD();
        adverts.LoadBannerAd();

        Assert.Equal(1, loads);
    }
}
