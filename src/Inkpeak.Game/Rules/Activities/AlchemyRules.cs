namespace Inkpeak.Game.Rules;

/// <summary>The figures of the alchemy furnace.</summary>
public static class AlchemyRules
{
    public const int BrewSeconds = 8 * 3600;
    public const int Pill = ItemIds.AttackPill;

    /// <summary>Each of these success rates that is reached adds one pill to a brew.</summary>
    public static readonly IReadOnlyList<int> RateSteps = [50, 80];

    /// <summary>The success rate, in per cent, beyond which a herb has nothing left to add.</summary>
    public const float HighestRate = 100;

    public static int PillsAt(float rate) => 1 + RateSteps.Count(step => rate >= step);
}
