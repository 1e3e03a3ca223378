/*
 * Draws four gourd icons as plain sequences of calls on the pen, with nothing kept between them.
 * Later strokes lie over earlier ones, so each drawing runs from back to front: the shell, its
 * ornaments, then the cord round the waist. SpiritGourd does without Cord and covers its waist
 * with a trim slab.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>The life-giving gourds that hang from the belt.</summary>
internal static class GourdIcons
{
    public static void Gourd(IconPen pen) => pen.At(0, 0, 1, 14, () =>
    {
        pen.Slab(0, -50, 13, 14, Wood);
        Body(pen, "M0 -45 H8 C26 -40 27 -18 14 -9 C48 2 44 54 0 54");
        if (pen.Fine) pen.Cloud(0, 26, 0.75f, pen.Trim);
        Cord(pen);
    });

    public static void VineGourd(IconPen pen) => pen.At(0, 2, 1, -16, () =>
    {
        pen.Rod("M0 -40 C-2 -58 18 -58 24 -48 Q28 -38 36 -44", 4, Foliage);
        Body(pen, "M0 -44 C20 -44 22 -22 12 -10 C38 4 38 53 0 53");
        pen.Leaf(0, -44, 0.85f, -95);
        if (pen.Fine) pen.Blossom(0, 24, 0.7f, pen.Jewel, pen.Trim);
        Cord(pen);
    });

    public static void FacetedGourd(IconPen pen) => pen.At(0, 0, 1, 12, () =>
    {
        pen.Gem(0, -49, 9, pen.Jewel, 4);
        // The upper plate ends at y -7 and the lower one starts at y -9, so they overlap by two
        // units and leave no gap at the waist.
        pen.Faceted("M-9 -43 H9 L21 -32 V-18 L11 -7 H-11 L-21 -18 V-32Z", pen.Main);
        pen.Faceted("M-14 -9 H14 L35 10 V34 L16 53 H-16 L-35 34 V10Z", pen.Main);
        pen.Setting(0, 22, 8);
        Cord(pen);
    });

    public static void SpiritGourd(IconPen pen)
    {
        pen.Flame(0, -42, 0.62f, pen.Jewel);
        pen.Both(() => pen.Rod("M16 -24 C46 -40 52 -6 32 12", 5, pen.Trim));
        pen.Both(() => pen.Tassel(45, -16, 1.1f));
        pen.Slab(0, 52, 44, 8, pen.Trim);
        Body(pen, "M0 -32 H10 C26 -28 26 -10 15 -4 C50 6 44 50 0 50");
        pen.Slab(0, -32, 26, 7, pen.Trim);
        pen.Slab(0, -4, 34, 7, pen.Trim);
        pen.Taiji(0, 24, 14);
    }

    /// <summary>
    /// Expects only the right half of the outline, starting and ending on x 0, because Twin
    /// supplies the other side.
    /// </summary>
    private static void Body(IconPen pen, string half)
    {
        var body = pen.Twin(half, pen.Main);
        // The trim reaches down to y 60 while the shells end between 50 and 54, so it is drawn
        // inside the shape Twin returned to keep it from spilling out.
        if (pen.Ornate) pen.Inside(body, () => pen.Twin("M0 48 L12 38 L20 44 L40 28 V60 H0", pen.Trim));
        pen.Gloss("M-24 18 Q-22 9 -15 5");
    }

    private static void Cord(IconPen pen)
    {
        pen.Rod("M-14 -10 Q0 -5 15 -10 Q30 -16 36 -6", 4.5f, Cinnabar);
        pen.Tassel(36, -8, 0.95f, -20);
        if (pen.Ornate) pen.Setting(0, -7, 5);
    }
}
