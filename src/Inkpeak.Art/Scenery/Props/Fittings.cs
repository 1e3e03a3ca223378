/*
 * Supplies the colours and the drawing routines from which larger props are put together. The
 * routines keep no state: each paints on the easel it is given, over what is already there, so the
 * caller's order decides what is hidden. Lantern, Flame and Jar draw around their own zero point,
 * which At moves and scales, while Roof, Plaque and Plinth are centred on x = 0 and need an At
 * around them to stand elsewhere.
 */
namespace Inkpeak.Art;

/// <summary>The materials and parts that buildings and furnishings share.</summary>
internal static class Fittings
{
    public static readonly SKColor Wood = new(0xFF8A5E3C);
    public static readonly SKColor RedWood = new(0xFFB23F30);
    public static readonly SKColor Stone = new(0xFFA9ADA4);
    public static readonly SKColor Slate = new(0xFF4E6A72);
    public static readonly SKColor Bronze = new(0xFF7E8A5A);
    public static readonly SKColor Straw = new(0xFFCDAA62);
    public static readonly SKColor Lamplight = new(0xFFFFD27A);
    public static readonly SKColor Fire = new(0xFFFF8A2E);

    /// <summary>A tiled roof with upswept eaves, whose lower edge lies at <paramref name="eaves"/>.</summary>
    public static void Roof(Easel easel, float eaves, float half, float height, SKColor tiles, float ridgeShare = 0.6f)
    {
        // The upsweep is capped at 30, which is reached at a height of about 67; a lower roof gets
        // less, such as 24.3 for a height of 54.
        var (ridge, top, sweep) = (half * ridgeShare, eaves - height, MathF.Min(30, height * 0.45f));
        // This open curve serves twice, as the start of the roof's outline and as the trim along
        // its edge, so the two cannot drift apart.
        var lip = $"M{-half} {eaves - sweep} Q{-half * 0.88f} {eaves} {-half * 0.6f} {eaves} H{half * 0.6f}" +
            $"Q{half * 0.88f} {eaves} {half} {eaves - sweep}";
        easel.Body($"{lip} Q{ridge * 1.1f} {eaves - sweep * 1.2f} {ridge} {top} H{-ridge}" +
            $"Q{-ridge * 1.1f} {eaves - sweep * 1.2f} {-half} {eaves - sweep}Z",
            tiles, () =>
            {
                // Each course runs from x at the eaves to x * ridgeShare at the ridge, which makes
                // the rows converge. A wide dark stroke under a light one gives the rounded tile.
                // A half of 278 gives 26 courses, the last at x = 272.
                for (var x = -half; x <= half; x += 22)
                {
                    var course = $"M{x * ridgeShare} {top} Q{x * ridgeShare * 1.05f} {eaves - height * 0.35f} {x} {eaves}";
                    easel.Line(course, tiles.Darker(0.35f), 7);
                    easel.Line(course, tiles.Lighter(0.2f));
                }
            });
        easel.Rod(lip, tiles.Lighter(0.3f), 6);
        // The ridge tips rise 16 above the roof's height and reach 12 past its ends, so anything
        // set on top has to allow for them.
        easel.Rod($"M{-ridge - 12} {top - 16} Q{-ridge - 6} {top} {-ridge * 0.8f} {top} H{ridge * 0.8f}" +
            $"Q{ridge + 6} {top} {ridge + 12} {top - 16}",
            tiles.Darker(0.2f), 9);
    }

    /// <summary>
    /// The point given is where the lantern hangs from; its body lies below, centred 32 further
    /// down. One glow goes behind the paper and a smaller one over it, so that it seems lit from
    /// within.
    /// </summary>
    public static void Lantern(Easel easel, float x, float y, float size = 1) => easel.At(x, y, size, () =>
    {
        easel.Glow(0, 32, 54, Lamplight.Faded(0.5f));
        easel.Line("M0 0 V70", Palette.GoldDeep);
        easel.Ball(0, 32, 21, 20, new SKColor(0xFFE5503A));
        easel.Glow(0, 32, 18, Lamplight);
        easel.Ring(0, 32, 10, 19, Palette.CinnabarDeep.Faded(0.6f), 2);
        easel.Line("M-8 12 h16 M-8 52 h16 M0 62 v12", Palette.Gold, 5);
    });

    public static void Flame(Easel easel, float x, float y, float size, SKColor colour) => easel.At(x, y, size, () =>
    {
        const string Tongue = "M0 0 Q-34 -4 -26 -38 Q-20 -30 -14 -32 Q-18 -62 6 -86 Q4 -58 18 -48 Q22 -52 22 -60 Q42 -8 0 0Z";
        easel.Glow(0, -36, 72, colour.Faded(0.5f));
        easel.Patch(Tongue, colour);
        // The core is the same tongue at 0.58, scaled about the flame's foot, so both rise from
        // one point.
        easel.At(0, 0, 0.58f, () => easel.Patch(Tongue, colour.Mix(new SKColor(0xFFFFFBD0), 0.75f)));
    });

    public static void Window(Easel easel, float x, float bottom, float width, float height, SKColor frame) =>
        easel.Body(Shapes.Box(x - width / 2, bottom - height, width, height, 3), Lamplight, () =>
        {
            // One loop lays the bars of both directions, 15 apart, and runs to the longer side so
            // that neither stops short: a 75 by 120 window takes offsets 0 to 105.
            for (var offset = 0f; offset < Math.Max(width, height); offset += 15)
            {
                easel.Line($"M{x - width / 2 + offset} {bottom} v{-height} M{x - width / 2} {bottom - offset} h{width}", frame,
                    2.5f);
            }
        });

    public static void Plaque(Easel easel, string text, float bottom, float size)
    {
        easel.Block(0, bottom, size * text.Length + 26, size + 16, Palette.Gold);
        // Leaves a gold rim 5 wide on all sides. The width allows one square of the given size for
        // each char in the text, so an empty text still leaves a 26 wide board.
        easel.Patch(Shapes.Box(-size * text.Length / 2 - 8, bottom - size - 11, size * text.Length + 16, size + 6),
            Palette.LacquerDeep);
        easel.Write(text, 0, bottom - 8 - size * 0.14f, size, Palette.GoldBright);
    }

    /// <summary>A stone terrace with steps in its middle.</summary>
    public static void Plinth(Easel easel, float width, float height, SKColor stone)
    {
        easel.Block(0, 4, width, height + 4, stone);
        for (var step = 0; step < 3; step++)
        {
            // The top step is flush with the terrace and the lowest ends at y = 14, in front of
            // its foot. With a height of 22 the steps are 12 high, have their lower edges at -10,
            // 2 and 14, and widen from 110 to 142.
            easel.Block(0, (step + 1) * (height + 14) / 3 - height, 110 + step * 16, (height + 14) / 3, stone.Lighter(0.2f));
        }
    }

    public static void Jar(Easel easel, float x, float y, float size) => easel.At(x, y, size, () =>
    {
        easel.Body("M-20 0 Q-46 -44 -18 -66 H18 Q46 -44 20 0 Q0 7 -20 0Z", new SKColor(0xFF7A4E36));
        easel.Body("M-22 -62 L-14 -80 H14 L22 -62 Q0 -56 -22 -62Z", Palette.Cinnabar);
        easel.Patch("M0 -48 L15 -32 L0 -16 L-15 -32Z", Palette.Cinnabar);
    });
}
