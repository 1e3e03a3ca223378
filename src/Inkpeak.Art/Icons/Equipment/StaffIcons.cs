/*
 * Draws the staves, most of them upright about x 0 and then tilted by Slanted. Four of them share
 * a frame: Shaft lays the glow, the pole and its extras, the method adds its head round y -44, and
 * Collar comes last to cover the joint between the two. The others draw their own pole, since its
 * shape is part of the design.
 */
namespace Inkpeak.Art;

/// <summary>The mage's staves.</summary>
internal static class StaffIcons
{
    public static void Crook(IconPen pen) => pen.Slanted(() =>
    {
        pen.Glow(0, -40, 30, pen.Jewel);
        pen.Rod("M0 68 Q5 40 -1 16 Q-4 -2 4 -14 C30 -30 22 -64 -3 -62 C-22 -60 -25 -38 -15 -29", 10, pen.Main);
        pen.Orb(0, -41, 12, pen.Jewel);
        pen.Leaf(-2, -4, 0.65f, -62);
        pen.Row(3, 0, 6, () => pen.Slab(1, 18, 14, 5, pen.Trim));
        if (pen.Fine) pen.Tassel(8, -16, 1, -45);
    });

    public static void OrbStaff(IconPen pen) => pen.Slanted(() =>
    {
        Shaft(pen);
        pen.Orb(0, -44, 17, pen.Jewel);
        pen.Both(() => pen.Solid("M0 -14 Q28 -24 24 -46 Q22 -58 12 -66 Q24 -38 0 -27Z", pen.Trim));
        Collar(pen);
    });

    public static void CrescentStaff(IconPen pen) => pen.Slanted(() =>
    {
        Shaft(pen);
        // Two arcs share their end points: the outer, of radius 28, reaches down to about y -15
        // and the inner, of radius 20, to -32. The crescent is thus some 17 thick at its foot and
        // narrows to points at the top.
        pen.Solid("M-12 -68 A28 28 0 1 0 12 -68 A20 20 0 1 1 -12 -68Z", pen.Trim);
        pen.Faceted("M0 -72 L9 -52 L0 -36 L-9 -52Z", pen.Jewel);
        Collar(pen);
    });

    public static void CrystalStaff(IconPen pen) => pen.Slanted(() =>
    {
        Shaft(pen);
        // Moves the origin to the top of the pole, so the side crystals turn about their own feet;
        // the tall one follows and covers where they meet.
        pen.At(0, -16, 1, 0, () =>
        {
            pen.Fanned([-34, 34], () => pen.Faceted("M0 -42 L8 -28 L0 0 L-8 -28Z", pen.Jewel));
            pen.Faceted("M0 -60 L13 -38 L0 0 L-13 -38Z", pen.Jewel);
        });
        Collar(pen);
    });

    public static void FlameStaff(IconPen pen) => pen.Slanted(() =>
    {
        Shaft(pen);
        pen.Flame(0, -45, 1.1f, pen.Jewel);
        pen.Twin("M0 -28 L8 -34 L12 -26 L25 -36 Q22 -14 0 -12", pen.Trim);
        Collar(pen);
    });

    public static void Ruyi(IconPen pen) => pen.Slanted(() =>
    {
        pen.Tassel(2, 56, 0.9f, -105);
        pen.Rod("M0 -26 C-16 6 16 24 0 58", 13, pen.Main);
        pen.Twin("M0 -66 Q14 -66 17 -54 C38 -56 38 -22 16 -22 Q6 -22 0 -14", pen.Main);
        pen.Both(() => pen.Line("M10 -30 C26 -26 28 -46 18 -44", pen.Trim.Body, 2.5f));
        pen.Setting(0, -42, 8);
        pen.Setting(0, 15, 5);
    });

    /// <summary>
    /// Tilts itself by 45 instead of using Slanted; the tassel's -45 cancels that, so it hangs
    /// straight down.
    /// </summary>
    public static void Cane(IconPen pen) => pen.At(0, 2, 0.94f, 45, () =>
    {
        pen.Leaf(2, -44, 0.85f, 50);
        pen.Leaf(-2, -26, 0.95f, -55);
        pen.Leaf(-2, -44, 0.7f, -35);
        // Each joint is 22 tall and the step is 22, so six of them run from y -66 to 66 without a
        // gap.
        pen.Row(6, 0, 22, () => pen.Twin("M0 -66 H8 Q4 -55 8 -44 H0", pen.Main));
        pen.Tassel(6, -20, 1.2f, -45);
        pen.Setting(0, -22, 7);
    });

    /// <summary>
    /// The pole's path is already diagonal and nothing is tilted, which keeps the lantern hanging
    /// upright.
    /// </summary>
    public static void LanternStaff(IconPen pen)
    {
        pen.Glow(30, 4, 33, pen.Jewel, 0.9f);
        pen.Rod("M-50 52 L-2 -36 C8 -56 32 -54 30 -32", 9, pen.Main);
        pen.Orb(-50, 52, 7, pen.Trim);
        pen.Orb(-6, -29, 7, pen.Trim);
        pen.Tassel(30, 20, 0.9f);
        pen.Line("M30 -30 V-16", pen.Trim.Body, 3);
        pen.Faceted("M16 -12 H44 L47 4 L41 20 H19 L13 4Z", pen.Jewel);
        pen.Roof(30, -16, 0.45f, pen.Trim);
        pen.Slab(30, 21, 26, 5, pen.Trim);
    }

    private static void Shaft(IconPen pen)
    {
        pen.Glow(0, -44, 32, pen.Jewel);
        // Drawn before the pole so that the cord's end passes behind it.
        if (pen.Fine) pen.Tassel(2, -10, 1.1f, -45);
        pen.Rod("M0 -16 V64", 9, pen.Main);
        if (pen.Ornate) pen.Row(4, 0, 12, () => pen.Line("M-4 10 L4 4", pen.Trim.Body, 2.5f));
        pen.Twin("M0 56 H7 L4 68 L0 76", pen.Trim);
        if (pen.Divine) pen.Both(() => pen.Wing(6, -8, 0.72f, pen.Trim));
    }

    private static void Collar(IconPen pen)
    {
        pen.Slab(0, -12, 17, 9, pen.Trim);
        if (pen.Ornate) pen.Gem(0, -13, 7, pen.Jewel, 4);
    }
}
