/*
 * Exercises selling, storing, wearing, paying, buying and signing in through a TestServer,
 * comparing what the client is pushed with the state left behind. xUnit builds a new instance for
 * each case, so the server set up in the field starts afresh and no test depends on another.
 * Within a test the steps share that one server, and later totals include earlier actions. Reads
 * through Saved or Restart check that a result was also kept, not merely held in memory.
 */
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

/// <summary>The server's side of the bag: sales, the warehouse, costs, the shop and the sign-in.</summary>
public sealed class BagTests
{
    private const int Ore = ItemIds.GoldOre;
    private const int Sword = 30001;

    /// <summary>
    /// Ten ore at a sale price of 25 are the common start, and the counts below lean on it: 11 is
    /// just too many, and two costs of 6 each fit but fail together.
    /// </summary>
    private readonly TestServer server = TestServer.InTown().Give(new itemEntity { Id = Ore, type = 2, chushoujiage = 25 }, 10);

    [Fact]
    public void Selling_pays_by_price_or_plus_level_and_never_wraps()
    {
        // Four ore pay 4 × 25 = 100 and the +3 sword pays 160, on top of the 1000 gold that the
        // player starts with. The pushed count is negative because it is a change, not a total.
        Assert.Equal(-4, server.Act(ItemUseType.chushou, Ore, 4).Pushed<Addcailiaoanddaoju>().num);
        server.Act(ItemUseType.chushou, server.GivePiece(Sword, jiahao: 3));
        Assert.Equal(1000 + 100 + 160, server.Saved.shuxingcls.jinbi);
        Assert.Equal(6, Assert.Single(server.Bag).ItemNum);

        // At 25 each this sale is worth far more than an int can hold, so the gold must stop at
        // int.MaxValue instead of turning negative.
        server.Give(Ore, int.MaxValue).Act(ItemUseType.chushou, Ore, int.MaxValue);
        Assert.Equal(int.MaxValue, server.Shuxing.jinbi);
    }

    [Theory]
    [InlineData(ItemUseType.chushou)]
    [InlineData(ItemUseType.cuncang)]
    public void Bad_counts_and_worn_pieces_are_refused(ItemUseType action)
    {
        var worn = server.Wear(server.GivePiece(Sword));
        var spare = server.GivePiece(Sword);

        server.AssertRefused("数量错误", g => g.Act(action, Ore, 0));
        server.AssertRefused("数量错误", g => g.Act(action, Ore, -5));
        server.AssertRefused("数量不足", g => g.Act(action, Ore, 11));
        server.AssertRefused("数量不足", g => g.Act(action, spare, 2));
        server.AssertRefused("请先卸下装备", g => g.Act(action, worn));
        server.AssertRefused(null, g => g.Act(action, Sword, 1));
    }

    [Fact]
    public void A_locked_piece_is_kept_from_sale_but_may_be_stored()
    {
        // The lock is set by the client's own message, so the test also covers that path. Only the
        // sale looks at it: storing the same piece afterwards must succeed.
        var locked = server.GivePiece(Sword);
        server.Send(CMD.suodingItem, new SuodingZhuangbei { zhuangbeiid = locked.Id, Issuoding = true });

        server.AssertRefused(SaleRules.LockedTip, g => g.Act(ItemUseType.chushou, locked));
        Assert.Equal([CMD.Delzhuangbei, CMD.QianzhuangAddzhuangbei], server.Act(ItemUseType.cuncang, locked).Commands);
    }

    [Fact]
    public void A_piece_is_put_on_only_at_its_level_and_comes_off_at_any()
    {
        var piece = server.GivePiece(Sword);
        // One level under the requirement is refused, and the increment below lands exactly on it.
        // The same action takes a worn piece off, which is why it still has to work at level 1.
        server.Shuxing.level = server.Tables.itemDBModel.GetDic(Sword)!.lvl - 1;
        server.AssertRefused(WearRules.TooLowTip, g => g.Act(ItemUseType.zhuangbei, piece));

        server.Shuxing.level++;
        Assert.True(server.Act(ItemUseType.zhuangbei, piece).Pushed<Gaibianzhuangbeizhuangtai>().iszhuangbei);
        server.Shuxing.level = 1;
        Assert.False(server.Act(ItemUseType.zhuangbei, piece).Pushed<Gaibianzhuangbeizhuangtai>().iszhuangbei);
    }

    [Fact]
    public void Every_deposit_and_withdrawal_reaches_the_client_and_nothing_is_doubled()
    {
        Assert.Equal(10, server.Act(ItemUseType.cuncang, Ore, 10).Pushed<QianzhuangAddcailiaoanddaoju>().num);
        Assert.Equal(6, server.Act(ItemUseType.quchu, Ore, 6).Pushed<QianzhuangDelcailiaoanddaoju>().num);
        // Ten went in and six came out, so four are left and a request for ten must fail.
        server.AssertRefused("数量不足", g => g.Act(ItemUseType.quchu, Ore, 10));

        var piece = server.GivePiece(Sword);
        Assert.Equal([CMD.Delzhuangbei, CMD.QianzhuangAddzhuangbei], server.Act(ItemUseType.cuncang, piece).Commands);
        Assert.Equal([CMD.QianzhuangDelzhuangbei, CMD.Addzhuangbei], server.Act(ItemUseType.quchu, piece).Commands);
        // The restart comes before both final checks, so the bag's six ore and the warehouse's
        // four are what was saved. Together they make the ten of the start.
        Assert.Equal([(Ore, 6), (Sword, 1)], server.Restart().Bag.Select(entry => (entry.ItemId, entry.ItemNum)));
        Assert.Equal(4, server.Role.bagcls.QianzhuangItemList.CountOf(Ore));
    }

    [Fact]
    public void Costs_are_taken_together_or_not_at_all()
    {
        // Of the four swords only two can be spent, since one is worn and one is locked. A cost of
        // three is therefore refused although four are in the bag.
        server.Wear(server.GivePiece(Sword));
        server.GivePiece(Sword).Issuoding = true;
        var better = server.GivePiece(Sword, jiahao: 5);
        var plain = server.GivePiece(Sword);

        // The first two costs are affordable and only the last is not, so a payment that took
        // costs one by one would leave ore or gold missing.
        Refused("元宝不足", Cost.Item(Ore, 1), Cost.Gold(1), Cost.Yuanbao(101));
        Refused("物品不足:503", Cost.Item(Ore, 6), Cost.Item(Ore, 6));
        Refused("需要三把剑", Cost.Item(Sword, 3).Or("需要三把剑"));
        Refused("数量错误", Cost.Gold(-1));

        // Spends the whole ore and gold at once and leaves the choice of sword to the server: the
        // plain one has to go and the +5 one has to stay.
        Assert.True(server.Server.Handlers.Pay(Cost.Item(Ore, 10), Cost.Item(Sword, 1), Cost.Gold(1000)));
        Assert.Equal((0, 0, 1000), (server.CountOf(Ore), server.Shuxing.jinbi, server.Counter(AchievementIds.GoldSpent)));
        Assert.Contains(better, server.Bag);
        Assert.DoesNotContain(plain, server.Bag);

        void Refused(string tip, params Cost[] costs) =>
            server.AssertRefused(tip, g => Assert.False(g.Run(0).Server.Handlers.Pay(costs)));
    }

    /// <summary>
    /// The row with 65536 pieces at 65536 gold costs 2 to the power of 32, which wraps to zero in
    /// an int, so it has to be refused as too dear. Three swords cost 600 gold, which is there, and
    /// 120 yuanbao, which is not.
    /// </summary>
    [Theory]
    [InlineData(2, 100000, "不得大于99999")]
    [InlineData(1, 100, "不得大于99")]
    [InlineData(1, 0, "数量错误")]
    [InlineData(9, 1, "商店数据错误")]
    [InlineData(3, 1, "商店数据错误")]
    [InlineData(2, 65536, "金币不足")]
    [InlineData(1, 3, "元宝不足")]
    public void A_refused_purchase_takes_nothing(int row, int count, string tip) =>
        Shop().AssertRefused(tip, CMD.buy_item, new BuyItem { ShangchengId = row, shuliang = count });

    [Fact]
    public void A_purchase_charges_every_currency_and_grants_separate_pieces()
    {
        // Two swords cost 2 × 200 gold and 2 × 40 yuanbao, leaving 600 and 20. Each is pushed with
        // its own Id, as pieces do not stack.
        Shop().Send(CMD.buy_item, new BuyItem { ShangchengId = 1, shuliang = 2 });

        Assert.Equal(2, server.Pushes<Addzhuangbei>().DistinctBy(push => push.itemCls.Id).Count());
        Assert.True(server.Saved.shuxingcls is { jinbi: 600, yuanbao: 20, xiaofeizhi: 80, jinbiXiaofeiZhi: 400 });
    }

    /// <summary>
    /// A gap of two days drops the streak to 1. Past the table's 60 rows the pay starts again at
    /// row 31, so day 61 pays row 31 and day 75 pays row 45.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 5, 5)]
    [InlineData(2, 4, 1, 1)]
    [InlineData(1, 60, 61, 31)]
    [InlineData(1, 74, 75, 45)]
    public void Sign_in_pays_the_row_of_the_new_streak_once_a_day(int daysAgo, int streak, int newStreak, int paidRow)
    {
        // Row n pays n gold bars, so the number of bars in the bag tells which row was paid.
        server.Tables.qiandaoDBModel.Add(
            Enumerable.Range(1, 60).Select(day => new qiandaoEntity { Id = day, wupin = "214", shuliang = $"{day}" }));
        server.Shuxing.qiandaoTime = server.Server.Now.AddDays(-daysAgo);
        server.Shuxing.qiandaoTianshu = streak;
        // The request names row 60 in each case while the expected row differs, so the server must
        // go by its own streak and not by the client's number.
        var request = new QiandaoInfo { qiandaoId = 60 };

        Assert.Equal(newStreak, server.Send(CMD.qiandao, request).Pushed<Pshshuxing>().qiandaoTianshu);
        Assert.Single(server.Pushes<PshChengjiu>());
        Assert.Equal(paidRow, server.Restart().CountOf(ItemIds.GoldBar));
        server.AssertRefused("今日已签到", CMD.qiandao, request);
    }

    /// <summary>
    /// Row 1 charges two currencies, row 2 has the price whose total overflows, and row 3 sells an
    /// item that these tests do not register.
    /// </summary>
    private TestServer Shop()
    {
        server.GivePiece(Sword);
        server.Tables.shangdianDBModel.Add(
            new shangdianEntity { Id = 1, Dedaowupin = Sword, Jiage = 200, dianshu = 40 },
            new shangdianEntity { Id = 2, Dedaowupin = Ore, Jiage = 65536 },
            new shangdianEntity { Id = 3, Dedaowupin = 404, Jiage = 1 });
        return server;
    }
}
