/*
 * Drives merging, salvage, smelting and blessing oil by sending client messages to a TestServer
 * and reading back the pieces, gold, tips and saved state. Each case gets its own server from
 * xUnit. Tests often write gold, levels or locks straight into the live objects first, so that
 * exactly one condition decides the outcome. Where refusals are listed in a row, each must leave
 * everything as it was, because the next one relies on the same pieces.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The handlers of merging, salvage, smelting and blessing.</summary>
public sealed class EquipmentTests
{
    private const int Sword = 30500;
    private const int Hat = 30100;
    private const int Ring = 70500;

    private readonly TestServer server = TestServer.InTown();

    [Fact]
    public void Merging_a_pair_takes_gold_and_the_second_piece()
    {
        // The piece that is kept may be worn; only the second one must be spare. Merging two +3
        // pieces costs 400 gold, so 399 is the nearest refusal.
        var (kept, consumed) = (server.Wear(server.GivePiece(Sword, jiahao: 3)), server.GivePiece(Sword, jiahao: 3));
        server.Shuxing.jinbi = 399;
        server.AssertRefused("金币不足", _ => Merge(kept, consumed));

        server.Shuxing.jinbi = 400;
        Merge(kept, consumed);

        // Single fails if the second piece is still in the saved list, and the Id shows that the
        // first piece was raised in place rather than replaced.
        Assert.Equal((kept.Id, 4), server.Saved.bagcls.ItemList.Select(piece => (piece.Id, piece.jiahao)).Single());
        Assert.Equal(0, server.Saved.shuxingcls.jinbi);
    }

    [Fact]
    public void A_merge_that_is_not_allowed_takes_nothing()
    {
        server.Shuxing.jinbi = 1000;
        var (piece, equal, higher) = (server.GivePiece(Sword), server.GivePiece(Sword), server.GivePiece(Sword, jiahao: 1));
        var (worn, locked) = (server.Wear(server.GivePiece(Sword)), server.GivePiece(Sword));
        server.Send(CMD.suodingItem, new SuodingZhuangbei { zhuangbeiid = locked.Id, Issuoding = true });

        // Merge sends only Ids, so a made-up piece with an unknown Id is enough to ask for one
        // that does not exist.
        server.AssertRefused("装备不存在", _ => Merge(piece, new ItemCls { Id = 999 }));
        server.AssertRefused("需要两件装备", _ => Merge(piece, piece));
        server.AssertRefused("需相同装备相同等级", _ => Merge(piece, higher));
        server.AssertRefused("已锁定或已穿戴的装备不能被合成掉", _ => Merge(piece, worn));
        server.AssertRefused("已锁定或已穿戴的装备不能被合成掉", _ => Merge(piece, locked));
        // This changes the table entry that all these swords share, so it has to come last: from
        // here on every pair is below the merging level.
        server.Tables.itemDBModel.GetDic(Sword)!.lvl = 9;
        server.AssertRefused(MergeRules.LevelTip, _ => Merge(piece, equal));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void Both_merges_take_pieces_from_item_level_ten(int itemLevel, int plusLevel)
    {
        var (kept, consumed) = (server.GivePiece(Sword), server.GivePiece(Sword));
        server.Tables.itemDBModel.GetDic(Sword)!.lvl = itemLevel;
        // The gold is set once and is not topped up before the one-click merge further down.
        server.Shuxing.jinbi = MergeRules.Gold(0);
        Merge(kept, consumed);
        Assert.Equal(plusLevel, kept.jiahao);

        var (first, second) = (server.GivePiece(Sword), server.GivePiece(Sword));
        server.Send(CMD.yijianhecheng);
        Assert.Equal(plusLevel, first.jiahao);
    }

    [Fact]
    public void The_one_click_merge_cascades_and_spares_what_is_worn_locked_or_at_the_top()
    {
        server.Wear(server.GivePiece(Sword));
        server.GivePiece(Sword).Issuoding = true;
        // The five loose +0 pieces become two +1 and one left over, and the two +1 become one +2.
        // The +16 pair is at the top and stays a pair, as do the worn and the locked +0 piece in
        // front.
        foreach (var plus in (int[])[16, 16, 0, 0, 0, 0, 0]) server.GivePiece(Sword, jiahao: plus);

        server.Send(CMD.yijianhecheng);

        Assert.Equal([0, 0, 16, 16, 2, 0], server.Saved.bagcls.ItemList.Select(piece => piece.jiahao));
    }

    [Fact]
    public void Salvage_pays_once_for_each_spare_piece_and_sums_it_up_in_one_tip()
    {
        var (spare, worn, locked) =
            (server.GivePiece(Sword, jiahao: 2), server.Wear(server.GivePiece(Sword)), server.GivePiece(Sword));
        // The hat needs its own table entry at level 35, so that the tip has a range of levels to
        // report.
        server.Tables.itemDBModel.Add(new itemEntity { Id = Hat, type = ItemTypes.Equipment, Weizhi = EquipSlots.Head, lvl = 35 });
        var hat = server.GivePiece(Hat, EquipSlots.Head);
        locked.Issuoding = true;
        server.Shuxing.jinbi = 0;

        // The spare sword is listed twice but must be paid once. Worn and locked pieces are passed
        // over without failing the request, so two pieces make up the 120 gold.
        server.Send(CMD.qinglizhuangbei, new Qinglizhuangbei { Ids = [spare.Id, worn.Id, locked.Id, spare.Id, hat.Id] });

        Assert.Equal([worn, locked], server.Bag);
        Assert.Equal(120, server.Saved.shuxingcls.jinbi);
        Assert.Equal(["已清理装备2件（20至35级），获得金币120"], server.Tips);
    }

    [Fact]
    public void Smelting_pays_only_for_what_it_takes()
    {
        // The request field is called itemId but is filled with the Id of the bag entry, so the
        // stack itself is needed here.
        var stack = server.Give(ItemIds.GoldOre, 5).Bag[0];
        var worn = server.Wear(server.GivePiece(Sword));
        server.Shuxing.jinbi = 0;
        server.AssertRefused("数量不足", CMD.rongluItem, new RongluItem { itemId = stack.Id, shuliang = 6 });
        server.AssertRefused("请先卸下装备", CMD.rongluItem, new RongluItem { itemId = worn.Id, shuliang = 1 });

        server.Send(CMD.rongluItem, new RongluItem { itemId = stack.Id, shuliang = 2 });

        // Two ore pay 20 gold, and the two refusals before must have added nothing to it.
        Assert.Equal((3, 20), (server.CountOf(ItemIds.GoldOre), server.Shuxing.jinbi));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(LuckRules.MaxLuck)]
    public void One_click_oil_brings_every_worn_piece_to_the_target_and_stops(int target)
    {
        // Plenty of oil for two pieces to reach even the highest target, so that running out
        // cannot be what stops the work.
        const int Stock = 5_000_000;
        ItemCls[] pieces =
            [server.Wear(server.GivePiece(Sword)), server.Wear(server.GivePiece(Ring, EquipSlots.Ring)), server.GivePiece(Sword)];

        server.Give(ItemIds.BlessingOil, Stock).Send(CMD.yijianzhufuyou, new Yijianzhufuyou { dianshu = target });

        Assert.Equal([target, target, 0], pieces.Select(piece => piece.xingyun));
        // Some oil must be left, which shows that it stops at the target, and at least one must
        // have gone for each point on the two worn pieces. The third piece is not worn and gets
        // none.
        Assert.InRange(server.CountOf(ItemIds.BlessingOil), 1, Stock - 2 * target);
        Assert.Equal(2 * target, server.Pushed<Pshshuxing>().xinyun);
    }

    [Fact]
    public void One_click_oil_says_when_it_has_run_out()
    {
        server.Wear(server.GivePiece(Sword));

        // Two oils cannot bring a piece to four points, so this ends in a shortage. It is not a
        // refusal: the oil is used up first and the tip follows.
        server.Give(ItemIds.BlessingOil, 2).Send(CMD.yijianzhufuyou, new Yijianzhufuyou { dianshu = 4 });

        Assert.Equal(["物品不足:133"], server.Tips);
        Assert.Equal(0, server.CountOf(ItemIds.BlessingOil));
    }

    [Theory]
    [InlineData(false, "请先穿戴装备")]
    [InlineData(true, "身上装备的幸运都已达到4点")]
    public void One_click_oil_says_why_it_has_nothing_to_do(bool wearsLuckyPiece, string refusal)
    {
        if (wearsLuckyPiece) server.Wear(server.GivePiece(Sword)).xingyun = 5;

        // Oil is in the bag in both cases, so the refusal cannot come from a lack of it. A piece
        // at 5 counts as having reached the target of 4.
        server.Give(ItemIds.BlessingOil, 2).AssertRefused(refusal, CMD.yijianzhufuyou, new Yijianzhufuyou { dianshu = 4 });
    }

    /// <summary>
    /// The order matters: the first piece survives with the higher plus and the second is used up.
    /// </summary>
    private void Merge(ItemCls kept, ItemCls consumed) =>
        server.Send(CMD.zhuangbeihecheng, new Zhuangbeihecheng { zhuangbei1Id = kept.Id, zhuangbei2Id = consumed.Id });
}
