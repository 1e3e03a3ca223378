/*
 * Drives the client's gambling system against the test server and compares ingots and holdings
 * afterwards. Calls only send requests, so the game has to settle before their results can be
 * read.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The client's side of the gambling hall.</summary>
public sealed class GamblingHallTests
{
    private const int BetOnBig = 1;

    private static DuchangSys Gambling => GameEntry.duchangSys;

    [Fact]
    public void Trades_reach_the_server_and_the_holdings_survive_a_restart()
    {
        using var game = TestGame.InTown(role => role.WithIngots(100).With(stats => stats.Duchangjiage2 = 10));

        Gambling.caozuo(shuliang: 5, DuchangSys.Buy, weizhi: 2);
        Gambling.caozuo(shuliang: 2, DuchangSys.Sell, weizhi: 2);
        // An action that is neither buy nor sell is dropped on the client and sends nothing.
        Assert.Empty(game.RequestsDuring(_ => Gambling.caozuo(shuliang: 1, cz: 3, weizhi: 2)));
        game.Settle().Restart();
        // After the restart the hall is asked for again, so the holdings come from the saved role.
        Gambling.ReqDuchang();
        game.Settle();

        // Buying 5 at 10 leaves 50 of 100 ingots, and selling 2 brings 20 back, which makes 70
        // ingots and 3 held.
        Assert.Equal((3, 10, 70), (Gambling.Hall.er, Gambling.Hall.zjer, GameEntry.RoleSYS.yuanbao));
    }

    [Fact]
    public void A_bet_may_stake_every_ingot_but_not_one_more()
    {
        using var game = TestGame.InTown(role => role.WithIngots(50));
        List<int> rolls = [];
        // The roll is random, so it is taken from the event and the expected balance is worked out
        // from it.
        GameEntry.EvtSvc.AddListener(EvtID.FlashXiazhu, (points, _) => rolls.Add((int)points!));

        Gambling.Xiazhu(51, BetOnBig);
        Assert.Equal("您的元宝不足，无法进行下注！", game.Settle().Dialog);
        Gambling.Xiazhu(50, BetOnBig);
        game.Settle();

        // A roll above 6 wins for a bet on big: the stake of 50 is taken and 100 paid back. The
        // single roll also shows that the refused bet of 51 was never played.
        Assert.Equal(Assert.Single(rolls) > 6 ? 100 : 0, GameEntry.RoleSYS.yuanbao);
    }
}
