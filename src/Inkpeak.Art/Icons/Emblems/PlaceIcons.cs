/*
 * Paints emblems of buildings, scenery and a podium as flat shapes laid one over another on the
 * pen it is given. Each method is one complete drawing that returns nothing and keeps no state, so
 * the order of its calls is the depth: a later shape covers an earlier one. House, Pagoda and
 * Portal take some colours from the pen's look, while the other methods name fixed materials and
 * looks.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Buildings and places.</summary>
internal static class PlaceIcons
{
    public static void House(IconPen pen)
    {
        pen.Slab(0, 22, 76, 48, Paper);
        pen.Both(() => pen.Slab(35, 22, 9, 48, Cinnabar, 1));
        pen.Twin("M0 12 Q17 12 17 28 V46 H0", Cinnabar);
        pen.Line("M0 13 V45", Cinnabar.Shade);
        pen.Both(() => pen.Dot(6, 32, 2.4f, Gold.Light));
        pen.Slab(0, 49, 98, 9, Stone);
        pen.Slab(0, -20, 44, 20, Cinnabar);
        pen.Roof(0, -4, 1.12f, pen.Main);
        pen.Roof(0, -37, 0.78f, pen.Main);
    }

    public static void Pagoda(IconPen pen)
    {
        // Storeys go from the ground up, so each is painted over the one below. A wall ends at 37
        // in storey units, so the second reaches -7 + 37 × 0.72 = 19.6, level with the first
        // roof's y of 20; a changed y or scale can open a gap there.
        foreach (var (y, scale) in new[] { (20, 0.92f), (-7, 0.72f), (-31, 0.54f) })
        {
            pen.At(0, y, scale, 0, () =>
            {
                pen.Slab(0, 22, 56, 30, pen.Main);
                pen.Twin("M0 17 Q8 17 8 25 V36 H0", Amber);
                pen.Roof(0, 0, 1, pen.Trim);
            });
        }
        pen.Twin("M0 -60 L5 -39 H0", Gold);
        pen.Orb(0, -45, 5, pen.Jewel);
    }

    public static void Cave(IconPen pen)
    {
        pen.Solid("M4 44 L22 -20 L34 -34 L46 -8 L57 44Z", Teal);
        pen.Solid("M-56 46 L-42 -6 L-30 -14 L-16 -48 L-2 -54 L14 -24 L26 -12 L44 46Z", Jade);
        pen.Carve("M-10 -44 L-14 -22 L-26 -6 M8 -22 L10 -8", Jade);
        pen.At(-6, 0, 1, 0, () => pen.Twin("M0 0 Q22 2 22 46 H0", Soot));
        pen.Glow(-6, 32, 24, Amber, 1);
        pen.Orb(-6, 30, 6, Amber);
        pen.Cloud(34, 44, 0.8f, Pearl);
        pen.Cloud(-36, -24, 0.7f, Pearl);
    }

    public static void Stall(IconPen pen)
    {
        pen.Both(() => pen.Slab(41, 8, 7, 70, Wood));
        pen.Place(GourdIcons.Gourd, IconLook.Azure, -19, 8, 0.34f);
        pen.Place(WealthIcons.Ingot, IconLook.Golden, 15, 13, 0.36f);
        pen.Slab(0, 39, 94, 27, Wood);
        pen.Slab(0, 27, 104, 7, Rosewood);
        for (var stripe = -2; stripe <= 2; stripe++)
        {
            // Neighbouring stripes share their edges: stripe 1 ends at x 24 on top and 33 at the
            // hem, which is where stripe 2 begins. In C# -1 % 2 is -1, so the test against 0 below
            // still gives both odd stripes Paper.
            var (top, hem) = (stripe * 16, stripe * 22);
            pen.Solid($"M{top - 8} -50 h16 L{hem + 11} -22 c0 16 -22 16 -22 0Z", stripe % 2 == 0 ? Cinnabar : Paper);
        }
    }

    public static void Portal(IconPen pen)
    {
        pen.Glow(0, 0, 63, pen.Jewel);
        pen.Disc(0, 0, 42, Indigo);
        pen.Around(7, () => pen.Blaze("M0 -4 C14 -8 18 -30 -4 -40 C10 -28 8 -12 0 -4Z", pen.Jewel));
        pen.Hoop(0, 0, 45, 45, 9, pen.Trim);
        pen.Around(4, () => pen.Gem(0, -46, 10, pen.Jewel, 4));
        pen.Sparkle(0, 0, 16);
    }

    public static void Podium(IconPen pen)
    {
        // The blocks differ in height but share one floor: 31 + 21, 37 + 15 and 21 + 31 all give y
        // 52.
        pen.Slab(-36, 31, 36, 42, Silver);
        pen.Slab(36, 37, 36, 30, Bronze);
        pen.Slab(0, 21, 38, 62, Gold);
        pen.Gem(0, 12, 10, Ruby, 4);
        pen.Star(0, -33, 1.15f, Gold);
        pen.Star(-37, -4, 0.55f, Silver);
        pen.Star(37, 8, 0.55f, Bronze);
    }

    public static void Tree(IconPen pen)
    {
        pen.Solid("M-26 54 Q-4 46 -8 24 Q-10 12 -34 4 L-30 -2 Q-12 2 -5 8 L-4 -30 H4 L6 10 Q16 0 32 -4 L35 2 Q8 14 9 28 Q8 "
            + "46 28 54Z", Wood);
        foreach (var (x, y, fruit) in new[] { (0, -32, Amber), (-31, -3, Ruby), (29, -5, Sapphire) })
        {
            // Only the middle crown, at x 0, gets the extra size: 1.37 against 1.02.
            pen.Cloud(x - 1, y, 1.02f + (x == 0 ? 0.35f : 0), Foliage);
            pen.Glow(x, y, 18, fruit);
            pen.Orb(x, y - 1, 8, fruit);
        }
    }
}
