/*
 * Draws thirteen plant and fruit icons by sending shapes to the pen it is handed, in coordinates
 * centred near (0, 0) with y growing downwards. The methods keep no state and do not call one
 * another, so each can be changed alone. Call order is layer order: stems and rear parts come
 * first, and later shapes cover their loose ends. Colours are mostly fixed materials from the
 * static import; just Peach and BambooShoot take the pen's main material and so change with the
 * look.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Herbs, roots and fruit.</summary>
internal static class HerbIcons
{
    public static void Licorice(IconPen pen) => pen.Slanted(() =>
    {
        pen.Leaf(0, -30, 1, -30);
        pen.Leaf(4, -30, 1, 26);
        // The upright stick comes last in the angle list so that it lies over the two tilted ones.
        pen.Fanned([-13, 13, 0], () =>
        {
            pen.Rod("M0 -40 Q3 8 0 52", 13, Wood);
            pen.Oval(0, 53, 6, 5, Straw);
            pen.Line("M-3 -30 H2 M-1 -18 H4 M-2 28 H3 M0 39 H4", Wood.Shade, 1.6f);
        });
        // The red band must follow the sticks, because it ties the bundle by covering the place
        // where they cross.
        pen.Slab(0, 4, 26, 11, Cinnabar);
    });

    public static void Mint(IconPen pen) => pen.At(0, 0, 1, 12, () =>
    {
        pen.Rod("M0 54 V-22", 5, Foliage);
        // Leaf scale falls from 1.5 to 1.3 and then 1.15 at the tip, which gives the sprig its
        // taper.
        pen.Both(() =>
        {
            pen.Leaf(0, 32, 1.5f, 76, Jade);
            pen.Leaf(0, 2, 1.3f, 58, Jade);
        });
        pen.Leaf(0, -14, 1.15f, 0, Jade);
    });

    public static void Mugwort(IconPen pen) => pen.At(0, 0, 1, 24, () =>
    {
        pen.Twin("M0 -60 L11 -38 L7 -28 L28 -40 L26 -20 L11 -6 L34 -16 L46 -12 L32 6 L10 16 L32 16 L24 30 L0 38", Patina);
        // The three veins start on x = 0 at y -10, 14 and 32, all within the midrib's run from 56
        // to -36. The midrib is drawn afterwards and hides those starts.
        pen.Both(() => pen.Line("M0 -10 L20 -30 M0 14 L32 -6 M0 32 L20 22", Patina.Light, 1.8f));
        pen.Rod("M0 56 V-36", 3, Patina);
    });

    public static void Poria(IconPen pen)
    {
        pen.Rod("M-52 -22 Q-20 -34 10 -28 T46 -44", 7, Wood);
        // The move to (36, -32) sets the pivot of the fan, so the five needles spread from a point
        // near the branch's right end and not from the icon's centre.
        pen.At(36, -32, 1, 20, () => pen.Fanned([-50, -25, 0, 25, 50], () => pen.Rod("M0 0 V-23", 2.5f, Foliage)));
        pen.Solid("M-50 10 Q-56 -10 -40 -18 Q-36 -38 -14 -34 Q6 -44 18 -26 Q36 -20 30 2 Q30 34 -8 34 Q-44 40 -50 10Z", Leather);
        pen.Carve("M-40 0 Q-34 -12 -24 -10 M-18 -22 Q-6 -28 4 -20 M-38 20 Q-30 12 -22 18 M-10 -6 Q2 -12 14 -6", Leather);
        // The rear cube goes first. It reaches down to 10 + 18 = 28 while the front pair start at
        // 36 - 18 = 18, so the front ones overlap it by 10. The front pair are 36 apart and 34
        // wide, which leaves a gap of 2.
        foreach (var (x, y) in new[] { (20, 10), (0, 36), (36, 36) })
        {
            pen.At(x, y, 1, 0, () =>
            {
                pen.Solid("M0 -18 L17 -10 V10 L0 18 L-17 10 V-10Z", Pearl);
                // The faded shade covers the right-hand face alone, and with the short line below
                // it turns a flat hexagon into a cube.
                pen.Patch("M0 -2 L17 -10 V10 L0 18Z", Pearl.Shade.Faded(0.5f));
                pen.Line("M-16 -10 L0 -2", Pearl.Shade, 1.4f);
            });
        }
    }

    public static void Polygonatum(IconPen pen)
    {
        pen.Rod("M-24 34 C-34 -30 0 -48 46 -30", 4, Foliage);
        foreach (var (x, y, angle) in new[] { (-26, 0, -50), (-16, -26, -30), (6, -36, 55) }) pen.Leaf(x, y, 0.8f, angle);
        foreach (var (x, y) in new[] { (0, -18), (20, -20), (40, -15) }) pen.Drop(x, y, 0.52f, Pearl);
        // Neighbouring discs overlap: the first two are about 20 apart with radii adding up to 28.
        // Reordering the list changes which lobe lies in front.
        foreach (var (x, y, radius) in new[] { (36, 38, 12), (16, 34, 16), (-8, 40, 15), (-30, 36, 17) })
        {
            pen.Disc(x, y, radius, Amber);
        }
    }

    public static void Orchid(IconPen pen)
    {
        // Each of the three fanned blades is a row of four ovals stepping up by 17, at y -8, -25,
        // -42 and -59. An oval is 20 tall, so neighbours overlap by 3 and the blade has no gaps.
        pen.At(-8, 52, 1, 0, () => pen.Fanned([-24, 30, 4], () => pen.Row(4, 0, -17, () => pen.Oval(0, -8, 6, 10, Foliage))));
        pen.Leaf(8, 22, 1.15f, 75);
        pen.Blossom(-30, -16, 1.05f, Amethyst, Amber);
        pen.Blossom(14, -26, 1.45f, Rose, Amber);
    }

    public static void Fleeceflower(IconPen pen)
    {
        pen.Rod("M0 -12 C-12 -34 10 -40 2 -52", 4, Foliage);
        pen.Leaf(-2, -26, 1.1f, -70);
        pen.Leaf(2, -34, 1.05f, 66);
        pen.Both(() => pen.Rod("M16 44 Q24 56 38 53 M34 18 Q46 20 48 34", 2.5f, Straw));
        // Side lobes and the rootlets above start inside the body's outline, so they have to be
        // drawn before it for their inner ends to disappear.
        pen.Both(() => pen.Solid("M10 2 Q32 0 38 20 Q24 22 12 16Z", Leather));
        pen.Twin("M0 -22 C22 -22 20 -2 13 2 C30 16 26 40 17 49 Q6 46 0 34", Leather);
        pen.Carve("M-10 -9 Q-7 -6 -4 -9 M4 -9 Q7 -6 10 -9 M-12 4 Q0 9 12 4 M-16 20 Q-8 24 0 22 M6 29 Q12 30 18 26", Leather);
    }

    public static void Cynomorium(IconPen pen)
    {
        // The full-size spike is last and stands in front of the two smaller, tilted ones.
        foreach (var (x, scale, angle) in new[] { (-18, 0.68f, -24), (20, 0.78f, 22), (0, 1f, 0) })
        {
            pen.At(x, 44, scale, angle, () =>
            {
                pen.Slab(0, -18, 15, 40, Rosewood);
                pen.Twin("M0 -99 C18 -92 20 -44 9 -32 H0", Cinnabar);
                // Lower-case q is relative in path syntax, so each wave runs from x -8 through 0
                // to 8. Five rows 11 apart fall at y -85 to -41, inside the head's span of -99 to
                // -32.
                pen.Row(5, 0, 11, () => pen.Carve("M-8 -85 q4 6 8 0 q4 6 8 0", Cinnabar, 1.5f));
            });
        }
        // One mound across all three feet hides where the stalks end.
        pen.Twin("M0 36 Q30 36 46 52 H0", Straw);
    }

    public static void Lingzhi(IconPen pen)
    {
        pen.Rod("M-6 50 Q6 24 -6 -4 M-2 40 Q22 40 30 20", 11, Rosewood);
        // Both caps reuse one drawing. The large cap's lower edge meets the axis at 12 - 16 = -4,
        // exactly where the main stem ends at (-6, -4); the small one covers the branch end at
        // (30, 20). Move a cap and its stem end together.
        foreach (var (x, y, scale) in new[] { (-6, -16, 1f), (31, 18, 0.52f) })
        {
            pen.At(x, y, scale, 0, () =>
            {
                pen.Twin("M0 -32 C56 -34 60 22 20 20 Q8 20 0 12", Amber);
                pen.Twin("M0 -29 C48 -30 52 12 19 11 Q8 11 0 5", Amethyst);
                pen.Both(() => pen.Carve("M0 -20 C34 -20 36 4 16 2 M0 -10 Q14 -10 14 -4", Amethyst));
            });
        }
    }

    public static void Ginseng(IconPen pen) => pen.At(0, 0, 1, 18, () =>
    {
        pen.Both(() => pen.Leaf(0, -28, 1, 70));
        pen.Rod("M0 -20 V-44", 3, Foliage);
        foreach (var (x, y) in new[] { (-7, -45), (7, -45), (0, -53) }) pen.Orb(x, y, 6, Ruby);
        // Root hairs begin just inside the root's outline, which is painted next and covers their
        // starts.
        pen.Both(() => pen.Line("M34 14 Q48 18 44 32 M20 42 Q22 54 32 52 M12 32 Q4 44 7 56", Straw.Body, 2));
        pen.Twin("M0 -26 Q17 -24 16 -6 Q28 0 36 16 Q22 12 15 7 Q16 28 22 46 Q6 36 0 22", Straw);
        pen.Carve("M-9 -14 Q0 -11 9 -14 M-8 -4 Q0 -1 6 -4 M-5 8 H7", Straw, 1.5f);
    });

    public static void DragonGrass(IconPen pen)
    {
        pen.Glow(0, 0, 58, Ruby, 0.5f);
        // The blades all spring from (0, 52), and the stem drawn after them starts there too,
        // covering the joint.
        pen.Both(() =>
        {
            pen.Solid("M0 52 C6 10 22 -34 46 -40 L38 -26 L43 -22 L30 -10 L34 -4 Q16 18 0 52Z", Cinnabar);
            pen.Solid("M0 52 Q22 8 56 14 L44 21 L46 27 Q20 32 0 52Z", Cinnabar);
        });
        pen.Rod("M0 52 V-16", 5, Rosewood);
        pen.Drop(0, -30, 1.1f, Ruby);
    }

    public static void Peach(IconPen pen)
    {
        pen.Glow(0, 0, 60, pen.Main);
        pen.Solid("M8 -50 C16 -32 46 -24 44 8 C42 50 -44 52 -44 6 C-44 -26 -8 -32 8 -50Z", pen.Main);
        pen.Glow(10, -18, 24, Ruby, 0.6f);
        pen.Carve("M7 -42 C-16 -18 -18 10 -6 36", pen.Main);
        pen.Both(() => pen.Leaf(0, 42, 1.35f, 82));
    }

    public static void BambooShoot(IconPen pen) => pen.At(0, 0, 1, 20, () =>
    {
        pen.Twin("M0 -60 Q18 -26 20 10 H0", pen.Main);
        // Sheaths go from top to bottom, each larger than the last. The second reaches up to about
        // 22 - 44 × 0.9 = -17.6, well above the first one's foot at 0, so each covers the base of
        // the one before.
        foreach (var (y, scale) in new[] { (0, 0.7f), (22, 0.9f), (44, 1.1f) })
        {
            pen.At(0, y, scale, 0, () => pen.Both(() => pen.Solid("M-20 0 Q-4 -26 25 -44 Q30 -16 24 0Z", pen.Main)));
        }
        pen.Oval(0, 45, 27, 7, Paper);
    });
}
