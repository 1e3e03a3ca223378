/*
 * Plays the market's server by pushing lots and listings to the client, then reads or counts the
 * requests that taps send back. A refusal must show a dialog and send nothing, which proves that
 * the client applies the rule itself. Each such dialog is confirmed before the next attempt.
 * Auctions and listings arrive in separate pushes but share one form, so several checks look at
 * what one push leaves of the other.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The auctions, the fixed-price listings and the battlefield, against a pretended server.</summary>
public sealed class MarketTests
{
    private static readonly ItemCls Stone = new() { ItemId = ItemIds.SpiritStone };

    /// <summary>
    /// Both markets follow the same path with their own commands. They differ in the bidder's name:
    /// the local market hides it, the cross-server one shows it.
    /// </summary>
    [Theory]
    [InlineData("市场", CMD.PshPamai, CMD.paimaichujia, "出价人：未知玩家")]
    [InlineData("跨服拍卖", CMD.PshKuafuPaimai, CMD.KuafuChujia, "出价人：乙")]
    public void A_bid_must_beat_the_price_and_be_affordable(string feature, CMD push, CMD bid, string bidder)
    {
        // With 150 ingots and a price of 100, a bid of 100 only equals the price and 151 is one
        // too many. The accepted 150 spends everything.
        using var game = TestGame.InTown(role => role.WithLevel(20).WithIngots(150));
        var lot = new Paimaicls { Name = "甲", goumaiName = "乙", wupin = Stone, yuanbao = 100 };
        game.Tap("玩法").Tap(feature).Push(push, new PshPaimai { Paimaicls = [lot] });
        Assert.True(game.Shows($"单机版未开放{feature}"));
        Assert.Contains(bidder, game.Texts);

        (string Typed, string Refusal)[] refused =
            [("一百", "元宝数须是不小于1的整数"), ("0", "元宝数须是不小于1的整数"), ("100", "价格不能低于100！"), ("151", "你的元宝不足！")];
        foreach (var (typed, refusal) in refused)
        {
            Assert.Equal(0, game.TimesSent(bid, _ => game.Tap("出价").Type(typed).Tap("确定")));
            Assert.Equal(refusal, game.Dialog);
            game.Tap("确定");
        }

        // Filtering by command ignores unrelated traffic, while Single still fails if the bid goes
        // out twice.
        var sent = game.RequestsDuring(_ => game.Tap("出价").Type("150").Tap("确定")).Single(request => request.cmd == bid);
        // The two bids have different body types, so only the members they share by name are
        // compared.
        Assert.Equivalent(new { jiage = 150, item = lot }, sent.Body<IRecord>());
    }

    [Fact]
    public void Lots_and_listings_share_the_list_and_each_push_keeps_the_other_kind()
    {
        using var game = TestGame.InTown();
        // The role is already the highest bidder here, which is why the bid button must not be
        // tappable.
        var lots = new PshPaimai { Paimaicls = [new() { Name = "甲", wupin = Stone, goumaiName = game.Role.nickName }] };
        game.Push(CMD.PshPamai, lots).Open<FormPaimai>();
        Assert.False(game.CanTap("出价"));

        // The seller's uid decides the button: the role's own listing can be withdrawn, the other
        // one bought.
        var own = new YikoujiaCls { Id = 7, SellerUid = GameEntry.RoleSYS.uid, Wupin = Stone };
        game.Push(CMD.PshYikoujiaList, new PshYikoujiaList { Items = [own, new() { Id = 8, Wupin = Stone }] });
        // The last push has no body, and the checks below still find both kinds.
        game.Push(CMD.PshPamai, lots).Push(CMD.PshYikoujiaList);

        Assert.Contains($"出价人：{game.Role.nickName}", game.Texts);
        Assert.True(game.Locate("出价").ScreenCentre.Y > game.Locate("下架").ScreenCentre.Y);
        Assert.Equal(7, game.Sent<CancelYikoujia>(CMD.CancelYikoujia, _ => game.Tap("下架").Tap("确定")).Single().YikoujiaId);
        Assert.Empty(game.Sent<BuyYikoujia>(CMD.BuyYikoujia, _ => game.Tap("购买").Tap("取消")));
        Assert.Equal(8, game.Sent<BuyYikoujia>(CMD.BuyYikoujia, _ => game.Tap("购买").Tap("确定")).Single().YikoujiaId);

        // An empty lot push clears the lots, but listing 7 must remain and still be withdrawable.
        game.Push(CMD.PshPamai, new PshPaimai());
        Assert.False(game.CanTap("出价"));
        Assert.Equal(7, game.Sent<CancelYikoujia>(CMD.CancelYikoujia, _ => game.Tap("下架").Tap("确定")).Single().YikoujiaId);
    }

    [Fact]
    public void The_market_polls_only_while_it_is_shown()
    {
        using var game = TestGame.InTown();
        game.Open<FormPaimai>();
        game.Tap("Close");
        // Five seconds is long enough to notice polling: an open form asks for listings twice in
        // that time, as checked below.
        Assert.Equal(0, game.TimesSent(CMD.ReqPaimai, _ => game.Run(5)));

        game.Open<FormPaimai>();
        Assert.Equal(2, game.TimesSent(CMD.ReqYikoujiaList, _ => game.Run(5)));
    }

    [Fact]
    public void A_listing_takes_only_a_count_that_the_stack_holds_and_a_price_in_range_and_leaves_the_item_in_the_bag()
    {
        // Equipment is left out because the count limits need a stack of nine.
        var tradable = Shipped.Items.First(row => row.canjiaoyi != 1 && row.type != ItemTypes.Equipment);
        using var game = TestGame.InTown(role => role.WithItem(tradable.Id, 9));
        var owned = game.Role.CountOf(tradable.Id);
        Formitemtip.OpenOn(GameEntry.BagSys.ItemList.First(item => item.ItemId == tradable.Id))?.FlashAllBtn();
        game.Settle().Tap("一口价");

        (string Count, string Price, string Refusal)[] refused =
        [
            ("10", "40", "数量须是1到9之间的整数"),
            ("三", "", "售价须是1到99999999之间的整数"),
            ("3", "0abc", "售价须是1到99999999之间的整数"),
            ("3", "-99999999999", "售价须是1到99999999之间的整数"),
        ];
        // In the second row both fields are unusable and the price message is the one shown. The
        // last price does not fit in 32 bits and must get the same refusal instead of failing.
        foreach (var (count, price, refusal) in refused)
        {
            game.Tap("默认1件").Type(count).Tap("元宝").Type(price);
            Assert.Equal(0, game.TimesSent(CMD.SendYikoujia, _ => game.Tap("确定")));
            Assert.Equal(refusal, game.Dialog);
            game.Tap("确定");
        }

        game.Tap("默认1件").Type("3").Tap("元宝").Type("40");
        var sent = game.Sent<SendYikoujia>(CMD.SendYikoujia, _ => game.Tap("确定")).Single();
        Assert.Equal((tradable.Id, 3, 40), (sent.Item.ItemId, sent.Num, sent.Price));
        Assert.False(GameEntry.UI.IsOpen<Formitemtip>() || GameEntry.UI.IsOpen<Yikoujiashuru>());
        // Sending the listing takes nothing from the bag on the client's side.
        Assert.Equal(owned, game.Role.CountOf(tradable.Id));
    }

    [Fact]
    public void A_listing_is_of_one_item_when_no_count_is_typed_or_asked_for()
    {
        using var game = TestGame.InTown();
        game.Open<KuafuPaimaishuru>().Show(Stone);
        var plain = game.Sent<SendKuafu>(CMD.SendKuafu, _ => game.Tap("元宝").Type("7").Tap("确定")).Single();
        Assert.Equal((1, 7), (plain.num, plain.yuanbao));

        var form = game.Open<Paimaishuru>();
        form.Show(Stone);
        game.Tap("默认1件").Type("5").Tap("元宝").Type("7");
        // The 5 typed for the stone must not carry over when the same form is shown again for a
        // piece of equipment.
        form.Show(new ItemCls { ItemId = Shipped.Items.First(row => row.type == ItemTypes.Equipment).Id });
        Assert.Equal(1, game.Sent<SendPaimai>(CMD.SendPamai, _ => game.Tap("确定")).Single().num);
    }

    [Fact]
    public void The_battlefield_asks_once_and_closes()
    {
        using var game = TestGame.InTown(role => role.WithLevel(30));
        Assert.True(game.Tap("玩法").Tap("战场").Shows("单机版未开放战场"));
        Assert.Equal(1, game.TimesSent(CMD.reqZhanchang, _ => game.Tap("进入战场")));
        Assert.False(GameEntry.UI.IsOpen<Formzhanchang>());
    }
}
