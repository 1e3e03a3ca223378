/*
 * Holds painters for awards and emblems, each taking a pen and drawing from back to front. Parts
 * that join are made to overlap, so a later body hides the loose ends of an earlier one; changing
 * the order of calls would expose them. PlaceMedal differs in that it returns a painter for a
 * given place, built on top of Medal.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Trophies, banners and other marks of standing.</summary>
internal static class HonourIcons
{
    public static void Cup(IconPen pen)
    {
        // The handles end inside the bowl, which is drawn over them.
        pen.Both(() => pen.Rod("M28 -36 C62 -44 54 2 20 4", 6, pen.Main));
        pen.Twin("M0 -46 H34 C36 0 20 12 7 17 Q5 32 20 38 H0", pen.Main);
        pen.Slab(0, -46, 76, 8, pen.Main, 4);
        pen.Slab(0, 46, 58, 15, Rosewood);
        pen.Star(0, -18, 0.8f, pen.Jewel);
    }

    public static void Banner(IconPen pen)
    {
        pen.Solid("M-36 -42 Q-10 -50 10 -38 Q30 -28 55 -34 L42 -18 L52 -8 L36 0 L42 16 Q20 24 2 16 Q-16 10 -36 20Z", pen.Main);
        pen.Line("M-30 -35 Q-10 -41 8 -31 M-30 11 Q-14 3 4 9", pen.Trim.Body);
        pen.Cloud(0, -10, 0.8f, pen.Trim);
        // The pole follows the cloth, so that it covers the straight edge at x -36.
        pen.Rod("M-38 -44 V54", 7, Wood);
        pen.Gem(-38, -49, 10, pen.Trim, 4);
    }

    public static void Drum(IconPen pen)
    {
        // Each stick starts 12 units across the axis, so the mirrored pair crosses; the skin then
        // hides the lower ends.
        pen.Both(() => pen.Rod("M-12 -20 L40 -50", 6, Wood));
        pen.Both(() => pen.Orb(42, -49, 8, Cinnabar));
        pen.Twin("M0 -12 H44 Q58 16 42 42 Q24 54 0 54", pen.Main);
        pen.Oval(0, -12, 45, 17, Paper);
        // Studs fall at x 8, 24 and 40 and rise from y 13 to 9.5 and 6, following the curve of the
        // rim; the mirror makes six.
        pen.Both(() => pen.Row(3, 16, -3.5f, () => pen.Orb(8, 13, 2.6f, pen.Trim)));
        pen.Hoop(0, 35, 9, 9, 4, pen.Trim);
        pen.Orb(0, 26, 5, pen.Trim);
    }

    public static void Plaque(IconPen pen)
    {
        pen.Line("M-30 -22 L0 -48 L30 -22", Cinnabar.Body, 4);
        pen.Orb(0, -48, 6, pen.Trim);
        // The tassels start at y 24, just above the lower edge of the frame at 26, so the frame
        // covers their tops.
        pen.Both(() => pen.Tassel(38, 24));
        pen.Twin("M0 -32 Q10 -24 24 -26 H48 Q48 -14 57 -10 V10 Q48 14 48 26 H0", pen.Trim);
        pen.Slab(0, 0, 84, 36, pen.Main, 6);
        pen.Both(() => pen.Star(27, 1, 0.45f, pen.Trim));
        pen.Star(0, 1, 0.75f, pen.Trim);
    }

    public static void Wings(IconPen pen)
    {
        // The negative angle lifts the wing tip, and the mirror applies the same lift on the left.
        // The setting then covers the gap between the roots.
        pen.Both(() => pen.At(5, 14, 1, -10, () => pen.Wing(0, 0, 1.18f, pen.Main)));
        pen.Setting(0, 18, 9);
    }

    public static void Lantern(IconPen pen)
    {
        pen.Glow(0, -6, 60, Amber);
        pen.Hoop(0, -49, 6, 7, 3, Gold);
        pen.Tassel(0, 30, 0.9f);
        // The slab spans y -45 to 33 and the oval only -38 to 26, so 7 units of gold show above
        // and below as caps. The second glow lies over the oval, so the lantern seems lit from
        // within.
        pen.Slab(0, -6, 36, 78, Gold);
        pen.Oval(0, -6, 44, 32, Cinnabar);
        pen.Glow(0, -6, 32, Amber, 0.9f);
        pen.Both(() => pen.Line("M5 -37 Q18 -6 5 25 M14 -36 Q46 -6 14 24", Gold.Body, 1.6f));
    }

    public static void Seal(IconPen pen)
    {
        pen.Slab(0, 46, 80, 12, Cinnabar);
        pen.Slab(0, 20, 88, 46, pen.Main, 5);
        pen.Both(() => pen.Carve("M6 32 V12 H34 V32 H16 V21 H25", pen.Main, 2.5f));
        pen.Rod("M-26 -8 C-44 -34 -16 -44 -10 -26 C-4 -10 12 -14 14 -34", 13, pen.Trim);
        pen.Rod("M10 -44 L0 -54", 4, pen.Trim);
        pen.Solid("M6 -42 Q18 -52 28 -42 L42 -39 L39 -31 H28 L35 -25 Q10 -20 6 -42Z", pen.Trim);
        pen.Dot(22, -39, 2.6f, pen.Jewel.Shade);
        // Comes last to cover both the start of the thick curved rod and the top edge of the
        // block.
        pen.Slab(0, -4, 74, 9, pen.Trim);
    }

    public static void Medal(IconPen pen)
    {
        pen.Both(() => pen.Solid("M4 14 L24 8 L42 52 L28 47 L20 59Z", pen.Trim));
        pen.At(0, -10, 1, 0, () =>
        {
            // Twelve discs reach out to 46 units, and the disc of radius 37 covers their inner
            // parts, leaving a scalloped edge 9 units deep.
            pen.Around(12, () => pen.Disc(0, -36, 10, pen.Main));
            pen.Disc(0, 0, 37, pen.Main);
            // Ends at x 0.1 because an arc that ends exactly where it starts draws nothing.
            pen.Carve("M0 -30 A30 30 0 1 0 0.1 -30", pen.Main);
        });
    }

    /// <summary>A medal with as many stars as its place.</summary>
    public static Action<IconPen> PlaceMedal(int place) => pen =>
    {
        Medal(pen);
        pen.Disc(0, -10, 28, pen.Trim);
        // A single star sits larger in the middle; more are placed 13 units out. Two would stand
        // one above the other, so a quarter turn sets them side by side, while three start from
        // the top at 120 degrees apart. A place of 0 draws no star.
        pen.At(0, -9, 1, place == 2 ? 90 : 0, () => pen.Around(place, () =>
            pen.Star(0, place == 1 ? 0 : -13, place == 1 ? 1.15f : 0.6f, pen.Main)));
    };

    /// <summary>
    /// The inner disc is 6 units smaller, which leaves a bronze rim round a dark ground.
    /// </summary>
    public static void RankDisc(IconPen pen)
    {
        pen.Disc(0, 0, 50, Bronze);
        pen.Disc(0, 0, 44, Soot);
    }

    public static void Peak(IconPen pen)
    {
        var tile = pen.Slab(0, 0, 120, 120, Paper, 26);
        // The hills run past the tile, to 70 units against its edge at 60, and are cut off by its
        // rounded shape. Sun, far hill, near ridge and cloud follow from back to front.
        pen.Inside(tile, () =>
        {
            pen.Dot(24, -24, 22, Cinnabar.Body);
            pen.Patch("M0 60 L38 -2 Q42 -6 46 0 L70 40 V60Z", Teal.Body);
            pen.Solid("M-70 64 L-44 4 Q-40 -2 -33 10 L-15 -40 Q-10 -48 -5 -38 L8 4 L15 0 L44 64Z", Soot);
            pen.Line("M-11 -32 L-15 -6 L-8 8 L-14 24", Teal.Light, 2.5f);
            pen.Cloud(26, 42, 1.2f, Pearl);
        });
    }
}
