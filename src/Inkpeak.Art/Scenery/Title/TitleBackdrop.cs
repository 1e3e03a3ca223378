/*
 * Paints the title landscape as one sprite, from far to near, so that every layer covers what was
 * drawn before it. Create hands Paint to the sprite; Paint fills the sky, moves the origin to the
 * middle of the top edge, and then alternates ranges of peaks with clouds before adding the lake,
 * the nearest range and the cranes. The order of those calls is the depth of the picture.
 * Scattered details come from Random objects with fixed seeds, so painting again gives the same
 * landscape.
 */
namespace Inkpeak.Art;

/// <summary>The landscape behind the title: ranges of ink peaks over a misty lake, composed for its middle 1080 units.</summary>
internal static class TitleBackdrop
{
    private const float Width = 3400;
    private const float Height = 1920;

    private static readonly SKColor Mist = new(0xFFEDE9D6);
    private static readonly SKColor LakeGreen = new(0xFF9DBDB4);
    private static readonly SKColor NearInk = new(0xFF1E3535);

    /// <summary>
    /// Positions count from the picture's middle, because the cranes are drawn after the origin has
    /// moved. The one at -980 lies outside the composed 1080 units, which end at -540 and 540.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Flock =
        [(95, 330, 1), (170, 262, 0.75f), (30, 392, 0.6f), (430, 545, 0.7f), (900, 400, 0.8f), (-980, 480, 0.9f)];

    public static Sprite Create() => new("title-backdrop", Width, Height, Paint);

    private static void Paint(SKCanvas canvas)
    {
        using var sky = Shapes.Box(0, 0, Width, Height);
        canvas.Fill(sky, new SKColor(0xFFF3E4C2), new SKColor(0xFFE2E6D6));
        // The sky box starts at 0 and so must be filled before this shift. Afterwards x runs from
        // -1700 to 1700, which the lake and the ranges rely on.
        canvas.Translate(Width / 2, 0);
        Sun(canvas, 255, 420);
        Range(canvas, new(0xFFBCC7B8), 0.3f, 690, 520,
            [new(-470, 700, 260, 480), new(-190, 740, 240, 440), new(470, 600, 280, 560)]);
        // A cloud veils only what is already painted, so each must stay between the peaks it
        // softens and the layer in front of them.
        Cloud(canvas, -120, 960, 900, 90);
        Range(canvas, new(0xFF83A69B), 0.7f, 760, 620,
            [new(-520, 800, 270, 520), new(20, 750, 230, 560), new(560, 740, 280, 600)]);
        new InkPeak(330, 690, 220, 640).Paint(canvas, new(0xFF4F7F78), Mist, 0.9f);
        new InkPeak(175, 560, 270, 840).Paint(canvas, new(0xFF2C5654), Mist, 1.2f);
        // Tied to the peak at 175, 560 just above: the foot is set 18 units below the summit, so
        // that it sinks into the rock. Move the two together.
        Pagoda(canvas, 175, 578);
        Cloud(canvas, 380, 1010, 420, 46);
        Cloud(canvas, -60, 1190, 700, 70);
        Range(canvas, new(0xFF41706A), 1, 1020, 520,
            [new(-330, 1010, 280, 470), new(-110, 1170, 220, 300), new(520, 1090, 270, 400)]);
        Cloud(canvas, 100, 1420, 1500, 80);
        // Comes before the last range, so that the dark peaks stand in front of the water.
        Lake(canvas);
        Range(canvas, NearInk, 1, 1480, 640, [new(-560, 1330, 330, 820), new(-370, 1640, 260, 480), new(570, 1560, 300, 560)]);
        // Rooted 55 units below the top of the peak at -560, 1330, and has to move with it.
        Pine(canvas, -535, 1385);
        foreach (var (x, y, size) in Flock) Crane(canvas, x, y, size);
    }

    private static void Sun(SKCanvas canvas, float x, float y)
    {
        // The glow goes under the disc, and the two thin clouds come last so that they cross its
        // lower half.
        canvas.Glow(x, y, 430, new SKColor(0x66F2A868));
        using var disc = Shapes.Circle(x, y, 142);
        canvas.Fill(disc, new SKColor(0xFFC5402F), new SKColor(0xFFE58358));
        Cloud(canvas, x + 130, y + 78, 260, 20);
        Cloud(canvas, x - 120, y + 122, 240, 16);
    }

    /// <summary>The composed peaks of the middle, and more of their kind out to both sides.</summary>
    private static void Range(SKCanvas canvas, SKColor ink, float detail, float top, float height, InkPeak[] middle)
    {
        // Seeding from the top gives each range its own outline, the same on every painting.
        // Changing a range's top therefore also reshuffles its outer peaks.
        var random = new Random((int)top);
        // Compares by colour value, so any range given NearInk takes the lake's green as its haze.
        var haze = ink == NearInk ? LakeGreen : Mist;
        // Works inward from the edge at 1700 and stops at 830. With the shift of up to 60 below,
        // no random peak is centred nearer than 770 to the middle, which leaves the composed peaks
        // clear.
        for (var x = Width / 2; x > 830; x -= random.Between(210, 400))
        {
            foreach (var side in new[] { -1, 1 })
            {
                // The lift raises the top and adds as much height, so the feet stay level: with
                // top 690 and height 520, a lift of 100 gives 590 and 620, and both end at 1210.
                var lift = random.Between(-110, 190);
                new InkPeak(side * x + random.Between(-60, 60), top - lift, random.Between(280, 500), height + lift)
                    .Paint(canvas, ink, haze, detail * 0.8f);
            }
        }
        foreach (var peak in middle) peak.Paint(canvas, ink, haze, detail);
    }

    private static void Cloud(SKCanvas canvas, float x, float y, float halfWidth, float halfHeight) =>
        canvas.Glow(x, y, halfWidth, halfHeight, new SKColor(0xF0FCF7E8));

    private static void Lake(SKCanvas canvas)
    {
        using var water = Shapes.Box(-Width / 2, 1470, Width, Height - 1470);
        canvas.Fill(water, LakeGreen.Faded(0), LakeGreen);
        var random = new Random(4);
        // Ripples are centred between 1540 and 1910, inside the water box that spans 1470 to 1920.
        // Every third is dark, which makes 50 dark and 100 white.
        for (var i = 0; i < 150; i++)
        {
            using var ripple = Shapes.Oval(random.Between(-1700, 1700), random.Between(1540, 1910), random.Between(24, 110),
                1.6f);
            canvas.Fill(ripple, i % 3 == 0 ? NearInk.Faded(0.16f) : SKColors.White.Faded(0.5f));
        }
        Silhouette(canvas, 130, 1800, 1, NearInk,
            "M-84 -16 Q0 4 92 -22 Q66 10 0 10 Q-58 10 -84 -16Z M-38 -6 Q-36 -38 -6 -38 Q22 -38 24 -6Z" +
            "M44 -10 L48 -46 H58 L64 -12Z" +
            "M34 -46 L53 -62 L72 -46Z M56 -34 L150 -78 L57 -31Z");
    }

    private static void Pagoda(SKCanvas canvas, float x, float y)
    {
        // One outline serves all three floors, at sizes 1, 0.82 and 0.64 and lifts of 0, 25 and
        // 50. It is 62 units high, more than the lift, so the floors overlap and merge into one
        // shape.
        for (var floor = 0; floor < 3; floor++)
        {
            Silhouette(canvas, x, y - floor * 25, 1 - floor * 0.18f, NearInk,
                "M-15 0 V-18 Q-30 -16 -37 -27 Q-18 -24 -9 -35 H-2 L0 -62 L2 -35 H9 Q18 -24 37 -27" +
                "Q30 -16 15 -18 V0 H5 V-13 H-5 V0Z");
        }
    }

    private static void Pine(SKCanvas canvas, float x, float y)
    {
        Silhouette(canvas, x, y, 1, Palette.Ink,
            "M-24 30 Q20 -10 34 -62 Q50 -120 112 -140 L104 -190 L124 -144 Q170 -150 226 -128 Q160 -138 118 -124 Q72 -106 60 -66" +
            "Q110 -78 160 -56 Q104 -64 54 -46 Q42 4 8 50Z");
        var random = new Random(2);
        // These centres are measured from the same origin as the outline above, so a changed
        // outline needs them moved too.
        foreach (var (across, up) in new[] { (104, -198), (214, -144), (150, -70), (44, -136) })
        {
            for (var i = 0; i < 46; i++)
            {
                // The farther a needle lies from the centre, the less it may rise: up to 32 units
                // at offset 0, but only 1 at 62. Each clump comes out domed above and flat below.
                var offset = random.Between(-62, 62);
                using var needles = Shapes.Oval(
                    x + across + offset, y + up + 8 - random.Between(0, 32 - MathF.Abs(offset) / 2), random.Between(9, 20), 4);
                canvas.Fill(needles, NearInk.Mix(Palette.JadeDeep, random.NextSingle()).Faded(0.85f));
            }
        }
    }

    private static void Crane(SKCanvas canvas, float x, float y, float size) => Silhouette(canvas, x, y, size, Palette.Ink,
        "M0 0 Q-16 -24 -46 -14 Q-20 -14 -4 7 L-22 16 L3 9 L22 0 L8 1 Q18 -22 42 -32 Q10 -30 0 0Z");

    /// <summary>
    /// Scales about the outline's own origin, then puts that origin on x, y. At size 0.75 and
    /// position 170, 262, the point -46, -14 lands on 135.5, 251.5.
    /// </summary>
    private static void Silhouette(SKCanvas canvas, float x, float y, float size, SKColor colour, string outline)
    {
        using var shape = Shapes.Svg(outline);
        shape.Transform(SKMatrix.CreateScaleTranslation(size, size, x, y));
        canvas.Fill(shape, colour);
    }
}
