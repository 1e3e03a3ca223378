namespace Inkpeak.Game.Rules;

/// <summary>What the next rebirth and the next cultivation breakthrough ask for, by the number already done.</summary>
public static class RebirthRules
{
    public const int LeastLevel = 40;
    public const int RebirthsForBreakthrough = 60;
    public const int LevelsLost = 5;
    public const int TalentPointsGained = 3;
    public const int RebirthsLost = 5;

    public const int FirstRebirthTitle = 2001;
    public const int VeteranTitle = 2002;
    public const int VeteranRebirths = 30;
    public const int FirstBreakthroughTitle = 2003;

    /// <summary>Of the stones that have to be held, a rebirth uses up this many.</summary>
    public const int StonesUsed = 1;

    public static (int Level, int StoneId, int Stones) Needs(int rebirths) => rebirths switch
    {
        < 10 => (LeastLevel, ItemIds.LesserRebirthStone, rebirths + 1),
        < 20 => (46, ItemIds.MiddleRebirthStone, rebirths - 8),
        _ => (55, ItemIds.GreaterRebirthStone, rebirths - 18),
    };

    /// <summary>The server's own bar, which is never above the level of <see cref="Needs"/> that the client asks for.</summary>
    public static int LevelEnforced(int rebirths) => rebirths switch { < 20 => LeastLevel, < 40 => 46, _ => 55 };

    public static long Gold(int rebirths) => 100_000L * (rebirths + 1);

    public static int SpiritStones(int breakthroughs) => 10 * breakthroughs + 1;

    /// <summary>The titles that a role with these counts has earned on its way: a breakthrough took 60 rebirths.</summary>
    public static IEnumerable<int> TitlesEarned(int rebirths, int breakthroughs)
    {
        if (rebirths > 0 || breakthroughs > 0) yield return FirstRebirthTitle;
        if (rebirths >= VeteranRebirths || breakthroughs > 0) yield return VeteranTitle;
        if (breakthroughs > 0) yield return FirstBreakthroughTitle;
    }
}
