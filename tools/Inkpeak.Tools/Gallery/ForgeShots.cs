/*
 * Pictures enhancement, reroll, sockets, the signs and refining. Three fixtures supply the roles:
 * Smith wears a piece in each forged slot and carries materials, Stargazer holds sign figures and
 * items, and Refiner meets the first refining recipe. The taps then work on that stock, so an item
 * dropped from a fixture can change what a tap leads to.
 */
namespace Inkpeak.Tools;

/// <summary>Enhancement, reroll, sockets, the signs and refining.</summary>
internal sealed class ForgeShots : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<Formqianghua>(Smith, game => game.Tap("武").Tap("强化")),
        Shot.Of<Formqianghua>(Smith, variant: "full"),
        Shot.Of<Formqianghua>(Smith, game => game.Tap("装备神化"), "deify"),
        Shot.Of<Formqianghua>(variant: "empty"),
        Shot.Of<Formxilian>(Smith, game => game.Tap("武").Tap("攻击上限").Tap("洗练")),
        Shot.Of<Formxilian>(then: game => game.Tap("确定"), variant: "empty"),
        Shot.Of<Formdakong>(Smith, game => game.Tap("使用保护券")),
        Shot.Of<Formdakong>(variant: "empty"),
        Shot.Of<Formdizhi>(Stargazer),
        Shot.Of<Formdizhi>(Stargazer, game => game.Tap("生肖"), "zodiac"),
        Shot.Of<Formdizhi>(then: game => game.Tap("地支"), variant: "empty"),
        Shot.Of<FormXiuzhenLianzhi>(Refiner, game => game.Tap(ItemLook.NameOf(ItemIds.TemperingAid))),
        Shot.Of<FormXiuzhenLianzhi>(variant: "empty"),
    ];

    private static void Smith(RoleData role)
    {
        role.WithLevel(40)
            .With(stats => (stats.touj, stats.stouj, stats.wuj, stats.yij, stats.jiej, stats.xiej) = (20, 3, 11, 8, 5, 2))
            .WithItem(ItemIds.EnhancementMaterial, 460).WithItem(ItemIds.GoldBar, 58).WithItem(ItemIds.GoldOre, 37)
            .WithItem(ItemIds.DeificationMaterial, 25).WithItem(ItemIds.SpiritStone, 12)
            .WithItem(ItemIds.RingSocketStone, 3).WithItem(ItemIds.ProtectionVoucher, 2);
        // The first rows stand in for any socket and any skill; an empty table would throw here.
        var socketId = Shipped.Tables.dakongDBModel.GetList()[0].Id;
        var skillId = Shipped.Tables.mingwenDBModel.GetList()[0].Id;
        foreach (var (slot, _) in SlotPicker.Forged)
        {
            // Takes the first matching row in table order, not the lowest level. First throws if a
            // forged slot has no piece of level 30 or more.
            role.Wearing(Shipped.Items.First(row => row.Weizhi == slot && row.lvl >= 30).Id, piece =>
            {
                (piece.gongjis, piece.fangyux, piece.mofas) = (6, 2, 3);
                // What dakongshuzhi holds depends on dakong: with a table row's id it is a plain
                // figure, here 3, but with SkillSocket on the ring it is an id from
                // mingwenDBModel. The two must be set together.
                if (slot == EquipSlots.Belt) (piece.dakong, piece.dakongshuzhi) = (socketId, 3);
                if (slot == EquipSlots.Ring) (piece.dakong, piece.dakongshuzhi) = (SkillBoosts.SkillSocket, skillId);
            });
        }
    }

    /// <summary>
    /// The tuple is matched by position, so a stat added on the left needs its value at the same
    /// place on the right. Only the first sign item is given a jiahao.
    /// </summary>
    private static void Stargazer(RoleData role) => role
        .With(stats => (stats.jiad, stats.yid, stats.bingd, stats.dingd, stats.Zij, stats.Sx1, stats.Sx2) =
            (16, 12, 3, 1, 5, 4, 2))
        .WithItem(SignItems.TianganItemIds[2], 1, piece => piece.jiahao = 3)
        .WithItem(SignItems.ShengxiaoItemIds[2]);

    private static void Refiner(RoleData role)
    {
        var recipe = Shipped.Tables.xiuzhenLianzhiDBModel.GetList()[0];
        // Level, Xiuzhencishu and base piece all come from the same recipe, so another row can be
        // chosen without touching the rest. The rebirths are set to the full breakthrough
        // threshold, which clears the lower floor that Reachable asks of a role past a
        // breakthrough.
        role.WithLevel(recipe.needLvl).WithItem(ItemIds.TemperingAid, 2)
            .With(stats => stats.Xiuzhencishu = recipe.needJingjie)
            .With(stats => stats.zhuanshencishu = RebirthRules.RebirthsForBreakthrough)
            .Wearing(recipe.baseEquipId, piece => piece.jiahao = RefiningRules.NeededPlus);
        // Stocks three times what one refining takes: a material needed 5 times is given as 15.
        foreach (var (itemId, count) in RefiningRules.Materials(recipe)) role.WithItem(itemId, count * 3);
    }
}
