namespace Inkpeak.Game.Rules;

/// <summary>The magic treasure: when it opens, how high it may go, and what raises it.</summary>
public static class TreasureRules
{
    public const int LeastRebirths = 10;
    public const int MaxLevel = 10;
    public const int FragmentExp = 50;

    // Each level takes this many rebirths or, past the rebirths' share, this many breakthroughs.
    private const int StepsPerLevel = 10;
    private const int LevelsByRebirth = 5;

    public static int Cap(int rebirths, int breakthroughs) => rebirths < RebirthRules.RebirthsForBreakthrough
        ? rebirths / StepsPerLevel
        : Math.Min(MaxLevel, LevelsByRebirth + breakthroughs / StepsPerLevel);

    public static int RebirthsFor(int level) => StepsPerLevel * level;

    public static int BreakthroughsFor(int level) => StepsPerLevel * (level - LevelsByRebirth);

    /// <summary>The fragment that raises a treasure of this level, from level 1 on.</summary>
    public static int FragmentOf(int level) => ItemIds.FirstTreasureFragment + level - 1;
}
