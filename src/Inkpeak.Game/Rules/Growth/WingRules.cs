namespace Inkpeak.Game.Rules;

/// <summary>How wings grow: levels for spirit stones, stars by luck.</summary>
public static class WingRules
{
    public const int TopLevel = 10;
    public const int TopStar = 5;
    public const int BlessingPerFailure = 10;

    /// <summary>A failure that fills the blessing counts as a success.</summary>
    public const int FullBlessing = 100;

    public static int SpiritStones(int level) => 10 * level + 10;

    public static int StarPercent(int blessing) => Math.Min(100, blessing + 30);
}
