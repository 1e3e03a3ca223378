/*
 * Tests enhancement, reroll, ring sockets, signs and refining through client messages to a
 * TestServer that xUnit makes anew for each case. Most tests walk from refusals to a success on
 * the same server, adding one missing thing at a time, so the order of their steps is part of what
 * they check. Outcomes that depend on chance are pinned by table values such as a rate of 0, or
 * repeated often enough to show their pattern. Final counts of materials show that refusals took
 * nothing.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The handlers of enhancement, reroll, sockets, the signs and refining.</summary>
public sealed class ForgeHandlerTests
{
    private const int Blank = 30301;
    private const int Ore = 700;

    private readonly TestServer server = TestServer.InTown();

    [Fact]
    public void Enhancement_and_deification_stop_at_their_limits_and_a_refusal_takes_nothing()
    {
        var (enhance, deify) = (new Qianghua { weizhi = EquipSlots.Belt }, new Shenhua { weizhi = EquipSlots.Belt });
        // The belt is set one level under its limit by hand. That last step costs 20 gold bars, so
        // 19 are one short, and deifying is still refused because the belt is not yet at 20.
        server.Shuxing.yaodaij = 19;
        server.Give(ItemIds.EnhancementMaterial, 200).Give(ItemIds.GoldBar, 19).Server.RecalcStats();
        server.AssertRefused($"物品不足:{ItemIds.GoldBar}", CMD.Qianghua, enhance);
        server.AssertRefused("需先强化满级", CMD.Shenhua, deify);
        server.AssertRefused(null, CMD.Qianghua, new Qianghua { weizhi = EquipSlots.Medal });
        server.AssertRefused(null, CMD.Shenhua, new Shenhua { weizhi = EquipSlots.Moxue });

        server.Give(ItemIds.GoldBar).Send(CMD.Qianghua, enhance);
        Assert.Equal((20, 0), (server.Shuxing.yaodaij, server.CountOf(ItemIds.GoldBar)));
        // A count of 1 shows that the refused attempt was not counted as an enhancement.
        Assert.Equal(1, server.Counter(AchievementIds.Enhancements));
        server.AssertRefused("已满级", CMD.Qianghua, enhance);
        // Deifying has its own level and its own limit of 20, reached here by writing the field.
        server.Shuxing.syaodaij = 20;
        server.AssertRefused("神话已满级", CMD.Shenhua, deify);
    }

    [Fact]
    public void A_reroll_needs_a_worn_piece_and_reaches_every_bound_but_the_locked_one()
    {
        var request = new Xilian { weizhi = EquipSlots.Weapon, lockIndex = 5 };
        server.Give(ItemIds.GoldOre, 100).Give(ItemIds.GoldBar, 100).AssertRefused("未穿戴装备", CMD.Xilian, request);
        var piece = server.Wear(server.GivePiece(Blank));
        // 40 lies outside the 1 to 6 that a reroll gives here, so a bound still at 40 has not been
        // rolled. It also makes the first old value 40 whichever bound is hit.
        foreach (var bound in PieceBound.All) bound.Write(piece, 40);

        Assert.Equal(40, server.Send(CMD.Xilian, request).Pushed<XilianResult>().oldValue);
        // With the request above this makes 100 rerolls, which use up exactly the 100 ore and 100
        // bars and give each open bound ample chance to come up.
        for (var i = 1; i < 100; i++) server.Send(CMD.Xilian, request);

        Assert.Equal(40, piece.gongjix);
        // Nine bounds must have been rolled; the locked one is checked on its own above.
        Assert.Equal(9, PieceBound.All.Count(bound => bound.Read(piece) is >= 1 and <= 6));
        Assert.Equal(0, server.CountOf(ItemIds.GoldOre) + server.CountOf(ItemIds.GoldBar));
    }

    [Fact]
    public void A_failed_punch_can_break_only_an_unprotected_piece_and_a_charm_never_fails()
    {
        // A rate of 0 makes each punch without a charm fail, so what is left to test is the
        // protection and the charm. The value 3 is the highest that a success gives.
        server.Tables.dakongDBModel.Add(new dakongEntity { Id = 1, jilv = 0, shuzhi = 3 });
        var (bare, guarded) = (new ReqDakong { weizhi = 1 }, new ReqDakong { weizhi = 1, Isbaohu = true });
        // The ring is put on only after three refusals, each lifted by the next Give: first the
        // stones are missing, then the vouchers, then the ring itself.
        server.Give(ItemIds.GoldBar, 9999).AssertRefused("打孔石不足", CMD.Reqdakong, bare);
        server.Give(ItemIds.RingSocketStone, 999).AssertRefused("打孔保护券不足", CMD.Reqdakong, guarded);
        server.AssertRefused("当前没有佩戴戒指", CMD.Reqdakong, bare);
        var ring = server.Wear(server.GivePiece(70001, EquipSlots.Ring));

        server.Give(ItemIds.ProtectionVoucher, 20);
        // Twenty failures under protection use the twenty vouchers, and the ring must still be
        // worn with nothing punched.
        for (var i = 0; i < 20; i++) server.Send(CMD.Reqdakong, guarded);
        Assert.Equal((ring.Id, 0), (server.Shuxing.jiezi, ring.dakong));

        server.Give(ItemIds.LuckyCharm, 120);
        var values = Enumerable.Range(0, 120).Select(_ => server.Send(CMD.Reqdakong, bare).Pushed<PshDakong>().shuzhi).ToList();
        // Orders the values by how often they came up, so this asks that 1 is the most frequent
        // and 3 the rarest, and that no other value appears.
        Assert.Equal([1, 2, 3], values.CountBy(value => value).OrderByDescending(pair => pair.Value).Select(pair => pair.Key));

        // The 120 charms are gone by now, so these tries fail again and one of them must break the
        // ring. Those after it find no ring to punch.
        for (var i = 0; i < 20; i++) server.Send(CMD.Reqdakong, bare);
        Assert.Equal((0, 0), (server.Saved.shuxingcls.jiezi, server.CountOf(ring.ItemId)));
    }

    [Fact]
    public void A_sign_takes_the_least_spare_piece_that_is_high_enough()
    {
        var (itemId, request) = (SignItems.DizhiItemIds[0], new ReqdizhiShengji { weizhi = 1 });
        server.Shuxing.Zij = 3;
        // None of these three will do: the first is too low, the second is locked and the third is
        // worn.
        server.GivePiece(itemId, jiahao: 2);
        server.GivePiece(itemId, jiahao: 3).Issuoding = true;
        server.Wear(server.GivePiece(itemId, jiahao: 3));
        server.AssertRefused(null, CMD.ReqdizhiShengji, request);
        server.AssertRefused(null, CMD.ReqdizhiShengji, new ReqdizhiShengji { weizhi = 23 });

        // The +16 piece is given before the +4 one, so taking the first that fits would use up the
        // wrong piece.
        server.GivePiece(itemId, jiahao: 16);
        server.GivePiece(itemId, jiahao: 4);
        Assert.Equal(4, server.Send(CMD.ReqdizhiShengji, request).Pushed<Pshdizhi>().zij);
        Assert.Equal([2, 3, 3, 16], server.Bag.Where(entry => entry.ItemId == itemId).Select(entry => entry.jiahao));

        server.Shuxing.Zij = SignItems.TopLevel;
        server.AssertRefused("已满级", CMD.ReqdizhiShengji, request);
    }

    [Fact]
    public void Refining_checks_all_that_its_recipe_asks()
    {
        var (piece, recipe) = PrepareRefining();
        // No recipe is named, and that is accepted until a fault sets peifangId to 9. The first
        // fault changes nothing, because the aid asked for here was not given.
        var request = new ReqXiuzhenLianzhi { equipDbId = piece.Id, assistItems = [ItemIds.TemperingAid] };

        // Each fault is added to those before it, and is checked ahead of them.
        (string Tip, Action Spoil)[] faults =
        [
            ($"物品不足:{ItemIds.TemperingAid}", () => { }),
            ($"物品不足:{Ore}", () => recipe.shuliang1++),
            ("境界不足", () => recipe.needJingjie = 1),
            ("等级不足", () => recipe.needLvl = 50),
            ("配方不存在", () => request.peifangId = 9),
            ("未穿戴装备", () => server.Wear(piece)),
            ("需+16以上", () => piece.jiahao = 15),
            ("装备不存在", () => request.equipDbId = 999),
        ];
        foreach (var (tip, spoil) in faults)
        {
            // Wearing the piece a second time takes it off, which is how one of the faults gets an
            // unworn piece.
            spoil();
            server.AssertRefused(tip, CMD.ReqXiuzhenLianzhi, request);
        }
    }

    [Fact]
    public void A_failed_refining_keeps_the_piece_and_a_sure_one_recasts_it()
    {
        var (piece, recipe) = PrepareRefining();
        (piece.gongjis, piece.xingyun) = (3, 7);
        var request = new ReqXiuzhenLianzhi { equipDbId = piece.Id, assistItems = [ItemIds.CraftsmanAid] };

        server.Give(ItemIds.CraftsmanAid, 2).Send(CMD.ReqXiuzhenLianzhi, request);
        // A failure gives back three of the five ore, and the piece keeps its item and its +16.
        Assert.Equal(3, server.Pushed<PshXiuzhenLianzhi>().returnMaterials[Ore]);
        Assert.Equal((Blank, 16, 3), (piece.ItemId, piece.jiahao, server.CountOf(Ore)));

        // Extends the request already sent, so the second try carries both aids. Two more ore
        // bring the three returned ones back to the five needed.
        request.assistItems.Add(ItemIds.DivineAid);
        server.Give(Ore, 2).Give(ItemIds.DivineAid).Send(CMD.ReqXiuzhenLianzhi, request);
        Assert.Equal(recipe.targetEquipId, piece.ItemId);
        // The fixed bonus of 20 percent gives 20 on the target's lower attack of 100 and 40 on its
        // upper 200, where the old 3 is added to make 43. The plus falls to 0 and the luck stays.
        Assert.Equal((0, 20, 43, 7), (piece.jiahao, piece.gongjix, piece.gongjis, piece.xingyun));
        // Two craftsman aids were given and one is left after both tries.
        Assert.Equal([0, 0, 1], new[] { Ore, ItemIds.DivineAid, ItemIds.CraftsmanAid }.Select(server.CountOf));
    }

    private (ItemCls Piece, xiuzhenLianzhiEntity Recipe) PrepareRefining()
    {
        var target = new itemEntity
        {
            Id = 30311, type = ItemTypes.Equipment, Weizhi = EquipSlots.Weapon, gongjixiaxian = 100, gongjishangxian = 200,
        };
        // Both ends of the bonus are 20, which takes chance out of the result. The recipe is
        // returned so that a test can change the same object that the table holds.
        var recipe = new xiuzhenLianzhiEntity
        {
            Id = 1, baseEquipId = Blank, targetEquipId = target.Id, xuyaowupin1 = Ore, shuliang1 = 5,
            attrBonusMin = 20, attrBonusMax = 20,
        };
        server.Tables.itemDBModel.Add(target);
        server.Tables.xiuzhenLianzhiDBModel.Add(recipe);
        return (server.Wear(server.Give(Ore, 5).GivePiece(Blank, jiahao: 16)), recipe);
    }
}
