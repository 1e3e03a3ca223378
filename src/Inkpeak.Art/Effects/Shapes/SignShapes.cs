/*
 * Paints signs and hands each back as a Sprite, for effects such as those in SignalEffects to
 * place and move. Every method gives Draw two numbers and a callback: the artwork is centred on
 * the origin and the numbers are half its width and height, so a ring of radius 146 fits within
 * 160. Later strokes cover earlier ones, so a glow comes first.
 */
using static Inkpeak.Art.LightShapes;

namespace Inkpeak.Art;

/// <summary>Written and drawn signs: talismans, seals, circles and pointers.</summary>
internal static class SignShapes
{
    private static readonly SKColor Vermilion = new(0xFFD8382A);

    public static Sprite Talisman() => Draw(44, 54, easel =>
    {
        easel.Glow(0, 0, 44, Fittings.Lamplight.Faded(0.7f));
        easel.Body("M-18 -42 H18 Q14 0 20 42 H-16 Q-22 0 -18 -42Z", new SKColor(0xFFFFDC60));
        easel.Line("M-9 -32 l8 6 l8 -6 M-10 -18 h19 M-1 -24 V0 q12 4 0 9 q-12 5 0 9 q12 4 1 14 M-10 -8 h19", Vermilion);
    });

    public static Sprite Seal() => Draw(100, 100, easel =>
    {
        easel.Glow(0, 0, 100, Fittings.Lamplight.Faded(0.8f));
        easel.Patch(Shapes.Box(-58, -58, 116, 116, 12), Vermilion.Faded(0.92f));
        easel.Line("M-48 -48 H48 V48 H-48Z", Palette.GoldBright, 4);
        easel.Write("敕", 0, 29, 80, Palette.Paper);
    });

    public static Sprite Taiji() => Draw(110, 110, easel =>
    {
        easel.Glow(0, 0, 110, Palette.GoldBright);
        easel.Dot(0, 0, 72, 72, Palette.Paper);
        // Ink takes the right half, gains a bulge round (0, 36) on the left and loses one round
        // (0, -36) on the right. The two dots below sit in those bulges, so moving an arc means
        // moving its dot.
        easel.Patch("M0 -72 A72 72 0 0 1 0 72 A36 36 0 0 1 0 0 A36 36 0 0 0 0 -72Z", Palette.Ink);
        easel.Dot(0, -36, 11, 11, Palette.Ink);
        easel.Dot(0, 36, 11, 11, Palette.Paper);
        easel.Ring(0, 0, 74, 74, Palette.Gold, 6);
    });

    public static Sprite Trigrams(SKColor colour) =>
        Draw(166, 166, easel => easel.At(0, 0, 0.5f, () => Inlays.Trigrams(easel, colour, 10)));

    /// <summary>A ring round a star of so many points; each element has its own number.</summary>
    public static Sprite SpellCircle(SKColor colour, int points) => Draw(160, 160, easel =>
    {
        easel.Glow(0, 0, 160, colour.Faded(0.5f));
        // The wide pass goes under a narrow, paler one, which leaves a bright core in the lines.
        foreach (var (tone, width) in new[] { (colour, 10), (colour.Lighter(0.8f), 4) })
        {
            easel.Ring(0, 0, 146, 146, tone, width);
            easel.Ring(0, 0, 122, 122, tone, width * 0.7f);
            // With four points, next is (0, 122) and the curve's control point is (24.4, 24.4),
            // well inside the chord's middle at (61, 61), so the side bows towards the centre.
            var next = SKMatrix.CreateRotationDegrees(360f / points).MapPoint(122, 0);
            for (var point = 0; point < points; point++)
            {
                easel.At(0, 0, 1, () => easel.Line($"M146 0 H122 Q{(122 + next.X) * 0.2f} {next.Y * 0.2f} {next.X} {next.Y}",
                    tone, width), point * 360f / points);
            }
        }
    });

    public static Sprite Lotus(SKColor colour) => Draw(150, 150, easel =>
    {
        easel.Glow(0, 0, 150, colour.Faded(0.6f));
        for (var petal = 0; petal < 16; petal++)
        {
            // Petals 8 to 15 fall in the gaps and lie on top: petal 8 gets 382.5 degrees, which is
            // 22.5.
            var (turn, length) = petal < 8 ? (petal * 45f, 142) : (petal * 45 + 22.5f, 100);
            easel.Leaf(0, 0, turn, length, length * 0.42f, colour);
            easel.Leaf(0, 0, turn, length - 12, length * 0.32f, colour.Lighter(0.7f));
        }
    });

    public static Sprite Scale(SKColor colour) => Draw(36, 36, easel =>
    {
        const string Hexagon = "M30 0 L15 26 H-15 L-30 0 L-15 -26 H15Z";
        easel.Patch(Hexagon, colour.Faded(0.5f));
        easel.Line(Hexagon, colour.Lighter(0.7f), 4);
    });

    /// <summary>An arrowhead that points left, so that a ring of them facing outward closes in.</summary>
    public static Sprite Pointer(SKColor colour) => Draw(24, 26, easel => easel.Body("M-18 0 L18 -21 L8 0 L18 21Z", colour));

    public static Sprite Brackets(SKColor colour) => Draw(116, 116, easel =>
    {
        easel.Ring(0, 0, 84, 84, colour.Faded(0.3f), 16);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            easel.At(0, 0, 1, () =>
            {
                // The arc runs from about 17 to 73 degrees, so its turned copies leave some 34
                // degrees free round each axis, where the arrowhead points inwards.
                easel.Rod("M88 27 A92 92 0 0 1 27 88", colour, 7);
                easel.Body("M78 0 L110 -15 V15Z", Palette.GoldBright);
            }, quarter * 90);
        }
    });
}
