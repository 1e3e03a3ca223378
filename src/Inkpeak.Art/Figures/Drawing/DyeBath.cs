namespace Inkpeak.Art;

/// <summary>Turns the colours of one coat into those of another, and their lighter and darker shades with them.</summary>
internal sealed class DyeBath(Coat from, Coat to)
{
    // Beyond this the shades of all colours meet, in ink and in white.
    private const float DeepestShade = 0.6f;

    // Mixing rounds each channel down.
    private const float Tolerance = 2.5f;

    public SKColor Dip(SKColor colour) =>
        (Swap(colour, from.Hide, to.Hide) ?? Swap(colour, from.Trim, to.Trim) ?? colour).WithAlpha(colour.Alpha);

    private static SKColor? Swap(SKColor colour, SKColor old, SKColor fresh) =>
        ShareTowards(Palette.Ink, old, colour) is { } darker ? fresh.Darker(darker)
        : ShareTowards(SKColors.White, old, colour) is { } lighter ? fresh.Lighter(lighter)
        : null;

    /// <summary>How much of <paramref name="end"/> was mixed into <paramref name="start"/>; null for any other colour.</summary>
    private static float? ShareTowards(SKColor end, SKColor start, SKColor colour)
    {
        var (way, gone) = (Channels(end) - Channels(start), Channels(colour) - Channels(start));
        var share = Math.Clamp(Vector3.Dot(gone, way) / way.LengthSquared(), 0, DeepestShade);
        return Vector3.Distance(gone, way * share) <= Tolerance ? share : null;
    }

    private static Vector3 Channels(SKColor colour) => new(colour.Red, colour.Green, colour.Blue);
}
