namespace Inkpeak.Game.Rules;

/// <summary>One building of the cave dwelling, and the members of <see cref="Shuxingcls"/> that hold its state.</summary>
public sealed class DongfuBuilding(DongfuType type, string name, int upgradeHours, int harvestHours, IReadOnlyList<int> crops)
{
    /// <summary>A harvest countdown that the next second of play will start.</summary>
    public const int HarvestNotStarted = -1;

    public const int TopLevel = 15;

    private const int SecondsPerHour = 3600;

    private static readonly int[] DongfuShenyaoList =
    [
        ItemIds.SmallHealingPotion, ItemIds.SmallManaPotion, ItemIds.MediumHealingPotion, ItemIds.MediumManaPotion,
        ItemIds.SmallRestorative, ItemIds.LargeHealingPotion, ItemIds.LargeManaPotion, ItemIds.LargeRestorative,
        ItemIds.BlessingOil, .. Through(ItemIds.FirstHerb, ItemIds.LastHerb),
    ];

    private static readonly int[] DongfuCangshuList =
        [ItemIds.SkillPage, .. Through(ItemIds.FirstLibraryHarvest, ItemIds.LastLibraryHarvest)];

    private static readonly int[] DongfuGongjuList =
    [
        ItemIds.SmallPick, ItemIds.LargePick, .. Through(ItemIds.FirstSaleTool, ItemIds.LastSaleTool),
        ItemIds.EnhancementMaterial,
    ];

    private static readonly int[] DongfuFuyuanList = [ItemIds.SkillPage, ItemIds.Chest];

    private static readonly int[] DongfuXiuzhenList =
    [
        ItemIds.SkillPage, ItemIds.Chest, ItemIds.BeltSocketStone, ItemIds.RingSocketStone, ItemIds.SuperCuttingFragment,
        ItemIds.MountPill, ItemIds.SpiritStone, ItemIds.DeificationMaterial,
    ];

    /// <summary>In the order of <see cref="DongfuType"/>.</summary>
    public static IReadOnlyList<DongfuBuilding> All { get; } =
    [
        new(DongfuType.shenyao, "shenyao", upgradeHours: 3, harvestHours: 3, DongfuShenyaoList),
        new(DongfuType.cangshu, "cangku", upgradeHours: 3, harvestHours: 3, DongfuCangshuList),
        new(DongfuType.gongju, "gongju", upgradeHours: 3, harvestHours: 3, DongfuGongjuList),
        new(DongfuType.fuyuan, "fuyuan", upgradeHours: 3, harvestHours: 3, DongfuFuyuanList),
        new(DongfuType.xiuzhen, "xiuzhen", upgradeHours: 6, harvestHours: 5, DongfuXiuzhenList),
    ];

    public DongfuType Type => type;

    public string LevelField { get; } = name + "lvl";

    /// <summary>Seconds until the running upgrade ends.</summary>
    public string UpgradeField { get; } = name + "sjsj";

    /// <summary>Seconds until the next harvest.</summary>
    public string HarvestField { get; } = name + "shsj";

    public int HarvestSeconds => harvestHours * SecondsPerHour;

    /// <summary>A harvest draws one of these items for each level, all equally likely.</summary>
    public IReadOnlyList<int> Crops => crops;

    public static DongfuBuilding? Of(DongfuType type) => All.ElementAtOrDefault((int)type);

    public int UpgradeSeconds(int level) => upgradeHours * SecondsPerHour * (level + 1);

    /// <summary>The cultivation room needs a role that has broken through.</summary>
    public bool IsOpenAt(int cultivationTier) => type != DongfuType.xiuzhen || cultivationTier >= 1;

    public bool Yields(Shuxingcls role) => role.GetShuxingFieldInt(LevelField) >= 1 && IsOpenAt(role.Xiuzhencishu);

    private static IEnumerable<int> Through(int first, int last) => Enumerable.Range(first, last - first + 1);
}
