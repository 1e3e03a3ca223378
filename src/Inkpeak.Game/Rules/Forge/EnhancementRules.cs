namespace Inkpeak.Game.Rules;

/// <summary>The two levels of an equipment slot: enhancement, and deification once that is full.</summary>
public static class EnhancementRules
{
    public const int TopLevel = 20;

    private const int MaterialPerLevel = 10;

    /// <summary>What the step up from this enhancement level takes.</summary>
    public static (int ItemId, int Count)[] QianghuaCost(int level) =>
        [(ItemIds.EnhancementMaterial, MaterialPerLevel * (level + 1)), (ItemIds.GoldBar, level + 1)];

    /// <summary>What the step up from this deification level takes.</summary>
    public static (int ItemId, int Count)[] ShenhuaCost(int level) =>
        [(ItemIds.DeificationMaterial, MaterialPerLevel * (level + 1)), (ItemIds.SpiritStone, level + 1)];
}
