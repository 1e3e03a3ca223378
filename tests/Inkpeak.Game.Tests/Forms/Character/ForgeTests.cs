/*
 * Checks the forms that strengthen worn gear by comparing three things: what the form shows, what
 * the client's role totals say, and what remains after a restart. A test gives the role the
 * materials for the steps it takes, so running out can itself be an expected refusal. Totals are
 * read before the first action, because the assertions are about the change and not about the
 * absolute values.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The forms of enhancement, reroll, sockets, the signs and refining, by mouse.</summary>
public sealed class ForgeTests
{
    private static RoleSYS Shown => GameEntry.RoleSYS;

    /// <summary>
    /// Sums the lower and upper bounds of all five stats, so a test can see that a piece changed
    /// the role without knowing which stat was affected.
    /// </summary>
    private static int Bounds => Shown.gongjix + Shown.gongjis + Shown.fangyux + Shown.fangyus + Shown.moyux + Shown.moyus
        + Shown.mofax + Shown.mofas + Shown.daoshux + Shown.daoshus;

    [Fact]
    public void A_slot_is_enhanced_to_the_top_and_then_deified()
    {
        using var game = TestGame.InTown(role =>
        {
            role.WithLevel(20).With(stats => stats.wuj = 19);
            // Holds the cost of going from 19 to 20 plus that of the first deification and nothing
            // more, which is why the second press of 神化 is refused.
            var costs = EnhancementRules.QianghuaCost(19).Concat(EnhancementRules.ShenhuaCost(0));
            foreach (var (id, count) in costs) role.WithItem(id, count);
        });
        var (attack, hp) = (Shown.gongjis, Shown.basehp);

        game.Tap("玩法").Tap("强化");
        game.Tap("武").Tap("强化").Tap("装备神化").Tap("武").Tap("神化");
        // The pair reads as needed and owned: 20 are asked for the next step and 0 are left.
        Assert.True(game.Shows("攻击上限+2") && game.Shows("20/0"));
        Assert.Equal("您的道具不足！", game.Tap("神化").Dialog);
        Assert.Equal((attack + 3, hp + 15), (Shown.gongjis, Shown.basehp));

        game.Restart();
        Assert.Equal((attack + 3, hp + 15), (Shown.gongjis, Shown.basehp));
    }

    [Fact]
    public void A_reroll_counts_at_once_and_only_the_last_lock_holds()
    {
        var helmet = Shipped.PieceFor(EquipSlots.Head).Id;
        using var game = TestGame.InTown(role => role.WithLevel(20).WithItem(ItemIds.GoldOre, 2).WithItem(ItemIds.GoldBar, 2)
            .Wearing(helmet, piece => piece.gongjis = piece.fangyus = piece.moyus = piece.mofas = piece.daoshus = 40));
        var (bounds, own) = (Bounds, OwnBounds());

        game.Tap("玩法").Tap("洗练");
        // Both bounds are tapped, but the second tap moves the lock, so only 攻击上限 is held during
        // the reroll.
        game.Tap("防御上限").Tap("攻击上限").Tap("洗练");
        Assert.True(game.Shows("→"));
        Assert.NotEqual(bounds, Bounds);
        Assert.Equal("金条不足！(锁定需额外消耗1个)", game.Tap("洗练").Dialog);
        game.Tap("确定").Tap("攻击上限").Tap("洗练");
        Assert.Equal(0, game.Role.CountOf(ItemIds.GoldOre));

        game.Restart();
        // The role must change by exactly as much as the helmet did. A difference would mean that
        // the helmet's old bounds were not fully taken off, or that its new ones were counted
        // twice.
        Assert.Equal(OwnBounds() - own, Bounds - bounds);

        static int OwnBounds() => PieceBound.All.Sum(bound => bound.Read(GameEntry.BagSys.ItemList.FindPiece(Shown.tou)!));
    }

    [Fact]
    public void A_belt_is_punched_until_it_strengthens_a_skill()
    {
        var belt = Shipped.PieceFor(EquipSlots.Belt).Id;
        using var game = TestGame.InTown(role => role.WithLevel(20).Wearing(belt).WithItem(ItemIds.GoldBar, 400)
            .WithItem(ItemIds.LuckyCharm, 40).WithItem(ItemIds.BeltSocketStone, 40).WithItem(ItemIds.RingSocketStone));

        game.Tap("玩法").Tap("打孔");
        // The form starts on the ring, and none is worn. The role does own a ring stone, so the
        // refusal can only be about the missing ring.
        Assert.Equal("当前没有佩戴戒指！", game.Tap("打孔").Dialog);
        // What a punch brings varies, so the loop presses until the belt's socket is of the skill
        // kind. The bars, charms and stones given above have to outlast those presses.
        game.Tap("确定").Tap("腰带");
        while (GameEntry.dakongSys.yaodaidakong != SkillBoosts.SkillSocket) game.Tap("打孔");
        // With a socket of this kind, the value is the id of the skill it strengthens. It is kept
        // here to be compared with what was saved.
        var skill = GameEntry.dakongSys.yaodaishuzhi;

        game.Restart().Open<Formdakong>();
        Assert.True(game.Shows($"+{Shipped.Skill(skill).Name}"));
        Assert.Equal(1, SkillBoosts.Levels(game.Role, skill));
    }

    [Fact]
    public void A_sign_of_each_tab_is_raised_with_pieces_found_after_the_first_opening()
    {
        using var game = TestGame.InTown(role => role.WithLevel(20));
        var magic = Shown.mofas;
        game.Tap("玩法").Tap("地支");
        game.Tap("Close");
        // The indexes count from zero and match the rows tapped below: 0 is 甲, 11 is 亥 and 4 is 龙,
        // the fifth animal, whose level is stored in Sx5.
        foreach (var itemId in new[] { SignItems.TianganItemIds[0], SignItems.DizhiItemIds[11], SignItems.ShengxiaoItemIds[4] })
        {
            GameEntry.Server.AddMaterial(itemId, 1);
        }

        // The form was opened and closed before the pieces came, so it has to look at the bag
        // again when it reopens. Three signs at level 1 make the total of 3 and add 3 to mofas.
        game.Settle().Open<Formdizhi>();
        game.Tap("升级", beside: "甲").Tap("地支").Tap("升级", beside: "亥").Tap("生肖").Tap("升级", beside: "龙");
        Assert.True(game.Shows("总等级 3"));

        game.Restart();
        Assert.Equal((1, 1, 1, magic + 3), (game.Stats.jiad, game.Stats.Haij, game.Stats.Sx5, Shown.mofas));
    }

    [Fact]
    public void A_sign_is_raised_with_a_piece_that_arrives_while_its_form_is_open()
    {
        using var game = TestGame.InTown(role => role.WithLevel(20));
        game.Tap("玩法").Tap("地支");

        GameEntry.Server.AddMaterial(SignItems.TianganItemIds[0], 1);
        game.Settle().Tap("升级", beside: "甲");

        Assert.Equal(1, game.Restart().Stats.jiad);
    }

    [Fact]
    public void A_sign_at_the_top_can_still_be_pressed_with_its_piece_and_the_server_says_that_it_is_full()
    {
        var stem = SignItems.TianganItemIds[0];
        using var game = TestGame.InTown(role => role.WithLevel(20).With(stats => stats.jiad = SignItems.TopLevel)
            .WithItem(stem, 1, piece => piece.jiahao = SignItems.TopLevel));
        // The button now reads 满级 but still sends the request. The refusal comes back as a tip,
        // and the piece is not used up.
        game.Tap("玩法").Tap("地支").Tap("满级", beside: "甲");

        Assert.Equal("已满级", game.Tips[^1]);
        Assert.Equal((SignItems.TopLevel, 1), (game.Stats.jiad, game.Role.CountOf(stem)));
    }

    [Fact]
    public void Refining_makes_the_piece_of_the_chosen_recipe()
    {
        var recipe = Shipped.Tables.xiuzhenLianzhiDBModel.GetList()[1];
        var target = Shipped.Tables.itemDBModel.GetDic(recipe.targetEquipId)!;
        using var game = TestGame.InTown(role =>
        {
            // The role meets the recipe's level, realm and plus exactly. The divine aid brings the
            // chance to 100%, so the result does not depend on luck.
            role.WithLevel(recipe.needLvl).With(stats => stats.Xiuzhencishu = recipe.needJingjie).WithItem(ItemIds.DivineAid)
                .Wearing(recipe.baseEquipId, piece => piece.jiahao = RefiningRules.NeededPlus);
            foreach (var (itemId, count) in RefiningRules.Materials(recipe)) role.WithItem(itemId, count);
        });
        var before = Bounds;

        game.Tap("玩法").Tap("炼制");
        Assert.True(game.Tap(target.name).Tap(ItemLook.NameOf(ItemIds.DivineAid)).Shows("成功率: 100%"));
        Assert.Equal($"炼制成功！\n获得：{target.name}", game.Tap("炼制").Tap("确定").Dialog);
        var after = Bounds;
        Assert.True(after > before);

        game.Restart();
        Assert.Equal((1, after), (game.Role.CountOf(target.Id), Bounds));
    }

    [Fact]
    public void Forms_opened_again_show_what_changed_while_they_were_closed()
    {
        var recipe = Shipped.Tables.xiuzhenLianzhiDBModel.GetList()[0];
        var basePiece = Shipped.Tables.itemDBModel.GetDic(recipe.baseEquipId)!;
        // One plus short of what refining needs, so merging the worn piece with its equal in the
        // bag reaches NeededPlus exactly.
        const int Plus = RefiningRules.NeededPlus - 1;
        using var game = TestGame.InTown(role => role.WithLevel(recipe.needLvl).WithGold(MergeRules.Gold(Plus))
            .With(stats => stats.Xiuzhencishu = recipe.needJingjie)
            .Wearing(basePiece.Id, piece => piece.jiahao = Plus).WithItem(basePiece.Id, 1, piece => piece.jiahao = Plus));
        game.Tap("玩法").Tap("强化").Tap("Close").Tap("玩法").Tap("炼制");
        Assert.True(game.Shows($"请先穿戴 {basePiece.name} +{RefiningRules.NeededPlus}"));
        game.Tap("Close");

        var worn = GameEntry.BagSys.WornIn(basePiece.Weizhi)!;
        // Calls the merge directly while both forms are closed, so nothing but reopening them can
        // bring their texts up to date.
        GameEntry.BagSys.Zhuangbeihecheng(worn.Id, GameEntry.BagSys.ItemList.Find(entry => entry.IsSpare())!.Id);
        GameEntry.Server.AddMaterial(ItemIds.EnhancementMaterial, 7);
        game.Settle();

        Assert.True(game.Tap("玩法").Tap("炼制").Shows($"已穿戴 {basePiece.name} +{RefiningRules.NeededPlus}"));
        // 10 are needed and 7 owned, the 7 being those added while the form was closed.
        Assert.True(game.Tap("Close").Tap("玩法").Tap("强化").Shows("10/7"));
    }
}
