namespace Inkpeak.Engine;

/// <summary>
/// Shared paints, so that drawing a frame allocates nothing. Each is good until the next one of its kind is asked for.
/// </summary>
public static class Brush
{
    private const int TintsKept = 256;

    private static readonly SKPaint ImagePaint = new();
    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint LinePaint =
        new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    /// <summary>For a layer that shows its content drained of colour.</summary>
    public static SKPaint Greyed { get; } = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
            [.3f, .5f, .1f, 0, .1f, .3f, .5f, .1f, 0, .1f, .3f, .5f, .1f, 0, .08f, 0, 0, 0, .75f, 0]),
    };

    public static SKPaint? ForImage(float opacity) => ForImage(opacity, SKColors.White);

    /// <summary>Null when the image is to be drawn as it is, which is the fastest way.</summary>
    public static SKPaint? ForImage(float opacity, SKColor tint)
    {
        if (opacity >= 1 && tint == SKColors.White) return null;
        var opaque = tint.WithAlpha(255);
        ImagePaint.Color = Fade(SKColors.White.WithAlpha(tint.Alpha), opacity);
        ImagePaint.ColorFilter = opaque == SKColors.White ? null : Tint(opaque);
        return ImagePaint;
    }

    public static SKPaint Solid(SKColor colour, float opacity = 1)
    {
        FillPaint.Color = Fade(colour, opacity);
        return FillPaint;
    }

    public static SKPaint Line(SKColor colour, float width, float opacity = 1)
    {
        LinePaint.Color = Fade(colour, opacity);
        LinePaint.StrokeWidth = width;
        return LinePaint;
    }

    private static SKColor Fade(SKColor colour, float opacity) =>
        colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));

    private static SKColorFilter Tint(SKColor colour)
    {
        if (Tints.TryGetValue(colour, out var filter)) return filter;
        if (Tints.Count == TintsKept) Tints.Clear();
        return Tints[colour] = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
    }
}
