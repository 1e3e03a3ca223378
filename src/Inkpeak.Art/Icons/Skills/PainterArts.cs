/*
 * Draws the pictures of the ink painter's skills, and one for a beast. The strokes are flat
 * patches in the dark shade of Soot, with thin paper-coloured lines laid over them like dry
 * streaks of a brush, and small spots of Cinnabar. Later calls cover earlier ones, so suns and far
 * hills come before the near ink.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Pictures of the ink arts, brushed on paper.</summary>
internal static class PainterArts
{
    public static void InkBlade(IconPen pen)
    {
        pen.Patch("M42 -42 Q24 4 -10 28 C-32 44 -44 18 -28 6 Q8 -14 42 -42Z", Soot.Shade);
        pen.Line("M-22 16 Q4 2 26 -22", Paper.Body, 1.6f);
        Spatter(pen);
    }

    public static void Landscape(IconPen pen)
    {
        pen.Dot(22, -24, 12, Cinnabar.Body);
        pen.Patch("M-4 30 L26 -12 L60 34Z", Stone.Body);
        pen.Patch("M-60 30 L-36 -6 L-28 2 L-12 -38 Q-6 -34 0 -8 L8 -6 L28 28Z", Soot.Shade);
        pen.Line("M-12 -26 L-16 -4 L-8 10 M-44 24 Q-20 16 0 26", Paper.Body, 1.8f);
        // T carries the curve on by mirroring the last control point: (-18, 31) about (0, 38)
        // gives (18, 45), so a crest is followed by a trough.
        pen.Line("M-36 38 Q-18 31 0 38 T36 38", Teal.Shade, 3.5f);
    }

    public static void OneStroke(IconPen pen)
    {
        pen.Patch("M-50 8 Q-46 -2 -30 8 Q10 30 54 4 L40 20 L50 18 Q0 56 -46 24Z", Soot.Shade);
        pen.Line("M-20 26 Q10 36 38 20", Paper.Body, 1.4f);
        pen.Place(FanIcons.Brush, IconLook.Red, 4, -14, 0.56f);
    }

    public static void EmptyCircle(IconPen pen)
    {
        // One closed outline runs round the outer edge and back along the inner one. The band is
        // 12 thick at the bottom, from y = 28 to 40, thins to a point at (24, -30) and leaves the
        // ring open there.
        pen.Patch("M8 -40 C-56 -42 -50 46 4 40 C42 34 48 -10 24 -30 C40 -2 28 28 0 28 C-34 26 -36 -24 4 -25 Q18 -32 8 -40Z",
            Soot.Shade);
        pen.Line("M-28 16 Q-10 40 16 30", Paper.Body, 1.2f);
        pen.Dot(0, 1, 6, Cinnabar.Body);
    }

    public static void InkWave(IconPen pen)
    {
        pen.Dot(24, -8, 10, Cinnabar.Body);
        // The wave's body goes down to y = 60, past the plate's edge, so the clip and not the path
        // ends it.
        pen.Patch("M-60 30 C-38 16 -42 -40 -2 -38 Q18 -36 20 -20 L10 -24 L11 -14 L2 -19 L0 -10 C-16 -12 -12 22 22 22 Q40 20 "
            + "56 10 V60 H-60Z", Soot.Shade);
        pen.Line("M-4 -30 C-32 -28 -26 14 -42 28 M-12 -20 C-26 0 -14 32 24 31 M-24 22 Q-14 42 14 41", Paper.Body, 2);
    }

    public static void InkRot(IconPen pen) => pen.Place(TrophyIcons.InkDrop, new IconLook(Soot, Gold, Pearl), 0, 0, 0.75f);

    private static void Spatter(IconPen pen)
    {
        foreach (var (x, y, radius) in new[] { (-24, -18, 6), (-10, -28, 3), (22, 22, 5), (33, 10, 2) })
        {
            pen.Dot(x, y, radius, Soot.Body);
        }
    }
}
