/*
 * Draws vessels and pills from the pen's main, trim and jewel materials, with fixed materials for
 * parts such as wood, glass and paper. Methods are independent and stateless, and each paints from
 * back to front. Where contents or a glaze must follow a vessel's outline, the vessel's shape is
 * kept in a variable and passed to Inside, so the vessel has to be drawn first. Pill alone varies
 * its drawing with the look's Fine and Ornate flags.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>Potions, pills and the vessels they are made in.</summary>
internal static class MedicineIcons
{
    public static void Vial(IconPen pen)
    {
        pen.Twin("M0 -52 H12 L9 -34 H0", Wood);
        var glass = pen.Twin("M0 -34 H11 V-18 C44 -6 44 52 0 52", Pearl);
        // The liquid is drawn wider and deeper than the glass, to x ±44 and y 56 against a glass
        // bottom of 52. The glass outline trims it, so only the wavy top edge needs care.
        pen.Inside(glass, () => pen.Solid("M-44 4 Q-20 -4 0 3 Q20 10 44 0 V56 H-44Z", pen.Main));
        // The collar spans y -37 to -29 and hides the seam at -34 where stopper and glass meet.
        pen.Slab(0, -33, 32, 8, pen.Trim, 4);
        pen.Dot(12, 22, 4, pen.Main.Light);
        pen.Dot(3, 34, 2.5f, pen.Main.Light);
        pen.Gloss("M-24 12 Q-27 28 -17 38");
    }

    public static void Flask(IconPen pen)
    {
        // The handles go before the body, which then covers both of their ends.
        pen.Both(() => pen.Rod("M10 -24 C40 -42 50 -10 30 2", 5, pen.Trim));
        pen.Slab(0, 50, 40, 9, pen.Trim);
        var body = pen.Twin("M0 -36 H14 Q6 -22 14 -16 C50 -8 38 26 17 46 H0", pen.Main);
        // This glaze runs up to y -40, past the body's top at -36, and relies on the body's
        // outline to cut it off. Its visible edge is the wavy lower one.
        pen.Inside(body, () => pen.Twin("M0 2 Q8 -6 16 -2 Q28 2 40 -6 V-40 H0", pen.Trim));
        pen.Twin("M0 -50 Q14 -48 18 -36 H0", pen.Trim);
        pen.Orb(0, -51, 6, pen.Jewel);
        pen.Setting(0, 20, 8);
        pen.Gloss("M-26 8 Q-25 20 -19 29");
    }

    public static void Jar(IconPen pen)
    {
        pen.Twin("M0 -24 H22 C58 -10 50 32 26 51 H0", pen.Main);
        pen.Twin("M0 -48 Q26 -49 26 -36 L23 -29 L38 -14 L22 -16 L14 -8 L0 -16", Cinnabar);
        pen.Rod("M-24 -30 Q0 -24 24 -30", 4, Straw);
        pen.Solid("M0 -4 L23 19 L0 42 L-23 19Z", Paper);
        pen.Drop(0, 18, 0.55f, pen.Jewel);
        pen.Gloss("M-34 0 Q-39 12 -35 24");
    }

    public static void OilEwer(IconPen pen)
    {
        pen.Rod("M26 -10 C60 -22 58 30 28 30", 6, pen.Trim);
        pen.Solid("M-20 32 C-44 26 -34 -6 -50 -18 L-44 -25 C-26 -14 -32 6 -16 8Z", pen.Trim);
        pen.Slab(5, 49, 38, 9, pen.Trim);
        // Moving the origin to x = 5 lets the symmetrical body be drawn about its own axis. The
        // foot outside this block is set at x = 5 by hand, so change the two together; spout and
        // handle use icon coordinates.
        pen.At(5, 0, 1, 0, () =>
        {
            pen.Twin("M0 -32 H12 Q8 -18 20 -8 C42 14 30 46 0 46", pen.Main);
            pen.Twin("M0 -46 Q14 -44 17 -31 H0", pen.Trim);
            pen.Orb(0, -48, 6, pen.Jewel);
            pen.Blossom(0, 18, 0.75f, pen.Trim, pen.Jewel);
        });
        pen.Drop(-51, 0, 0.42f, pen.Jewel);
    }

    public static void Pill(IconPen pen)
    {
        pen.Glow(0, -4, 58, pen.Main);
        if (pen.Ornate) pen.Fanned([-44, 44, 0], () => pen.Flame(0, -32, 0.85f, pen.Jewel));
        // The plain pill's lowest point is -2 + 32 = 30, just where the stand below begins. The
        // larger fine pill reaches 34 and sinks into clouds instead. A new radius needs a matching
        // stand.
        pen.Orb(0, -2, pen.Fine ? 36 : 32, pen.Main);
        pen.Line("M-29 8 Q4 14 24 -21 M-22 18 Q12 22 30 -10", pen.Main.Light, 2.5f);
        if (pen.Fine)
        {
            pen.Cloud(24, 36, 0.95f, Pearl);
            pen.Cloud(-22, 40, 1.1f, Pearl);
        }
        else
        {
            pen.Twin("M0 30 Q30 30 48 20 Q42 44 18 45 V51 H0", Teal);
        }
    }

    /// <summary>A square casket with its lid raised behind the pill.</summary>
    public static void PillBox(IconPen pen)
    {
        pen.Solid("M-40 -48 H40 L44 4 H-44Z", Rosewood);
        pen.Solid("M-33 -41 H33 L36 2 H-36Z", pen.Trim);
        pen.Glow(0, -6, 44, pen.Main);
        pen.Orb(0, -6, 27, pen.Main);
        // The front panel spans y 12 to 48 and the pill reaches -6 + 27 = 21, so the pill appears
        // to sit in the box. Drawing the panel earlier would leave it floating in front.
        pen.Slab(0, 30, 100, 36, Rosewood);
        pen.Slab(0, 14, 104, 7, pen.Trim);
        pen.Cloud(0, 34, 0.6f, pen.Trim);
    }

    /// <summary>A round lacquer box, its domed lid tipped against it, and the pill on a cushion between.</summary>
    public static void PillCase(IconPen pen)
    {
        // The lid is drawn round its own origin and then tilted as a whole, so its parts stay
        // aligned whatever the angle.
        pen.At(-30, -22, 1, -28, () =>
        {
            pen.Oval(0, 0, 30, 12, Rosewood);
            pen.Twin("M0 -30 Q22 -28 30 0 H0", Rosewood);
            pen.Orb(0, -32, 6, pen.Trim);
        });
        pen.Oval(8, 16, 46, 16, Rosewood);
        pen.Twin("M0 16 H46 V36 Q24 52 0 52", Rosewood);
        pen.Hoop(8, 16, 44, 14, 5, pen.Trim);
        pen.Glow(10, -8, 40, pen.Main);
        pen.Oval(10, 10, 26, 9, Cinnabar);
        pen.Orb(10, -8, 22, pen.Main);
    }

    /// <summary>Three pills on a curled lotus leaf.</summary>
    public static void PillLeaf(IconPen pen)
    {
        var leaf = pen.Solid("M-56 14 C-50 -12 -10 -14 0 -6 C12 -16 52 -10 56 12 C48 40 -44 44 -56 14Z", Foliage);
        pen.Inside(leaf, () => pen.Line("M0 -4 V38 M0 14 L-36 2 M0 14 L36 2 M0 22 L-30 30 M0 22 L30 30", Foliage.Shade, 2));
        pen.Rod("M2 40 Q10 50 4 58", 5, Foliage);
        pen.Glow(0, -6, 46, pen.Main);
        pen.Orb(-22, 0, 15, pen.Main);
        pen.Orb(22, 0, 15, pen.Main);
        // The top pill is larger and comes last. Its centre is about 28 from each side pill, less
        // than the radii's sum of 33, so it overlaps both.
        pen.Orb(0, -18, 18, pen.Main);
    }

    public static void Furnace(IconPen pen)
    {
        pen.Flame(0, -36, 0.8f, Fire);
        // Handles and feet start inside the furnace body, which is drawn after them and hides the
        // joins.
        pen.Both(() =>
        {
            pen.Rod("M36 2 Q54 -2 48 -28 H54", 7, pen.Trim);
            pen.Solid("M16 34 L34 26 Q40 42 34 48 L40 55 H24 Q26 44 16 34Z", pen.Trim);
        });
        pen.Twin("M0 -14 H34 C54 12 36 42 0 42", pen.Main);
        pen.Slab(0, -15, 80, 10, pen.Trim, 5);
        pen.Both(() => pen.Carve("M21 16 V2 H33 V12 H27", pen.Main));
        pen.Disc(0, 13, 15, pen.Trim);
        pen.Orb(0, 13, 10, Fire);
    }
}
