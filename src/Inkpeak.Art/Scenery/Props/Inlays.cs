/*
 * Paints round platforms, emblems and fields as props that lie flat on the ground. They are made
 * with Prop.Flat, which gives them no shadow and equal room above and below the centre, so y runs
 * both ways from 0. Dais and Sigil share Inlay, which squashes the canvas and then calls Trigrams,
 * itself drawn as true circles.
 */
namespace Inkpeak.Art;

/// <summary>Large works that lie flat and can be walked over.</summary>
internal static class Inlays
{
    /// <summary>
    /// Height over width of a circle seen lying on the ground: the radius of 180 becomes 111.6
    /// deep.
    /// </summary>
    private const float Foreshortening = 0.62f;

    public static Prop Dais(SKColor light) => Prop.Flat(190, 140, easel =>
    {
        // The lower tier comes first. Each tier is a dark ellipse with a light one 13 units
        // higher, and the strip left between them reads as its edge.
        foreach (var (y, radius) in new[] { (8, 180), (-6, 148) })
        {
            easel.Ball(0, y + 13, radius, radius * Foreshortening, Fittings.Stone.Darker(0.3f));
            easel.Ball(0, y, radius, radius * Foreshortening, Fittings.Stone.Lighter(0.2f));
        }
        easel.Dot(0, -6, 134, 134 * Foreshortening, Palette.Lacquer);
        // At 0.42 the outer ring of 300 becomes 126, which fits the dark disc of 134.
        easel.At(0, -6, 0.42f, () => Inlay(easel, light, 9));
    }, light.Faded(0.4f));

    public static Prop Sigil(SKColor colour) => Prop.Flat(330, 210, easel => Inlay(easel, colour, 7));

    public static Prop Field() => Prop.Flat(180, 120, easel =>
    {
        var (earth, crop) = (new SKColor(0xFF8C6B48), new SKColor(0xFF7DB35A));
        easel.Patch(Shapes.Box(-172, -106, 344, 216, 22), earth);
        for (var y = -70; y < 100; y += 50)
        {
            easel.Line($"M-150 {y + 6} H150", earth.Darker(0.22f), 20);
            for (var x = -132; x < 150; x += 44) easel.Body(easel.Puff(x, y - 4, 17, 14, 6), crop.Lighter(easel.Any(0, 0.3f)));
        }
    });

    /// <summary>The eight trigrams round the two fishes, 300 units in radius.</summary>
    public static void Trigrams(Easel easel, SKColor colour, float weight)
    {
        easel.Glow(0, 0, 320, colour.Faded(0.3f));
        foreach (var radius in new[] { 300, 280, 160, 104 }) easel.Ring(0, 0, radius, radius, colour, weight);
        easel.Patch("M0 -104 A104 104 0 0 1 0 104 A52 52 0 0 1 0 0 A52 52 0 0 0 0 -104Z", colour.Faded(0.8f));
        easel.Dot(0, -52, 15, 15, colour);
        // The path is disposed here once it has been stroked. Its bars start at 192, in the free
        // band between the rings of 160 and 280.
        using var bars = Shapes.Trigrams(inner: 192, step: 28, halfWidth: 46);
        easel.Canvas.Stroke(bars, colour, weight * 1.7f);
    }

    /// <summary>
    /// The scale is not undone here, so whatever is painted afterwards on the same canvas state is
    /// squashed too. Both callers make this their last step.
    /// </summary>
    private static void Inlay(Easel easel, SKColor colour, float weight)
    {
        easel.Canvas.Scale(1, Foreshortening);
        Trigrams(easel, colour, weight);
    }
}
