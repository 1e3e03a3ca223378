/*
 * Paints animal heads from back to front on the given pen, in fixed materials, so the look of the
 * pen does not alter them. Most are seen from the front and describe one side, which the pen
 * mirrors across x 0; Snake, Horse and Rooster face right and have a single eye. Eyes and Muzzle
 * do their own mirroring, whereas Ear paints one ear and relies on its caller to wrap it in Both.
 * CharmIcons reuses Tiger, so a change there also shows on the tally.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>The heads of the twelve animals, each about 50 units in radius.</summary>
internal static class ZodiacIcons
{
    public static void Rat(IconPen pen)
    {
        pen.Both(() => Ear(pen, 32, -26, 21, Silver));
        pen.Twin("M0 -28 C46 -26 40 18 0 46", Silver);
        pen.Both(() => pen.Line("M14 28 L46 22 M12 33 L42 38", Pearl.Body, 2.5f));
        pen.Orb(0, 40, 7, Rose);
        Eyes(pen, 15, 6);
    }

    public static void Ox(IconPen pen)
    {
        pen.Both(() => pen.Solid("M18 -26 Q44 -28 42 -52 Q66 -16 26 -8Z", Paper));
        pen.Both(() => pen.Oval(38, 2, 14, 8, Teal));
        pen.Twin("M0 -30 Q36 -30 28 24 H0", Teal);
        Muzzle(pen, 28, 30, Straw);
        Eyes(pen, 15, -4);
    }

    public static void Tiger(IconPen pen)
    {
        pen.Both(() => Ear(pen, 31, -30, 14, Amber));
        pen.Oval(0, 4, 46, 40, Amber);
        // The first two stripes start near the rim of the face and point inwards. The last two
        // have their base on x 0, so each joins its mirror image into one stripe across the brow.
        pen.Both(() =>
            pen.Patch("M46 -4 L28 4 L46 6Z M44 14 L28 16 L39 24Z M0 -30 L16 -27 L0 -23Z M0 -19 L12 -16 L0 -12Z", Soot.Shade));
        pen.Both(() => pen.Oval(10, 26, 13, 11, Pearl));
        pen.Twin("M0 12 H8 L0 22", Rosewood);
        Eyes(pen, 18, -1);
    }

    public static void Rabbit(IconPen pen)
    {
        // The ears reach down to y -4, and the face, whose top is at 19 - 31 = -12, is painted
        // afterwards to hide their roots.
        pen.Both(() => pen.Solid("M4 -4 C-2 -60 44 -74 28 -4Z", Pearl));
        pen.Both(() => pen.Patch("M13 -10 C10 -48 32 -56 22 -10Z", Rose.Body));
        pen.Oval(0, 19, 37, 31, Pearl);
        pen.Both(() => pen.Orb(16, 14, 6, Ruby));
        pen.Line("M0 26 V32 M-8 36 L0 32 L8 36", Rose.Shade, 3.5f);
    }

    public static void Dragon(IconPen pen)
    {
        pen.Both(() => pen.Rod("M14 -22 L28 -50 M21 -36 L40 -38", 7, Gold));
        pen.Twin("M0 -30 L46 -22 L38 -10 L54 2 L38 8 L44 26 L18 28 L0 54", Cinnabar);
        pen.Twin("M0 -28 Q42 -26 22 20 H0", Jade);
        Muzzle(pen, 22, 23, Jade);
        // The whiskers start at (20, 22), on the muzzle, so they have to follow it or their roots
        // would be covered.
        pen.Both(() => pen.Rod("M20 22 C44 16 30 46 50 44 M8 -12 L26 -20", 4, Gold));
        Eyes(pen, 15, -5);
    }

    public static void Snake(IconPen pen)
    {
        pen.Rod("M-42 38 Q-20 48 16 42 C52 32 34 10 0 14 C-40 14 -36 -26 -4 -26", 19, Foliage);
        // The tongue starts at x 32, inside the head that reaches 10 + 26 = 36, so the head must
        // be painted after it.
        pen.Line("M32 -22 L46 -18 L52 -24 M46 -18 L50 -10", Ruby.Body, 3.5f);
        pen.Oval(10, -28, 26, 17, Foliage);
        pen.Orb(14, -32, 6, Soot);
    }

    public static void Horse(IconPen pen)
    {
        pen.Solid("M4 -42 C-40 -44 -52 6 -46 46 H-10Z", Soot);
        pen.Solid("M-30 48 C-34 -4 -22 -28 -4 -34 L2 -54 L12 -34 Q28 -20 48 12 Q48 30 30 26 L10 10 Q8 30 20 48Z", Bronze);
        pen.Line("M36 -2 L22 16 M28 8 L-4 -10", Cinnabar.Body, 4);
        pen.Orb(14, -16, 5.5f, Soot);
    }

    public static void Goat(IconPen pen)
    {
        pen.Both(() => pen.Rod("M12 -24 C30 -56 62 -24 42 -4 Q30 2 32 -12", 12, Gold));
        // The beard starts at y 30 and the face, painted next, ends at 38, so the two join without
        // a seam.
        pen.Twin("M0 30 H10 L0 56", Hemp);
        pen.Twin("M0 -30 C40 -30 24 38 0 38", Pearl);
        pen.Line("M-6 22 L0 27 L6 22 M0 27 V33", Rose.Shade, 3);
        Eyes(pen, 13, 0);
    }

    public static void Monkey(IconPen pen)
    {
        // An ear centred at x 41 lies just outside the head's radius of 40, so the head covers
        // nearly half of it.
        pen.Both(() => Ear(pen, 41, 4, 13, Wood));
        pen.Disc(0, 2, 40, Wood);
        pen.Twin("M0 -12 C20 -36 42 -4 22 12 C32 44 0 40 0 40", Paper);
        pen.Line("M-12 24 Q0 34 12 24 M-3 14 H3", Rosewood.Body, 3);
        Eyes(pen, 14, -3);
    }

    public static void Rooster(IconPen pen)
    {
        // The middle disc of the comb comes last, so that it lies over its two neighbours; the
        // head then hides the lower parts of all three.
        foreach (var (x, y) in new[] { (-22, -30), (14, -38), (-4, -41) }) pen.Disc(x, y, 13, Ruby);
        pen.Oval(22, 20, 10, 16, Ruby);
        pen.Solid("M24 -16 L52 0 L24 10Z", Gold);
        pen.Solid("M-32 -4 C-30 -42 32 -40 28 -2 Q14 20 22 48 L6 40 L-6 52 L-18 40 L-40 46Z", Pearl);
        pen.Orb(10, -10, 6, Soot);
    }

    public static void Dog(IconPen pen)
    {
        pen.Oval(0, 2, 36, 38, Straw);
        pen.Both(() => pen.Solid("M16 -34 C50 -42 60 8 42 18 Q28 8 16 -34Z", Rosewood));
        // The tongue comes before the jowls, which cover its upper end and leave the tip hanging
        // out from between them.
        pen.Oval(0, 38, 8, 11, Rose);
        pen.Both(() => pen.Oval(9, 23, 13, 11, Pearl));
        pen.Oval(0, 14, 9, 6, Soot);
        Eyes(pen, 14, -4);
    }

    public static void Pig(IconPen pen)
    {
        pen.Oval(0, 6, 44, 39, Rose);
        pen.Both(() => pen.Solid("M14 -30 Q34 -50 52 -36 Q52 -16 40 -8Z", Rose));
        Muzzle(pen, 19, 20, Rose);
        Eyes(pen, 20, -3);
    }

    /// <summary>
    /// Takes the right eye only; x is its distance from the middle line.
    /// </summary>
    private static void Eyes(IconPen pen, float x, float y) => pen.Both(() => pen.Orb(x, y, 5.5f, Soot));

    /// <summary>
    /// The inner ear scales with the outer one: a radius of 21 gives a dot of about 12.2.
    /// </summary>
    private static void Ear(IconPen pen, float x, float y, float radius, IconMaterial fur)
    {
        pen.Disc(x, y, radius, fur);
        pen.Dot(x, y, radius * 0.58f, Rose.Body);
    }

    /// <summary>
    /// The nostrils sit at 0.4 of the half width on either side, so a half width of 30 puts them at
    /// x ±12. Call it after the head, which would otherwise cover it.
    /// </summary>
    private static void Muzzle(IconPen pen, float y, float halfWidth, IconMaterial material)
    {
        pen.Oval(0, y, halfWidth, 15, material);
        pen.Both(() => pen.Dot(halfWidth * 0.4f, y, 4, material.Outline));
    }
}
