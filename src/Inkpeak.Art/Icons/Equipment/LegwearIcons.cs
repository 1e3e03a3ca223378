/*
 * Draws footwear and belts from a few shared parts. Sandals and Slippers are seen from above and
 * are mirrored from one shoe, while Boots and Greaves are seen from the side and go through Pair,
 * which draws the same shoe twice without mirroring. The belts share Loop, which lays the far half
 * of the band and then the near half; whatever hangs from behind must be drawn before it, and
 * knots, plates and buckles after it.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Shoes and belts.</summary>
internal static class LegwearIcons
{
    /// <summary>
    /// The shift to x 24 stands inside Both, so the two soles move apart; outside it, the pair
    /// would move as one.
    /// </summary>
    public static void Sandals(IconPen pen) => pen.Both(() => pen.At(24, 0, 1, 9, () =>
    {
        var sole = pen.Twin("M0 -50 C26 -50 21 -14 15 6 C22 36 14 50 0 50", pen.Main);
        // The stitches run from x -22 to 22, wider than the sole, and are cut to its shape. Eleven
        // rows 9 apart start at y -44 at the edges and end at 46.
        pen.Inside(sole, () => pen.Row(11, 0, 9, () => pen.Carve("M-22 -44 Q0 -40 22 -44", pen.Main, 1.3f)));
        pen.Rod("M-16 4 Q-12 -18 0 -30 Q12 -18 16 4", 5.5f, pen.Trim);
        pen.Orb(0, -30, 5, pen.Jewel);
    }));

    /// <summary>
    /// The outer turn of 24 tilts the pair as a whole, while the inner shift and turn of 3 are
    /// mirrored for each shoe.
    /// </summary>
    public static void Slippers(IconPen pen) => pen.At(0, 0, 1, 24, () => pen.Both(() => pen.At(21, 0, 1, 3, () =>
    {
        pen.Twin("M0 -46 C24 -42 22 -12 18 8 C22 36 14 48 0 48", Paper);
        pen.Twin("M0 -50 C20 -42 19 -14 15 6 C18 32 12 42 0 42", pen.Main);
        pen.Twin("M0 -8 C14 -6 13 36 0 36", pen.Trim);
        pen.Twin("M0 -3 C9 -2 9 32 0 32", Soot);
        if (pen.Fine) pen.Blossom(0, -25, 0.55f, pen.Trim, pen.Jewel);
        else pen.Line("M0 -44 V-12", pen.Main.Shade);
    })));

    public static void Boots(IconPen pen) => Pair(pen, () =>
    {
        Boot(pen);
        if (pen.Fine) pen.Cloud(-14, 24, 0.6f, pen.Trim);
        pen.Solid("M-42 -38 Q-20 -34 2 -44 L1 -26 Q-20 -18 -40 -24Z", pen.Trim);
        if (pen.Fine) pen.Orb(-18, -28, 5.5f, pen.Jewel);
        if (pen.Ornate) pen.At(-22, 2, 1, -80, () => pen.Wing(0, 0, 0.55f, Pearl));
    });

    public static void Greaves(IconPen pen) => Pair(pen, () =>
    {
        Boot(pen);
        pen.Solid("M10 21 Q19 26 28 24 L38 16 Q44 38 24 42 H8 Q4 31 10 21Z", pen.Trim);
        pen.Carve("M-33 22 Q-18 28 -2 20 M-35 32 Q-18 38 0 31", pen.Main);
        pen.Rod("M-35 9 Q-20 15 -4 9", 5, pen.Trim);
        pen.Solid("M-42 -36 Q-28 -34 -19 -46 Q-10 -34 3 -36 L-2 -12 L-19 0 L-37 -12Z", pen.Trim);
        pen.Gem(-19, -21, pen.Ornate ? 11 : 8, pen.Jewel, 4);
    });

    public static void Sash(IconPen pen)
    {
        Loop(pen);
        pen.Both(() =>
        {
            pen.Solid("M0 4 Q4 30 10 54 L18 44 L30 48 Q14 26 8 4Z", pen.Trim);
            pen.Solid("M0 4 C14 -20 42 -6 30 12 Q16 18 0 4Z", pen.Trim);
            pen.Line("M8 4 L22 2", pen.Trim.Shade);
        });
        pen.Orb(0, 4, 9, pen.Fine ? pen.Jewel : pen.Trim);
    }

    public static void Belt(IconPen pen) => pen.At(0, 10, 1, -8, () =>
    {
        Loop(pen);
        pen.Solid("M24 8 L38 5 L40 34 L33 42 L25 36Z", pen.Main);
        pen.Both(() => pen.Row(2, 12, -5, () => pen.Orb(29, 3, 3.4f, pen.Trim)));
        pen.Slab(0, 5, 38, 36, pen.Trim, 8);
        // The plain form fills the buckle with the belt's own material, so that it reads as an
        // open frame.
        if (pen.Fine) pen.Gem(0, 5, 13, pen.Jewel);
        else pen.Slab(0, 5, 22, 20, pen.Main);
    });

    public static void Girdle(IconPen pen)
    {
        // The front panel and the tassels come before Loop so that the band hides their upper
        // ends.
        pen.Twin("M0 8 H17 L14 42 L0 55", pen.Main);
        pen.Line("M-10 20 L-9 39 L0 47 L9 39 L10 20", pen.Trim.Body);
        pen.Both(() => pen.Tassel(34, 14, 1.1f));
        Loop(pen);
        pen.Both(() => pen.Row(2, 17, -7, () => pen.Slab(29, 2, 13, 19, pen.Jewel)));
        if (pen.Ornate) pen.Both(() => pen.Wing(8, -2, 0.6f, pen.Trim));
        pen.Blossom(0, 4, 1.15f, pen.Trim, pen.Jewel, 8);
        pen.Setting(0, 4, 10);
    }

    /// <summary>
    /// Calls the callback twice, so it must draw the same thing each time. The smaller shoe goes
    /// first and ends up behind.
    /// </summary>
    private static void Pair(IconPen pen, Action shoe)
    {
        pen.At(18, -9, 0.9f, 0, shoe);
        pen.At(-2, 4, 1, 0, shoe);
    }

    private static void Boot(IconPen pen)
    {
        pen.Solid("M-39 -32 H0 L-4 10 Q8 26 28 24 L38 16 Q44 40 24 44 H-38 Q-41 28 -34 12Z", pen.Main);
        pen.Rod("M-37 46 H22 Q34 45 39 34", 7, Paper);
    }

    private static void Loop(IconPen pen)
    {
        // The far half uses a copy of the material one tone darker, with Body in place of Light
        // and Shade in place of Body; the near half then overlaps it at the sides.
        pen.Twin("M0 -42 Q48 -42 54 -24 V-4 Q40 -22 0 -22", pen.Main with { Light = pen.Main.Body, Body = pen.Main.Shade });
        pen.Twin("M0 -8 Q44 -8 54 -24 V-2 Q46 17 0 17", pen.Main);
        pen.Line("M-52 -3 Q-42 13 0 13 Q42 13 52 -3", pen.Trim.Body, 1.6f);
    }
}
