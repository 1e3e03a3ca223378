namespace Inkpeak.Game.Rules;

/// <summary>A weapon's luck: what blessing oil does to it, and the gem that full luck admits.</summary>
public static class LuckRules
{
    public const int MaxLuck = 7;

    /// <summary>Gem chances are counted in this many parts.</summary>
    public const int GemOdds = 10_000;

    private const int SureGemPlusLevel = 32;
    private const int HighestSafeLuck = 3;
    private const int BulkCursePercent = 50;

    private static readonly (int Up, int Curse, int OutOf)[] OilOdds =
        [(80, 0, 100), (70, 0, 100), (60, 0, 100), (20, 0, 100), (10, 41, 100), (5, 56, 100), (5, 895, 1000)];

    /// <summary>The change that one oil makes: +1, 0 or -1. <paramref name="draw"/> gives a number below its argument.</summary>
    public static int Bless(int luck, Func<int, int> draw)
    {
        var (up, curse, outOf) = OilOdds[Math.Clamp(luck, 0, MaxLuck - 1)];
        var roll = draw(outOf);
        return roll < up ? 1 : roll < up + curse ? -1 : 0;
    }

    /// <summary>The same for the one-click blessing of everything worn, which has odds of its own below the last step.</summary>
    public static int BlessInBulk(int luck, Func<int, int> draw)
    {
        if (luck >= MaxLuck - 1) return Bless(luck, draw);
        if (draw(100) < 80 - 15 * luck) return 1;
        return luck > HighestSafeLuck && draw(100) < BulkCursePercent ? -1 : 0;
    }

    public static int GemChance(int jiahao) => Math.Min(jiahao, SureGemPlusLevel) * GemOdds / SureGemPlusLevel;
}
