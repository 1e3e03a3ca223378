/*
 * Computes what is reachable as a fixed point. The constructor seeds Items and Stages with what
 * needs no earlier step, then repeats Travel, Craft and Talk, each of which reads the shared sets
 * and adds to them. Nothing is ever removed, so the order of the three affects the number of
 * passes and not the result. The sets are complete once the constructor returns.
 */
using static Inkpeak.Game.Rules.ItemIds;

namespace Inkpeak.Tools;

/// <summary>Everything that a new role can come to in time, found by following every source until nothing is added.</summary>
public sealed class Reach
{
    /// <summary>Odds of this or less never drop.</summary>
    public const int NeverDrops = 2;

    private const int ItemReward = 3;

    /// <summary>What the cave dwelling, the tower, the mine, the furnace and the martial-art draw hand out.</summary>
    private static readonly int[] GrantedByRules =
    [
        SmallHealingPotion, MediumHealingPotion, LargeHealingPotion, SmallManaPotion, MediumManaPotion, LargeManaPotion,
        SmallRestorative, LargeRestorative, BlessingOil, EnhancementMaterial, DeificationMaterial, SpiritStone, SkillPage,
        GoldOre, SuperCuttingFragment, Chest, RingSocketStone, BeltSocketStone, MountPill, AttackPill,
        .. Ids.Between(SmallPick, LastSaleTool),
        .. Ids.Between(FirstHerb, LastHerb),
        .. Ids.Between(FirstLibraryHarvest, LastLibraryHarvest),
    ];

    private readonly DataTableManager tables;
    /// <summary>
    /// Marks that some reachable event can set. They are not one role's history, so a mark in this
    /// set does not rule out the events that exclude it.
    /// </summary>
    private readonly HashSet<int> marks = [];

    public Reach(DataTableManager tables)
    {
        // Must come first, because OnOffer and the steps below read the field.
        this.tables = tables;
        Items = [.. GrantedByRules, .. OnOffer()];
        Stages = [.. Ids.NamedBy(typeof(StageIds)), .. tables.Sys_SceneDBModel.GetList().Where(IsListed).Select(row => row.Id)];

        int found;
        do
        {
            // A pass that adds nothing ends the loop. A ticket crafted in one pass opens its stage
            // in the next, whose monsters' drops may allow another recipe.
            found = Size;
            Travel();
            Craft();
            Talk();
        }
        while (Size > found);
    }

    public HashSet<int> Items { get; }

    public HashSet<int> Stages { get; }

    public HashSet<int> Monsters { get; } = [];

    public HashSet<int> Events { get; } = [];

    /// <summary>
    /// Monsters and marks can be left out: monsters follow from Stages within the same Travel, and
    /// a new mark comes only with a new event. A new source that fills another set would have to be
    /// counted here, or the loop could stop early.
    /// </summary>
    private int Size => Items.Count + Stages.Count + Events.Count;

    /// <summary>A timed stage throws out a role that has no time there, so being listed is no way in.</summary>
    private static bool IsListed(Sys_SceneEntity stage) =>
        stage is { isxianshi: not 1, type: >= 0 and <= StageTypes.Cultivation, worldType: not WorldTypes.TimedInstance };

    private IEnumerable<int> OnOffer() =>
    [
        .. tables.shangdianDBModel.GetList().Where(row => row.shifouxianshi != 1).Select(row => row.Dedaowupin),
        .. tables.JiangpinDBModel.GetList().Where(row => row.jilv > 0).Select(row => row.itemid),
        .. tables.qiandaoDBModel.GetList().SelectMany(row => CommaList.Ints(row.wupin)),
        .. tables.chengjiuDBModel.GetList()
            .Where(row => row is { isxianshi: not 1, jiangliType: ItemReward })
            .SelectMany(row => CommaList.Ints(row.wupin)),
    ];

    private void Travel()
    {
        // A ticket opens its stage whatever the stage's type, which is how timed stages get in
        // although IsListed refuses them.
        Stages.UnionWith(tables.itemDBModel.GetList()
            .Where(item => item.jinruchangjing != 0 && Items.Contains(item.Id))
            .Select(ticket => ticket.jinruchangjing));
        Monsters.UnionWith(Stages
            .SelectMany(id => CommaList.Groups(tables.Sys_SceneDBModel.GetDic(id)?.shuaguai))
            .Where(spawn => spawn.Count > 0)
            .Select(spawn => spawn.Id));

        // Built after Monsters has grown, so drops of newly opened stages count in the same pass.
        // A monster without a row adds a null instead of throwing.
        var groups = Monsters.Select(id => tables.guaiDBModel.GetDic(id)?.diaoluoId).ToHashSet();
        Items.UnionWith(tables.DiaoluoDBModel.GetList()
            .Where(drop => drop.jilv > NeverDrops && groups.Contains(drop.diaoluoId))
            .Select(drop => drop.wupin));
    }

    private void Craft()
    {
        foreach (var row in tables.hechengDBModel.GetList())
        {
            // Amounts are ignored: an ingredient that can be had at all is taken to be obtainable
            // in any number.
            if (!Has(row.xuyaowupin1, row.xuyaowupin2, row.xuyaowupin3, row.xuyaowupin4, row.xuyaowupin5)) continue;
            Items.Add(row.dedaowupin);
        }

        foreach (var row in tables.xiuzhenLianzhiDBModel.GetList())
        {
            if (!Has(row.baseEquipId, row.xuyaowupin1, row.xuyaowupin2, row.xuyaowupin3, row.xuyaowupin4)) continue;
            Items.Add(row.targetEquipId);
        }
    }

    private void Talk()
    {
        // The filter runs as the loop advances, so a mark or item gained from one story can admit
        // a later row in the same pass.
        foreach (var story in tables.ShijianDBModel.GetList().Where(CanBeOffered))
        {
            Events.Add(story.Id);
            // Without a first answer the event counts as seen, but gives neither its mark nor its
            // items.
            if (story.huida1 == "") continue;
            marks.Add(story.biaoji);
            Items.UnionWith(CommaList.Ints(story.wupin));
        }
    }

    /// <summary>
    /// Asks whether some role could ever meet the conditions. The level must lie within the level
    /// table, and xiaoyuLvl is an exclusive upper bound: from 10 to below 10 is empty, from 10 to
    /// below 11 is not. An event that excludes the very mark it requires can never be offered.
    /// </summary>
    private bool CanBeOffered(ShijianEntity story) =>
        tables.NpcDBModel.GetDic(story.npcid) is { gongneng: NpcServices.Story }
        && (story.qianzhibiaoji == 0 || marks.Contains(story.qianzhibiaoji))
        && !CommaList.Ints(story.paichibiaoji).Contains(story.qianzhibiaoji)
        && story.xuyaolvl <= tables.lvlDBModel.Count
        && (story.xiaoyuLvl == 0 || story.xiaoyuLvl > Math.Max(story.xuyaolvl, 1))
        && Has([story.xuyaowuppin, .. CommaList.Ints(story.wupin2)]);

    /// <summary>
    /// An id of 0 is an empty slot and counts as met, so a row with no ingredients passes.
    /// </summary>
    private bool Has(params int[] itemIds) => itemIds.All(id => id == 0 || Items.Contains(id));
}
