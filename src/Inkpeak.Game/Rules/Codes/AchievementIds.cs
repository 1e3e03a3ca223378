/*
 * Names row ids of the achievement table, so that code moving a counter need not carry bare
 * numbers. The values are keys into table data: changing one without its row would move a
 * different counter or none.
 */
namespace Inkpeak.Game.Rules;

/// <summary>The rows of the achievement table whose counters the game moves.</summary>
public static class AchievementIds
{
    public const int SignIns = 1;
    public const int MonstersKilled = 2;
    public const int BossesKilled = 3;
    public const int SkillsLearnt = 4;
    public const int DigsStarted = 5;
    /// <summary>
    /// The numbering has gaps, here and before 30, so an id can't be worked out from its place in
    /// this list.
    /// </summary>
    public const int LevelUps = 8;
    public const int Enhancements = 9;
    public const int Rerolls = 10;
    public const int CuttingLevels = 11;
    public const int StrengthLevels = 12;
    public const int Rebirths = 13;
    public const int TowerFloors = 14;
    public const int Deifications = 15;
    public const int TalentsLit = 30;
    public const int BestiaryEntries = 31;
    public const int LotteryDraws = 32;
    public const int CaveUpgrades = 33;
    public const int BrewsStarted = 34;
    public const int YuanbaoSpent = 35;
    public const int GoldSpent = 36;
}
