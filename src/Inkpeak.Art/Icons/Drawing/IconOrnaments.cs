/*
 * Adds reusable parts to IconPen as extension methods, which painters place inside their own
 * drawings. Nearly all draw round a local origin inside pen.At, which moves, scales and turns the
 * whole part, so the path data never depends on the position. What is drawn later covers what came
 * before, so the order of the calls decides what shows. Materials come from the caller, from a
 * default, or, for Setting, from the look of the pen.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Small parts that many objects carry.</summary>
internal static class IconOrnaments
{
    /// <summary>Hangs about 30 units down from its point.</summary>
    public static void Tassel(
        this IconPen pen, float x, float y, float scale = 1, float degrees = 0, IconMaterial? silk = null) =>
        pen.At(x, y, scale, degrees, () =>
        {
            // A default argument must be a compile-time constant, so null stands for the default
            // silk and is replaced here before its first use.
            silk ??= Cinnabar;
            pen.Twin("M0 6 L3 7 Q7 18 7 29 L0 31", silk);
            pen.Line("M-2 15 L-3 28 M2 15 L3 28", silk.Shade, 1.2f);
            // Drawn last and reaching from about y 0.8 to 9.2, so the bead hides the top of the
            // silk, which starts at 6.
            pen.Orb(0, 5, 4.2f, Gold);
        });

    /// <summary>A lucky cloud, about 50 units wide.</summary>
    public static void Cloud(this IconPen pen, float x, float y, float scale, IconMaterial material) =>
        pen.At(x, y, scale, 0, () =>
        {
            pen.Solid("M-16 10 C-29 10 -28 -7 -15 -6 C-14 -20 8 -20 9 -7 C18 -11 22 -2 20 2 Q25 4 30 1 Q26 11 12 10Z", material);
            pen.Line("M-14 -5 C-6 -6 -6 4 -13 3 M9 -6 C8 2 -2 2 -1 -5", material.Shade, 1.8f);
        });

    /// <summary>A tongue of fire, about 50 units high.</summary>
    public static void Flame(this IconPen pen, float x, float y, float scale, IconMaterial material, float degrees = 0) =>
        pen.At(x, y, scale, degrees, () =>
        {
            // The glow comes first so that it lies behind the flame and shows only round it.
            pen.Glow(0, 4, 27, material);
            pen.Solid("M2 -28 C1 -17 12 -14 12 -4 Q16 -6 16 -12 C26 6 16 22 0 22 C-18 22 -23 5 -13 -11 "
                + "Q-12 -5 -8 -3 C-11 -14 -6 -23 2 -28Z", material);
            pen.Patch("M1 -8 C2 0 10 3 10 11 C9 22 -10 22 -10 11 Q-10 7 -7 3 L-4 7 Q-5 -3 1 -8Z", material.Light);
        });

    /// <summary>Grows about 36 units up from its point.</summary>
    public static void Leaf(this IconPen pen, float x, float y, float scale, float degrees, IconMaterial? material = null) =>
        pen.At(x, y, scale, degrees, () =>
        {
            material ??= Foliage;
            // The stem end is at the origin, so turning the part swings the leaf about the point
            // where it grows.
            pen.Twin("M0 0 C14 -8 11 -24 0 -36", material);
            pen.Line("M0 -2 V-27 M0 -9 L5 -15 M0 -14 L-5 -20", material.Shade, 1.3f);
        });

    /// <summary>A flower seen from above, about 20 units in radius.</summary>
    public static void Blossom(
        this IconPen pen, float x, float y, float scale, IconMaterial petal, IconMaterial heart, int petals = 5) =>
        pen.At(x, y, scale, 0, () =>
        {
            // Five petals are 72 degrees apart, each overlapping the one before; the heart goes on
            // last to hide where they all meet.
            pen.Around(petals, () => pen.Twin("M0 0 C13 -8 9 -18 0 -21", petal));
            pen.Orb(0, 0, 5.5f, heart);
        });

    /// <summary>A right wing that spreads about 50 units from its root.</summary>
    public static void Wing(this IconPen pen, float x, float y, float scale, IconMaterial material) =>
        pen.At(x, y, scale, 0, () =>
        {
            // The feathers go from the lowest to the highest, so each upper one overlaps the one
            // beneath. This is the right wing only; a caller wraps it in Both to get a pair.
            pen.Solid("M0 4 Q14 2 30 14 Q22 20 14 16 Q16 22 12 24 Q2 18 0 4Z", material);
            pen.Solid("M0 0 Q20 -12 44 -10 Q40 0 28 2 L36 5 Q16 16 0 6Z", material);
            pen.Solid("M0 4 C-2 -20 28 -20 50 -40 Q50 -24 36 -17 L43 -17 Q34 -6 18 -4 Q12 8 0 4Z", material);
        });

    /// <summary>A stone in a metal mount.</summary>
    public static void Setting(this IconPen pen, float x, float y, float radius)
    {
        // The disc is 3 units wider than the stone, which leaves a metal rim: a stone of radius 9
        // sits on a disc of radius 12.
        pen.Disc(x, y, radius + 3, pen.Trim);
        pen.Orb(x, y, radius, pen.Jewel);
    }

    /// <summary>
    /// A disc of two interlocking halves, drawn at radius 20 and scaled to fit, so a radius of 10
    /// gives a scale of 0.5.
    /// </summary>
    public static void Taiji(this IconPen pen, float x, float y, float radius) => pen.At(x, y, radius / 20, 0, () =>
    {
        pen.Disc(0, 0, 20, Pearl);
        // The large arc runs down the right side, the next bulges left round (0, 10) and the last
        // cuts back to the right round (0, -10). The dark half therefore holds the lower dot and
        // the pale half the upper one, which is why the dots below have opposite colours.
        pen.Patch("M0 -20 A20 20 0 0 1 0 20 A10 10 0 0 1 0 0 A10 10 0 0 0 0 -20Z", Soot.Body);
        pen.Dot(0, -10, 3.2f, Soot.Body);
        pen.Dot(0, 10, 3.2f, Pearl.Light);
    });

    /// <summary>A tiled roof with upturned eaves, 100 units wide and 24 high.</summary>
    public static void Roof(this IconPen pen, float x, float y, float scale, IconMaterial tile) => pen.At(x, y, scale, 0, () =>
    {
        pen.Twin("M0 -13 H24 Q32 4 52 -2 Q48 12 34 12 H0", tile);
        pen.Both(() => pen.Line("M5 -9 L6 9 M14 -9 L18 9 M22 -8 Q25 3 31 8", tile.Shade, 1.6f));
        // The ridge is laid on last to cover the upper ends of the tile and its lines, and is Gold
        // whatever the tile is made of.
        pen.Rod("M-28 -17 Q-26 -13 -20 -13 H20 Q26 -13 28 -17", 4, Gold);
    });

    /// <summary>
    /// A zigzag of lightning about its centre. It goes through Blaze, so it has a haze where a
    /// solid body would have a dark outline.
    /// </summary>
    public static void Bolt(this IconPen pen, float x, float y, float scale, IconMaterial material, float degrees = 0) =>
        pen.At(x, y, scale, degrees, () => pen.Blaze("M2 -26 H15 L5 -7 H15 L-10 28 L-3 3 H-13Z", material));

    /// <summary>
    /// A drop with its point up, from 22 units above its centre to 21 below, with a streak of gloss
    /// on the left.
    /// </summary>
    public static void Drop(this IconPen pen, float x, float y, float scale, IconMaterial material) =>
        pen.At(x, y, scale, 0, () =>
        {
            pen.Twin("M0 -22 C4 -10 15 -4 15 7 A15 14 0 0 1 0 21", material);
            pen.Gloss("M-6 -2 Q-10 4 -8 10", 3);
        });

    /// <summary>
    /// A five-pointed star with its centre at the origin and its tips about 21 units away.
    /// </summary>
    public static void Star(this IconPen pen, float x, float y, float scale, IconMaterial material) =>
        pen.At(x, y, scale, 0, () =>
        {
            pen.Twin("M0 -21 L6.4 -8.8 L20 -6.5 L10.4 3.4 L12.3 17 L0 11", material);
            // Darkens one half of each arm so that the star looks folded. The triangle is drawn
            // for the top arm and turned in steps of 72 degrees, which takes its tip from (0, -21)
            // to about (20, -6.5), the next tip of the outline; moving one tip alone would break
            // the match.
            pen.Around(5, () => pen.Patch("M0 0 V-21 L6.4 -8.8Z", material.Shade.Faded(0.4f)));
        });
}
