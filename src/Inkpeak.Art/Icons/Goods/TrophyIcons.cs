/*
 * Draws horns, feathers, scales and similar spoils, along with a flute and an incense burner,
 * using the pen's look for most surfaces. Repeated parts come from loops, rows and fans over small
 * lists of positions. Horn and Feather keep the outline they have drawn and put their markings
 * inside it, so the outline comes first. Methods are independent and hold no state, and Incense is
 * the only one that responds to the Fine flag.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>What beasts and spirits leave behind.</summary>
internal static class TrophyIcons
{
    /// <summary>
    /// The origin is moved to the root of the bundle so that the four strands fan out from one
    /// point. The binding and its tassel follow and cover the crossing.
    /// </summary>
    public static void Whiskers(IconPen pen) => pen.At(-26, 30, 1, 30, () =>
    {
        pen.Fanned([-30, -14, 2, 18], () => pen.Solid("M-3 24 C-12 -20 -6 -58 18 -82 C0 -54 -1 -20 4 24Z", pen.Main));
        pen.Slab(-1, 0, 20, 12, Cinnabar);
        pen.Tassel(8, 0, 1, -70);
    });

    public static void Horn(IconPen pen)
    {
        var horn = pen.Solid("M-48 14 C-6 22 28 2 26 -54 C68 -8 44 56 -38 50Z", pen.Main);
        pen.Inside(horn, () =>
            pen.Carve("M-14 10 Q-4 32 -6 52 M4 4 Q18 22 20 44 M16 -8 Q32 2 42 22 M22 -24 Q36 -20 48 -8", pen.Main, 2.5f));
        pen.Rod("M-38 15 Q-28 32 -29 49", 9, pen.Trim);
        pen.Orb(-31, 31, 6, pen.Jewel);
    }

    public static void Antler(IconPen pen)
    {
        pen.Rod("M-26 44 C-6 24 18 0 20 -46 M-12 28 Q-36 6 -34 -18 M6 2 Q-12 -16 -8 -40 M10 -4 Q36 -4 46 -26", 13, pen.Main);
        // These are the end points of the four strokes above, in the same order: (20, -46), (-34,
        // -18), (-8, -40) and (46, -26). The pale tips come off the antler if only one list is
        // edited.
        foreach (var (x, y) in new[] { (20, -46), (-34, -18), (-8, -40), (46, -26) }) pen.Disc(x, y, 6, Straw);
        pen.Rod("M-36 36 L-18 52", 9, Paper);
    }

    public static void Feather(IconPen pen) => pen.Slanted(() =>
    {
        var vane = pen.Twin("M0 -72 Q26 -50 23 -20 L15 -12 L22 -9 Q21 10 17 16 L10 20 L14 24 Q10 38 0 44", pen.Main);
        // Six barbs step down by 12, starting at y -22 to 38. They reach x ±24, beyond much of the
        // notched vane, whose outline trims them.
        pen.Inside(vane, () => pen.Both(() => pen.Row(6, 0, 12, () => pen.Line("M0 -22 L24 -40", pen.Main.Shade, 1.5f))));
        pen.Rod("M0 -36 V68", 3.5f, Paper);
        pen.Oval(0, -42, 11, 14, pen.Trim);
        pen.Orb(0, -40, 7, pen.Jewel);
    });

    public static void Scale(IconPen pen)
    {
        // Plates run from the bottom up so that each overlaps the one below, as scales do. A
        // middle plate's tip is at 2 + 28 = 30, well past the lowest plate's top at 26 - 22 = 4.
        foreach (var (x, y) in new[] { (0, 26), (-19, 2), (19, 2), (-35, -24), (35, -24), (0, -22) })
        {
            pen.At(x, y, 1, 0, () =>
            {
                pen.Twin("M0 -22 Q20 -22 20 -4 Q18 16 0 28", pen.Trim);
                pen.Twin("M0 -22 Q17 -22 17 -6 Q15 12 0 22", pen.Main);
                pen.Carve("M0 -12 V14", pen.Main);
            });
        }
        pen.Sparkle(-8, -34, 12);
    }

    public static void Flute(IconPen pen) => pen.Slanted(() =>
    {
        pen.Tassel(6, 20, 1.1f, -45);
        pen.Slab(0, 0, 19, 134, pen.Main, 5);
        // The four bands fall at y -60, -20, 20 and 60. The hole positions in the next loop are
        // chosen by hand to miss them, so check both when either changes.
        pen.Row(4, 0, 40, () => pen.Slab(0, -60, 22, 5, pen.Trim));
        foreach (var y in new[] { -42, -10, 0, 10, 30, 41 }) pen.Dot(0, y, 3.5f, pen.Main.Outline);
    });

    public static void Dew(IconPen pen)
    {
        pen.Glow(0, 0, 60, pen.Main);
        pen.Drop(0, 0, 2.4f, pen.Main);
        // The highlight is a crescent: both arcs join (6, -4) and (23, 22), the first going the
        // long way round at radius 19 and the second returning at radius 15.
        pen.Solid("M6 -4 A19 19 0 1 0 23 22 A15 15 0 0 1 6 -4Z", pen.Trim);
    }

    public static void InkDrop(IconPen pen)
    {
        pen.Glow(0, 0, 63, pen.Jewel, 1);
        pen.Solid("M0 24 Q30 18 48 30 Q58 40 36 42 Q34 54 10 49 Q-16 56 -28 46 Q-60 44 -48 32 Q-30 20 0 24Z", pen.Main);
        pen.Drop(0, -10, 2, pen.Main);
        pen.Orb(40, 4, 7, pen.Main);
        pen.Orb(-42, 10, 5, pen.Main);
    }

    public static void Incense(IconPen pen)
    {
        // A fine burner holds three sticks and a plain one a single upright stick. Smoke, stick
        // and ember sit in one callback, so they turn together.
        pen.Fanned(pen.Fine ? [-22, 0, 22] : [0], () =>
        {
            pen.Line("M0 -28 C-14 -38 12 -44 -2 -56", Pearl.Body.Faded(0.7f), 3.5f);
            pen.Rod("M0 16 V-24", 4.5f, Cinnabar);
            pen.Glow(0, -26, 11, Fire, 1);
            pen.Dot(0, -26, 3, Fire.Light);
        });
        pen.Both(() => pen.Rod("M34 18 C56 10 52 36 32 34 M20 42 L26 52", 6, pen.Trim));
        // The bowl starts at y 12 and the sticks reach down to 16, so drawing it after them plants
        // them inside.
        pen.Twin("M0 12 H32 C48 36 26 48 0 48", pen.Main);
        pen.Slab(0, 12, 72, 8, pen.Trim, 4);
        pen.Cloud(0, 33, 0.6f, pen.Trim);
    }
}
