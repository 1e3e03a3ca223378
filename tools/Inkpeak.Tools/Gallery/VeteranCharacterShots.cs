/*
 * Photographs the character forms for one role, built by Immortal, that wears the best gear and
 * carries every other kind of item. The gear, items and skills are chosen from the shipped tables
 * by rule, so new rows appear in the pictures without a change here. Most shots then tap a tab,
 * and CompareWeapon opens the tip of the weapon that Immortal put on.
 */
namespace Inkpeak.Tools;

/// <summary>The character forms of a role at the end of the road, whose figures are as long as they get.</summary>
internal sealed class VeteranCharacterShots : IGallerySet
{
    private const string Late = "late";
    private const int Hoard = 1_987_654_321;

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<Formshuxing>(Immortal, variant: Late),
        Shot.Of<Formshuxing>(Immortal, game => game.Tap("装备"), $"{Late}-equipment"),
        Shot.Of<Formshuxing>(Immortal, game => game.Tap("称号"), $"{Late}-titles"),
        Shot.Of<Formbag>(Immortal, game => game.Tap("材料"), Late),
        Shot.InGame($"{nameof(Formitemtip)}-{Late}", Immortal, CompareWeapon),
        Shot.Of<FormHecheng>(Immortal, game => game.Tap("材料"), Late),
        Shot.Of<FormSkill>(Immortal, game => game.Tap("仙法"), Late),
        Shot.Of<Formzhuansheng>(Immortal, variant: Late),
        Shot.Of<FormZhaohuan>(Immortal, variant: Late),
        Shot.Of<FormXiuzhenLianzhi>(Immortal, variant: Late),
        Shot.Of<Formqiege>(Immortal, variant: Late),
        Shot.Of<Formneidan>(Immortal, variant: Late),
    ];

    /// <summary>
    /// The level is one below the last row of the level table, not the top itself.
    /// </summary>
    private static void Immortal(RoleData role)
    {
        // The gold of years of fighting, which no rebirth has spent; ingots and bound ingots only from what pays them.
        role.WithLevel(Shipped.Tables.lvlDBModel.GetList()[^1].Id - 1).WithGold(Hoard).WithIngots(1_234_560).With(stats =>
        {
            (stats.bangdingyuanbao, stats.zhuanshencishu, stats.Xiuzhencishu) = (268_400, 120, 28);
            (stats.qiegeLvl, stats.NeidanLvl) = (TrainingRules.CuttingCap, InnerPillRules.MaxLevel);
            stats.currentChenghaoId = RebirthRules.FirstBreakthroughTitle;
        });
        // One piece per slot: equipment is grouped by Weizhi and the highest level in each group
        // is worn, the first row on a tie.
        foreach (var slot in Shipped.Items.Where(row => row.type == ItemTypes.Equipment).GroupBy(row => row.Weizhi))
        {
            role.Wearing(slot.MaxBy(row => row.lvl)!.Id, Perfect);
        }
        foreach (var row in Shipped.Items.Where(row => row.type != ItemTypes.Equipment))
        {
            // Even ids get five digits and odd ids four, so both widths of count appear side by
            // side.
            role.WithItem(row.Id, row.Id % 2 == 0 ? 98_765 : 9_876);
        }
        // Replaces the whole skill list. Skills with an even id are at the highest level and those
        // with an odd id one below it, so both states are in the picture.
        role.skillcls.skillList =
        [
            .. Shipped.Skills
                .Where(row => row.Zhonglei == SkillSchools.Immortal && row.teshu != SkillKinds.Rage)
                .Select(row => new Skilljiegou { skillID = row.Id, level = SkillUpgradeRules.MaxLevel - row.Id % 2 }),
        ];
        role.zhaohuanshoucls.chongwus = [new() { name = PetKind.Skeleton.Name, level = 1 }];
    }

    /// <summary>
    /// Wearing receives this as a callback for each piece. It raises the plus, the luck and every
    /// bound in PieceBound.All to the value its rules class names.
    /// </summary>
    private static void Perfect(ItemCls piece)
    {
        (piece.jiahao, piece.xingyun) = (RefiningRules.NeededPlus, LuckRules.MaxLuck);
        foreach (var bound in PieceBound.All) bound.Write(piece, RerollRules.HighestValue);
    }

    private static void CompareWeapon(HeadlessGame game)
    {
        // The weapon slot is filled because Immortal wears a piece for each slot found in the
        // table; without a weapon there the tip would have nothing to open on.
        Formitemtip.OpenOn(GameEntry.BagSys.WornIn(EquipSlots.Weapon)!)?.FlashAllBtn();
        game.Settle();
    }
}
