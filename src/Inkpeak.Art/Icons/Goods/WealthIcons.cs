/*
 * Draws coins, ingots and containers, as well as a balance and a gavel. Ingot is the shared piece:
 * BoundIngot draws it in the current look and ties a ribbon round it, while Scales places a small
 * copy with a golden look of its own. Raised metal is suggested by offset copies, darker patches
 * and carved lines, so the order of calls matters throughout. Nothing is stored between calls, and
 * only Coin checks the Fine flag.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Money, and the things it is kept in.</summary>
internal static class WealthIcons
{
    public static void Coin(IconPen pen)
    {
        // This disc sits 3 right of and 4 below the face drawn next, and the sliver left showing
        // is the coin's thickness.
        pen.Disc(2, 3, 50, pen.Main);
        pen.Disc(-1, -1, 50, pen.Main);
        pen.At(-1, -1, 1, 0, () =>
        {
            // The arc ends at x 0.1 and not 0 because path syntax drops an arc whose two ends
            // coincide. The tiny gap keeps an almost full circle.
            pen.Carve("M0 -41 A41 41 0 1 0 0.1 -41", pen.Main, 2.5f);
            pen.Around(4, () => pen.Carve("M-5 -26 C-15 -24 -13 -35 -6 -32 Q0 -39 6 -32 C13 -35 15 -24 5 -26", pen.Main, 2.5f));
            pen.Slab(0, 0, 34, 34, pen.Main);
            // The hole is a dark square painted on top, not an opening. With sides of 34 and 20
            // the frame round it is (34 - 20) / 2 = 7 wide.
            pen.Slab(0, 0, 20, 20, Soot, 1);
        });
        if (pen.Fine) pen.Sparkle(-32, -34, 13);
    }

    public static void Ingot(IconPen pen)
    {
        // The far rim uses a copy of the main material with its tones moved one step darker: light
        // takes the body colour and body takes the shade. The pen's own material is unchanged, so
        // the parts drawn next keep their normal tones.
        pen.Twin("M0 -16 Q30 -14 56 -22 Q50 14 0 16", pen.Main with { Light = pen.Main.Body, Body = pen.Main.Shade });
        pen.Oval(0, -9, 28, 27, pen.Main);
        pen.Twin("M0 7 C26 7 40 -6 57 -23 C56 6 42 16 36 32 Q20 41 0 41", pen.Main);
        pen.Both(() => pen.Carve("M0 30 Q8 22 15 26 Q22 30 24 23 Q24 18 18 19", pen.Main));
        pen.Gloss("M-17 -17 Q-14 -27 -4 -29");
        pen.Sparkle(38, -30, 12);
    }

    public static void BoundIngot(IconPen pen)
    {
        Ingot(pen);
        // The ribbon runs from y -36, the top of the ingot's dome (-9 - 27), to 41, the bottom of
        // its body. Changing Ingot's height means changing this too.
        pen.Solid("M-6 -36 H6 L7 41 H-7Z", Cinnabar);
        pen.Both(() => pen.Solid("M0 10 L17 40 L19 31 L28 32Z M0 10 C14 -14 36 4 24 15 Q14 19 0 10Z", Cinnabar));
        pen.Orb(0, 10, 7, Jade);
    }

    public static void Bars(IconPen pen)
    {
        // The two lower bars come first so that the third rests on them.
        foreach (var (x, y) in new[] { (-23, 26), (23, 26), (0, -6) })
        {
            pen.At(x, y, 1, 0, () =>
            {
                pen.Solid("M-12 -30 H18 L30 -6 L24 18 H-30 L-23 -4Z", pen.Main);
                pen.Patch("M17 -4 L20 -26 L30 -6 L24 18Z", pen.Main.Shade.Faded(0.7f));
                pen.Patch("M-12 -29 H18 L17 -4 H-22Z", pen.Main.Light.Faded(0.75f));
                pen.Carve("M-8 -22 H11 L10 -11 H-12Z", pen.Main, 1.6f);
            });
        }
        pen.Sparkle(22, -36, 13);
    }

    public static void Pouch(IconPen pen)
    {
        pen.Twin("M0 -46 Q10 -55 16 -46 Q26 -52 32 -43 L16 -22 H0", pen.Main);
        pen.Both(() => pen.Line("M7 -28 L13 -42", pen.Main.Shade));
        var bag = pen.Twin("M0 -24 H16 C44 -10 56 24 42 42 Q32 53 0 53", pen.Main);
        // The trim stripe is drawn out to x ±50 and cut to the bag's outline, so it meets the edge
        // on both sides.
        pen.Inside(bag, () => pen.Rod("M-50 32 Q0 54 50 32", 4, pen.Trim));
        pen.Both(() => pen.Line("M12 -18 Q24 -8 28 4", pen.Main.Shade));
        pen.Cloud(-1, 20, 0.85f, pen.Trim);
        pen.Rod("M-19 -24 Q0 -19 19 -24 M4 -22 Q30 -30 42 -14", 5, pen.Trim);
        // The tassel hangs from the cord's free end at (42, -14), so move the two together.
        pen.Tassel(42, -16, 1, -16, pen.Jewel);
        pen.Orb(0, -21, 6, pen.Jewel);
    }

    public static void Chest(IconPen pen)
    {
        pen.Slab(0, 21, 100, 48, pen.Main, 4);
        pen.Carve("M-48 16 H48 M-48 30 H48", pen.Main, 1.4f);
        pen.Twin("M0 -40 H32 Q52 -38 52 -2 H0", pen.Main);
        pen.Carve("M-46 -26 H46 M-49 -14 H49", pen.Main, 1.4f);
        pen.Both(() =>
        {
            pen.Solid("M24 -41 H33 Q40 -30 39 0 V46 H29 V0 Q30 -30 24 -41Z", pen.Trim);
            // Three rivets per strap, at y 11, 24 and 37, all on the box part below the lid.
            pen.Row(3, 0, 13, () => pen.Dot(34, 11, 1.8f, pen.Trim.Shade));
        });
        // The rim spans y -5 to 3 and covers the seam between the lid, which ends at -2, and the
        // box, which starts at -3.
        pen.Slab(0, -1, 108, 8, pen.Trim);
        pen.Twin("M0 -14 Q14 -16 15 0 Q16 14 0 23", pen.Trim);
        pen.Orb(0, 2, 7, pen.Jewel);
    }

    public static void Scales(IconPen pen)
    {
        pen.Twin("M0 -44 H4 V36 Q24 38 26 52 H0", pen.Trim);
        pen.Rod("M-40 -30 Q-20 -42 0 -34 Q20 -42 40 -30", 6, pen.Trim);
        // The ingot's lowest point is 4 + 41 × 0.32, about 17, below the pan's edge at 13. The
        // pans are drawn later and hide that part, so the load appears to lie in them.
        pen.Place(Ingot, IconLook.Golden, -37, 4, 0.32f);
        pen.Gem(37, 3, 13, Jade);
        pen.Both(() =>
        {
            pen.Line("M20 14 L38 -29 L55 14", Straw.Light);
            pen.Solid("M17 13 H58 Q54 29 38 29 Q21 29 17 13Z", pen.Main);
        });
        pen.Orb(0, -42, 9, pen.Jewel);
    }

    public static void Gavel(IconPen pen)
    {
        pen.Slab(-16, 47, 72, 12, pen.Trim);
        pen.Slab(-16, 37, 56, 11, pen.Main);
        // Handle and head are drawn upright and tilted together by -52 degrees. The head spans y
        // -36 to -4 and covers the handle's top end at -10.
        pen.At(2, -6, 1, -52, () =>
        {
            pen.Rod("M0 -10 V58", 10, pen.Main);
            pen.Slab(0, -20, 62, 32, pen.Main, 6);
            pen.Both(() => pen.Slab(25, -20, 9, 38, pen.Trim));
        });
    }
}
