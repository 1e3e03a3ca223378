namespace Inkpeak.Game.Rules;

/// <summary>What raising a skill from its present level costs.</summary>
public static class SkillUpgradeRules
{
    public const int MaxLevel = 12;

    public static int Books(int level) => level * level;

    public static int Pages(int level) => 100 * level;
}
