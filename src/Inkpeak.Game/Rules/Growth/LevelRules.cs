namespace Inkpeak.Game.Rules;

/// <summary>What each level gained adds to the role's own figures, before any bonus.</summary>
public static class LevelRules
{
    public const int HpPerLevel = 20;
    public const int MpPerLevel = 10;
    public const int AttackPerLevel = 2;

    /// <summary>The levels that a role has gained: to its level, and again the levels that each rebirth took back.</summary>
    public static int LevelsGained(int level, int rebirths, int breakthroughs) =>
        level - 1 + RebirthRules.LevelsLost * (rebirths + RebirthRules.RebirthsLost * breakthroughs);
}
