namespace Inkpeak.Game.Rules;

/// <summary>The cutting and hat tracks: what feeds them, how far, and what cutting adds to a blow.</summary>
public static class TrainingRules
{
    public const int Cutting = 1;
    public const int Hat = 2;

    /// <summary>The top of the hat, and as far as chosen ordinary feeds take cutting.</summary>
    public const int OrdinaryCap = 10;

    public const int CuttingCap = 20;

    private const int DamagePerCuttingLevel = 6;

    public static int TopLevel(int track) => track == Cutting ? CuttingCap : OrdinaryCap;

    /// <summary>The level at which a track stops taking this feed.</summary>
    public static int CapWith(int track, int itemId) => itemId == ItemIds.SuperCuttingFragment ? TopLevel(track) : OrdinaryCap;

    /// <summary>0 for an item that the track does not take.</summary>
    public static int ExpOf(int track, int itemId) => itemId switch
    {
        ItemIds.GoldOre => 5,
        ItemIds.DiamondSand => 30,
        ItemIds.ArtifactFragment => 100,
        ItemIds.SuperCuttingFragment when track == Cutting => 200,
        _ => 0,
    };

    /// <summary>What cutting adds to the upper bound of a blow.</summary>
    public static int CuttingDamage(int level) => DamagePerCuttingLevel * level;

    public static string CapReached(int cap) => $"目前最高{cap}级";
}
