/*
 * Turns a seed into the save that a monkey's life starts from. Prepare picks one of the standings,
 * or none for a new player, and gives the game a callback in which Raise fills the role. Raise
 * sets level, purse and stats first, then calls the helpers that add progress, items, looks and
 * mail. They share one Random made from the seed, so adding, dropping or moving a draw changes the
 * role a seed yields, and an earlier failure may no longer repeat.
 */
using Inkpeak.Game.Server;

namespace Inkpeak.Tools;

/// <summary>The roles that monkeys begin with, from none at all to one that holds as much as a number can.</summary>
internal static class MonkeyRoles
{
    private static readonly Standing[] Standings =
    [
        new("a beginner", Level: 8, Rebirths: 0, Wealth: 20, ShareOfItems: 0.1),
        new("a middling role", Level: 40, Rebirths: 0, Wealth: 2000, ShareOfItems: 0.5),
        new("a reborn role", Level: 60, Rebirths: 3, Wealth: 100_000, ShareOfItems: 0.8),
        new("a late role", Level: int.MaxValue, RebirthRules.RebirthsForBreakthrough, Wealth: 10_000_000, ShareOfItems: 1),
        new("a role at every limit", Level: int.MaxValue, Rebirths: 200, Wealth: int.MaxValue, ShareOfItems: 1),
    ];

    /// <summary>Writes the save that a seed begins with, and says what it is.</summary>
    public static string Prepare(HeadlessGame game, int seed)
    {
        // There is one outcome more than there are standings: with five, seed 7 gives index 1, the
        // middling role, and seed 5 gives index 5, a new player for whom no save is prepared. The
        // cast to uint keeps a negative seed from giving a negative index: -1 becomes 4294967295,
        // which gives 3.
        var index = (int)((uint)seed % (Standings.Length + 1));
        if (index == Standings.Length) return "a new player";
        game.Prepare(role => Raise(role, Standings[index], new Random(seed)));
        return Standings[index].Name;
    }

    private static void Raise(RoleData role, Standing standing, Random random)
    {
        // The last row of the level table, less 0 to 2, caps the level, so int.MaxValue means the
        // top level or one of the two below it. This relies on the last row having the highest Id.
        var level = Math.Min(standing.Level, Shipped.Tables.lvlDBModel.GetList()[^1].Id - random.Next(3));
        // Multiplied as a long, since 100 times a wealth of int.MaxValue would overflow an int
        // before Clamp could see it.
        var gold = Amounts.Clamp(100L * standing.Wealth);
        role.WithLevel(level).WithGold(gold).WithIngots(standing.Wealth).With(stats =>
        {
            (stats.bangdingyuanbao, stats.zhuanshencishu) = (standing.Wealth, standing.Rebirths);
            (stats.gongji, stats.fangyu) = (5 * level * (1 + standing.Rebirths), level);
            stats.BaseHp = stats.Hp = stats.BaseMp = stats.Mp = 100 * level;
            (stats.Xiuzhencishu, stats.Tianfudian) = (random.Next(1 + standing.Rebirths / 20), random.Next(level));
            stats.Isyingdao = false;
        });
        role.isGM = random.Next(3) == 0;
        if (random.Next(2) == 0) role.lastRid = LocalGameServer.RidOf(random.Pick(Shipped.Stages).Id);
        if (standing.Rebirths > 0) GiveLongEarnedThings(role, random);
        // Comes after the level is set, which limits the gear on offer, and after
        // GiveLongEarnedThings, since it only dresses slots that are still free.
        GiveItems(role, standing, random);
        GiveLooksAndMail(role, standing, random);
    }

    /// <summary>What takes hours of play to reach, which a monkey's life is too short for.</summary>
    private static void GiveLongEarnedThings(RoleData role, Random random)
    {
        const int mostSecondsLeft = 60;
        const int mostKills = 20_000;
        var stats = role.shuxingcls;
        (stats.IsWakuangzhong, stats.dangqiankuang, stats.shengyushijian) = (true, 1, random.Next(mostSecondsLeft));
        (stats.IsLiandanzhong, stats.Liandanshengyushijian) = (random.Next(2) == 0, random.Next(mostSecondsLeft));
        stats.Liandanchenggonglv = random.Next(100);
        foreach (var building in DongfuBuilding.All)
        {
            // Next excludes its upper bound, so the + 1 lets a building reach TopLevel itself.
            stats.SetShuxingFieldInt(building.LevelField, random.Next(DongfuBuilding.TopLevel + 1));
            stats.SetShuxingFieldInt(building.HarvestField, random.Next(mostSecondsLeft));
        }
        foreach (var monster in Shipped.Tables.guaiDBModel.GetList())
        {
            stats.guaitujiDic[monster.Id] = new TujiCls { yishageshu = random.Next(mostKills) };
        }

        var rageSkills = Shipped.Skills.FindAll(row => row.teshu == SkillKinds.Rage);
        role.skillcls.nuSkillId = random.Pick(rageSkills).Id;
        // Keeps the first recipe for each slot, so that no two pieces compete for one, and then
        // dresses about half of those slots.
        foreach (var recipe in Shipped.Tables.xiuzhenLianzhiDBModel.GetList().DistinctBy(SlotOf).Where(_ => random.Next(2) == 0))
        {
            role.Wearing(recipe.baseEquipId, piece => piece.jiahao = RefiningRules.NeededPlus);
        }

        static int? SlotOf(xiuzhenLianzhiEntity recipe) => Shipped.Tables.itemDBModel.GetDic(recipe.baseEquipId)?.Weizhi;
    }

    private static void GiveLooksAndMail(RoleData role, Standing standing, Random random)
    {
        role.shuxingcls.chenghaoList.AddRange(Some(Shipped.Tables.chenghaoDBModel.GetList()));
        foreach (var id in Some(Shipped.Tables.chibangDBModel.GetList()))
        {
            role.shuxingcls.chibangDict[id] = new ChibangCls { chibangId = id, level = 1, isActive = true };
        }

        var mail = new youjianCls { youjianName = "问候", jinbi = standing.Wealth };
        (mail.jiangliList, mail.jiangliListnum) = ([ItemIds.GoldBar], [1]);
        role.youjianclsshuju.youjianList.Add(new Playeryoujian { youjian = mail });

        // A row gets in with half the standing's share: a chance of 5% for a beginner's 0.1, and
        // of 50% for a share of 1.
        IEnumerable<int> Some(IEnumerable<DataTableEntityBase> rows) =>
            rows.Select(row => row.Id).Where(_ => random.NextDouble() < standing.ShareOfItems / 2);
    }

    private static void GiveItems(RoleData role, Standing standing, Random random)
    {
        const int piecesPerLife = 30;
        var rows = Shipped.Items.ToLookup(row => row.type == ItemTypes.Equipment);
        foreach (var row in rows[false].Where(_ => random.NextDouble() < standing.ShareOfItems))
        {
            // A quarter of the stacks hold 1 to 3; the rest come within nine of the wealth, so 11
            // to 20 for a beginner. At int.MaxValue that leaves a stack almost or wholly full,
            // where a small gain meets the limit.
            role.WithItem(row.Id, random.Next(4) == 0 ? random.Next(1, 4) : standing.Wealth - random.Next(10));
        }

        // Gear up to ten levels above the role is included. Pick throws on an empty list, so at
        // least one piece must be in range.
        var pieces = rows[true].Where(row => row.lvl <= role.shuxingcls.level + 10).ToList();
        for (var i = 0; i < piecesPerLife; i++)
        {
            var row = random.Pick(pieces);
            // Zero in the worn field marks a free slot. A piece goes on only there, and then half
            // the time; otherwise 1 to 4 of it are given as items, so nothing worn is replaced.
            var isSlotFree = role.shuxingcls.GetShuxingFieldInt(RoleFields.WornField(row.Weizhi)) == 0;
            if (isSlotFree && random.Next(2) == 0) role.Wearing(row.Id);
            else role.WithItem(row.Id, random.Next(1, 5));
        }
    }

    /// <param name="Wealth">The size of its stacks and of its purse.</param>
    private sealed record Standing(string Name, int Level, int Rebirths, int Wealth, double ShareOfItems);
}
