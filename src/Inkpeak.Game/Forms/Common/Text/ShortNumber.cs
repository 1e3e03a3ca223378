namespace Inkpeak.Game.Forms;

/// <summary>Numbers for tight places: from a hundred thousand on they are counted in 万 and 亿, rounded down.</summary>
public static class ShortNumber
{
    private const long Wan = 10_000;
    private const long Yi = Wan * Wan;

    public static string Of(long number) => number switch
    {
        < 10 * Wan => $"{number}",
        < Yi => $"{Tenths(number, Wan):0.#}万",
        _ => $"{Tenths(number, Yi):0.#}亿",
    };

    private static decimal Tenths(long number, long unit) => number / (unit / 10) / 10m;
}
