namespace Inkpeak.Game.Rules;

/// <summary>The figures of the attribute reroll.</summary>
public static class RerollRules
{
    public const int OreSpent = 1;
    public const int LowestValue = 1;
    public const int HighestValue = 6;

    public static int GoldBarsSpent(int lockIndex) => lockIndex > 0 ? 1 : 0;

    /// <summary>The smith wants to see one bar more than is spent.</summary>
    public static int GoldBarsNeeded(int lockIndex) => GoldBarsSpent(lockIndex) + 1;
}
