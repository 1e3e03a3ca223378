/*
 * Tests the prize wheel from two sides: the form, tapped in a headless game, and the refresh and
 * draw commands, sent to a test server. Key counts show what was charged, since the day's first
 * refresh and first draw are free and later ones cost a key each. WithPrizes supplies a small
 * prize table whose best row is known, which makes outcomes predictable. Restarts between steps
 * check that the wheel, its drawn slots and its guaranteed prize come back from the save.
 */
namespace Inkpeak.Game.Tests;

public sealed class LotteryTests
{
    private const int Key = ItemIds.LotteryKey;
    private const int BestPrize = 9000;

    /// <summary>
    /// A property, so each use reads GameEntry afresh, also after a restart.
    /// </summary>
    private static ChoujiangSys Lottery => GameEntry.choujiangSys;

    [Fact]
    public void The_wheel_stops_on_the_prize_won_which_survives_a_restart()
    {
        using var game = TestGame.InTown(role => role.WithLevel(10).WithItem(Key, 3));
        game.Tap("玩法").Tap("寻宝").Tap("抽奖");
        Assert.Equal("请先刷新！", game.Dialog);

        game.Tap("确定").Tap("刷新奖池").Tap("刷新奖池");
        // Of three keys one is gone: the first refresh was free and the second was paid for.
        Assert.Equal(2, GameEntry.BagSys.StackSize(Key));

        var form = GameEntry.UI.GetUIForm<Formchoujiang>()!;
        // Copied because the draw adds its prize to the live bag, which would spoil the
        // comparison.
        var before = game.Role.bagcls.DeepCopy().ItemList;
        // The draw is counted while the wheel still turns. One second later the prize must still
        // be unannounced, so the form does not give the result away early.
        game.Tap("抽奖").RunUntil(() => game.Stats.Choujiangcishu == 1).Run(1);
        Assert.False(game.Shows("恭喜抽到"));
        game.RunUntil(() => !form.isSpinning).RunUntil(() => game.Shows("恭喜抽到"));
        // The lit slot indexes the system's prize list, which ties what the wheel shows to what
        // the bag received.
        var prize = GameEntry.choujiangSys.items![form.Node.GetInChildren<PrizeWheel>()!.LitSlot];
        Assert.True(game.Shows("本轮已抽 1/5"));

        game.Restart();
        Assert.Equal(before.CountOf(prize.ItemId) + prize.ItemNum, game.Role.CountOf(prize.ItemId));
        Assert.Equal(2, game.Role.CountOf(Key));
    }

    [Fact]
    public void A_wheel_paid_for_is_drawn_from_where_it_was_left_after_a_restart()
    {
        using var game = TestGame.InTown(role => role.WithLevel(10).WithItem(Key, 5));
        // Three refreshes are needed because the guaranteed item, read on the next line, comes
        // with the third.
        game.Tap("玩法").Tap("寻宝").Tap("刷新奖池").Tap("刷新奖池").Tap("刷新奖池").Tap("抽奖").RunUntil(IsIdle);
        var (prizes, drawn, guaranteed) = (Lottery.items!, Lottery.DrawnSlots.Single(), Lottery.bideItem!.ItemId);

        game.Restart().Tap("玩法").Tap("寻宝");
        Assert.Equal(prizes.Select(prize => prize.ItemId), Lottery.items!.Select(prize => prize.ItemId));
        Assert.Equal((drawn, guaranteed), (Lottery.DrawnSlots.Single(), Lottery.bideItem!.ItemId));
        Assert.True(game.Shows("本轮已抽 1/5"));

        // Two refreshes and the day's second draw are paid for.
        game.Tap("抽奖").RunUntil(IsIdle);
        // Five keys less two refreshes and one draw leave two. The form's system and the saved
        // stats must agree on two drawn slots.
        Assert.Equal((2, 2, 2), (Lottery.DrawnSlots.Count, game.Stats.lotteryWheel.drawnSlots.Count, game.Role.CountOf(Key)));

        // False while the form is not open as well, since null does not match the pattern.
        static bool IsIdle() => GameEntry.UI.GetUIForm<Formchoujiang>() is { isSpinning: false };
    }

    [Fact]
    public void A_saved_wheel_whose_prizes_left_the_table_is_dropped()
    {
        // There are just as many rows as slots, so a wheel rebuilt after one row is removed must
        // come out one short. The key pays for that refill, the free refresh having been used
        // here.
        var server = WithPrizes(LotteryRules.Slots).Give(Key, 1).Send(CMD.choujiangFlash);
        var (rows, gone) = (server.Tables.JiangpinDBModel.GetList().ToList(), server.Shuxing.lotteryWheel.prizeRows[3]);
        server.Tables.JiangpinDBModel.Clear();
        server.Tables.JiangpinDBModel.Add(rows.Where(row => row.Id != gone));

        server.Restart().Send(CMD.choujiang);
        // Only a draw was sent, yet a refresh reply is pushed too: dropping the saved wheel makes
        // the draw fill a new one first.
        Assert.Equal(LotteryRules.Slots - 1, server.Pushed<ChoujiangFlashrsp>().items.Count);
    }

    [Fact]
    public void A_form_closed_in_mid_spin_and_made_anew_shows_the_wheel_and_spins_again()
    {
        using var game = TestGame.InTown();
        var form = game.Open<Formchoujiang>();
        game.Tap("刷新奖池").Tap("抽奖");
        form.Close();
        // Closing in mid-spin must let go of tips held back for the spin, or later ones would stay
        // unseen.
        Assert.False(TipManager.Instance!.HoldsTips);
        // A closed form lives on for a while. Waiting for its destruction makes the next Open
        // build a new one instead of showing the old one again.
        game.RunUntil(() => form.IsDestroyed, limitSeconds: 600, frameSeconds: 5);

        form = game.Open<Formchoujiang>();
        var shown = form.Node.Subtree().OfType<ItemCell>().Take(LotteryRules.Slots).Select(cell => cell.Item);
        Assert.Equal(GameEntry.choujiangSys.items, shown);
        game.Tap("抽奖").RunUntil(() => !form.isSpinning);
        // The draw button was pressed twice, but one draw is counted in all.
        Assert.Equal(1, game.Stats.Choujiangcishu);
    }

    [Fact]
    public void A_draw_is_called_free_only_when_it_is()
    {
        using var game = TestGame.InTown(role => role.WithItem(Key, 3));
        game.Open<Formchoujiang>();
        game.Tap("刷新奖池");
        Assert.True(game.Shows("首次免费"));

        // As after a local midnight that comes before the UTC one: no draw counted today, yet the free one is gone.
        game.Stats.lastFreeDrawDate = game.Clock.GetUtcNow().UtcDateTime;
        Assert.False(game.Tap("刷新奖池").Shows("首次免费"));
    }

    [Fact]
    public void A_wheel_gives_five_different_prizes_the_first_of_the_day_for_nothing()
    {
        var server = WithPrizes(20).Give(Key, 10);
        var slots = Enumerable.Range(0, 5).Select(_ => server.Send(CMD.choujiang).Pushed<Choujiangrsp>().index).ToHashSet();
        Assert.Equal(5, slots.Count);
        // The first draw fills the wheel by the free refresh and is itself free. The other four
        // cost a key each: 10 - 4 = 6.
        Assert.Equal(6, server.Pushed<FlashBagrsp>().itemList.CountOf(Key));
        // Six keys and fifteen prizes are left, so only the limit of five draws can be the cause.
        server.AssertRefused("本窗口已达五次抽奖，请先刷新奖池", CMD.choujiang);
    }

    [Fact]
    public void The_tenth_draw_takes_the_best_stars_and_the_prize_that_the_third_refresh_guaranteed()
    {
        // Two keys pay for the second and third refresh; the draw at the end is the free one.
        var server = WithPrizes(LotteryRules.Slots).Give(Key, 2);
        var guarantees = Enumerable.Range(0, 3)
            .Select(_ => server.Send(CMD.choujiangFlash).Pushed<ChoujiangFlashrsp>().bideItem?.ItemId);
        // The query is lazy: ToList is what sends the three refreshes, and enumerating it again
        // would send three more.
        Assert.Equal([null, null, BestPrize], guarantees.ToList());

        server.Shuxing.Choujiangcishu = 9;
        // Two of the best prize arrive from one draw: one by its stars, which only the first row
        // has three of, and one as the guarantee.
        Assert.Equal(2, server.Send(CMD.choujiang).CountOf(BestPrize));
    }

    [Fact]
    public void A_short_table_gives_a_short_wheel_that_takes_no_key_once_it_is_empty()
    {
        var server = WithPrizes(2).Give(Key, 5);
        Assert.Equal(2, server.Send(CMD.choujiangFlash).Pushed<ChoujiangFlashrsp>().items.Count);
        // Keys remain and the five draws are not used up, so the refusal comes from the empty
        // wheel alone.
        server.Send(CMD.choujiang).Send(CMD.choujiang).AssertRefused("奖品已抽完，请先刷新奖池", CMD.choujiang);
    }

    [Fact]
    public void A_draw_that_cannot_pay_for_its_refill_keeps_the_free_draw()
    {
        var server = WithPrizes(20);
        // A refresh count of one means that the free refresh is gone, and the bag holds no key for
        // another. The draw then answers with NoSlot and must leave both the draw count and the
        // free-draw date untouched.
        server.Shuxing.Shuaxincishu = 1;
        Assert.Equal(LotteryRules.NoSlot, server.Send(CMD.choujiang).Pushed<Choujiangrsp>().index);
        Assert.Equal((0, default), (server.Shuxing.Choujiangcishu, server.Shuxing.lastFreeDrawDate));
    }

    [Fact]
    public void Drawing_with_all_keys_spends_them_only_when_there_are_prizes()
    {
        WithPrizes(0).Give(Key, 12).AssertRefused(null, CMD.yijianChoujiang);

        var server = WithPrizes(1).Give(Key, 12).Send(CMD.yijianChoujiang);
        // With a single row all twelve draws give the same item, so they merge into one line of
        // the summary.
        Assert.Equal("共抽奖12次，获得：\n未知×12\n", server.Pushed<Duihuakuang>().neirong);
        // Twelve draws cost twelve keys: drawing with all keys makes no use of the free draw.
        Assert.Equal((0, 12, 12), (server.CountOf(Key), server.CountOf(BestPrize), server.Counter(AchievementIds.LotteryDraws)));
        server.AssertRefused("钥匙不足", CMD.yijianChoujiang);
        // One command makes at most MostDrawsAtOnce draws, and the five keys beyond that stay in
        // the bag.
        Assert.Equal(5, server.Give(Key, LotteryRules.MostDrawsAtOnce + 5).Send(CMD.yijianChoujiang).CountOf(Key));
    }

    /// <summary>
    /// Rows get ids from 1 and items from BestPrize upwards, all with equal jilv. Only the first
    /// has three stars, which makes it the best. Zero rows leave the table empty.
    /// </summary>
    private static TestServer WithPrizes(int rows)
    {
        var server = TestServer.InTown();
        server.Tables.JiangpinDBModel.Add(Enumerable.Range(0, rows).Select(row =>
            new JiangpinEntity { Id = row + 1, itemid = BestPrize + row, num = 1, jilv = 50, xingji = row == 0 ? 3 : 1 }));
        return server;
    }
}
