namespace Inkpeak.Game.Rules;

/// <summary>One building of the cave dwelling, and the members of <see cref="Shuxingcls"/> that hold its state.</summary>
public sealed class DongfuBuilding(DongfuType type, string name, int harvestHours)
{
    /// <summary>A harvest countdown that the next second of play will start.</summary>
    public const int HarvestNotStarted = -1;

    /// <summary>In the order of <see cref="DongfuType"/>.</summary>
    public static readonly IReadOnlyList<DongfuBuilding> All =
    [
        new(DongfuType.shenyao, "shenyao", harvestHours: 3),
        new(DongfuType.cangshu, "cangku", harvestHours: 3),
        new(DongfuType.gongju, "gongju", harvestHours: 3),
        new(DongfuType.fuyuan, "fuyuan", harvestHours: 3),
        new(DongfuType.xiuzhen, "xiuzhen", harvestHours: 5),
    ];

    public DongfuType Type => type;

    public string LevelField { get; } = name + "lvl";

    /// <summary>Seconds until the running upgrade ends.</summary>
    public string UpgradeField { get; } = name + "sjsj";

    /// <summary>Seconds until the next harvest.</summary>
    public string HarvestField { get; } = name + "shsj";

    public int HarvestSeconds => harvestHours * 3600;

    /// <summary>It must be built; the cultivation room also needs a role that has broken through.</summary>
    public bool Yields(Shuxingcls role) =>
        role.GetShuxingFieldInt(LevelField) >= 1 && (type != DongfuType.xiuzhen || role.Xiuzhencishu >= 1);
}
