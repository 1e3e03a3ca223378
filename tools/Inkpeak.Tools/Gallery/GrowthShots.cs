/*
 * Pictures skills, rebirth, training, treasure, inner pill, armour, summons and mount. Adept fills
 * the skill list from the shipped tables for the skill form, and Veteran serves the other filled
 * shots with high figures, materials and two pets. The empty shots use the starting role, except
 * that the skill form needs its skills taken away.
 */
namespace Inkpeak.Tools;

/// <summary>Skills, rebirth, training, treasure, inner pill, armour, summons and mount.</summary>
internal sealed class GrowthShots : IGallerySet
{
    private const string Empty = "empty";

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<FormSkill>(Adept),
        Shot.Of<FormSkill>(Adept, game => game.Tap("道术"), "taoist"),
        Shot.Of<FormSkill>(Adept, game => game.Tap("怒技"), "rage"),
        Shot.Of<FormSkill>(role => role.WithoutSkills(), variant: Empty),
        Shot.Of<Formzhuansheng>(Veteran),
        Shot.Of<Formzhuansheng>(variant: Empty),
        Shot.Of<Formqiege>(Veteran),
        Shot.Of<Formqiege>(Veteran, game => game.Tap("斗笠"), "hat"),
        Shot.Of<Formqiege>(variant: Empty),
        Shot.Of<FormFabao>(Veteran),
        Shot.Of<FormFabao>(variant: Empty),
        Shot.Of<Formneidan>(Veteran),
        Shot.Of<Formneidan>(variant: Empty),
        Shot.Of<Formguijia>(Veteran, game => game.Tap("开启").Open<Formguijia>()),
        Shot.Of<Formguijia>(variant: Empty),
        Shot.Of<FormZhaohuan>(Veteran),
        Shot.Of<FormZhaohuan>(Veteran, game => game.Tap("下一只"), "skeleton"),
        Shot.Of<FormZhaohuan>(Veteran, game => game.Tap("坐骑"), "mount"),
        Shot.Of<FormZhaohuan>(variant: Empty),
    ];

    private static void Adept(RoleData role)
    {
        var books = Shipped.Items.FindAll(item => item.skill != 0);
        // Keeps the skills that some item teaches. Rage skills are left out because the role holds
        // its one in nuSkillId, set below.
        var taught = Shipped.Skills.FindAll(row => row.teshu != SkillKinds.Rage && books.Exists(book => book.skill == row.Id));
        // Levels cycle from 1 to 4 and the first three skills are equipped: index 5 gives level 2,
        // not equipped.
        role.skillcls.skillList =
            [.. taught.Select((row, i) => new Skilljiegou { skillID = row.Id, level = 1 + i % 4, Iszhuangbei = i < 3 })];
        role.skillcls.nuSkillId = Shipped.RageSkill.Id;
        // The book is sure to be found, since a skill is in taught only if a book has it; taught
        // itself must not be empty.
        role.WithLevel(45).WithItem(ItemIds.SkillPage, 260).WithItem(books.First(book => book.skill == taught[0].Id).Id, 3);
    }

    private static void Veteran(RoleData role)
    {
        // Titles and talent points are not set here, because Reachable.Grow works them out from
        // the two counts below and would overwrite them.
        role.WithLevel(56).WithGold(8_250_000).With(stats =>
        {
            (stats.zhuanshencishu, stats.Xiuzhencishu) = (57, 3);
            (stats.qiegeLvl, stats.qiegeExp, stats.douliLvl, stats.douliExp) = (7, 2650, 3, 480);
            (stats.FabaoLvl, stats.FabaoExp, stats.NeidanLvl, stats.NeidanExp) = (2, 900, 4, 1720);
            (stats.maan, stats.maguan, stats.madeng, stats.mazui, stats.mazhang) = (3, 3, 2, 2, 2);
        });
        // Picks by figures alone, in table order, and throws if no row passes both limits.
        role.Wearing(Shipped.Items.First(row => row is { lvl: > 30, danshuxiaxian: > 50 }).Id);
        role.WithItem(ItemIds.GreaterRebirthStone, 42).WithItem(ItemIds.SpiritStone, 18);
        role.WithItem(TreasureRules.FragmentOf(2), 20);
        role.WithItem(ItemIds.GoldOre, 1280).WithItem(ItemIds.DiamondSand, 64).WithItem(ItemIds.ArtifactFragment, 9);
        role.WithItem(ItemIds.SmallInnerPillFeed, 86).WithItem(ItemIds.MediumInnerPillFeed, 21);
        role.WithItem(ItemIds.LargeInnerPillFeed, 4).WithItem(ItemIds.MountPill, 46).WithItem(ItemIds.GoldBar, 12);
        // The order matters: the tap on 下一只 moves on from the first pet to the skeleton. The level
        // must stay 1, as Reachable reports a pet at any other.
        foreach (var kind in new[] { PetKind.DivineBeast, PetKind.Skeleton })
        {
            role.zhaohuanshoucls.chongwus.Add(new() { xingji = kind.xingji, name = kind.Name, level = 1 });
        }
    }
}
