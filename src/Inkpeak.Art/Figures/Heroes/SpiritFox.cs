/*
 * Draws a white three-tailed fox by filling a QuadrupedPlan with its own head, trunk, paw and
 * tails, and hangs a blue-white flame behind it. Each method paints from back to front, so ears
 * come before the skull and the collar after the chest fur.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A white fox with three tails and a will-o'-the-wisp.</summary>
internal static class SpiritFox
{
    /// <summary>
    /// The shared paw drawing is narrowed to 0.72 and shortened to 0.8, beside a LegLength of 37.
    /// </summary>
    public static FigureRig Rig() =>
        new QuadrupedPlan(Head, Trunk, pen => pen.Stretched(0.72f, 0.8f, () => pen.Paw(Snow, Rose)), Tails)
        {
            LegLength = 37,
            Neck = new(40, -42),
            Behind = [new(Joint.Drift, -22, -138, pen => pen.Blaze(0, 0, Frost, 0.6f))],
        }.Rig(150);

    private static void Head(FigurePen pen)
    {
        // The ears go first so that the skull covers their roots. The red dot is centred almost on
        // the ear's point at 40 -68, which colours the tip.
        pen.Pair(2, () => pen.Shape("M8 -28 Q18 -58 40 -68 Q48 -42 38 -14Z", Snow, () =>
        {
            pen.Patch("M18 -26 Q24 -46 36 -55 Q39 -38 34 -20Z", Rose);
            pen.Dot(42, -70, 12, Red);
        }));
        pen.Shape("M-38 -8 C-34 -44 38 -44 42 -8 L54 6 L46 9 L50 18 Q34 34 10 34 Q-26 36 -48 18 L-42 11 L-52 5Z", Snow, () =>
        {
            pen.Streak("M8 -32 V-12 M-1 -26 L4 -15 M17 -26 L12 -15 M-36 8 L-20 13 M-33 18 L-19 18 M48 9 L37 13", Red, 4.4f);
        });
        pen.Eyes(9, 1, 35, Gaze.Gentle, Sky, 0.92f);
        pen.Spot(13, 15, 4, 2.8f, Ink);
        pen.Line("M5 21 Q10 25 13 19 Q16 25 21 21", Ink, 1.9f);
    }

    private static void Trunk(FigurePen pen)
    {
        // The outline is the plan's common barrel, scaled to 0.88, so editing Barrel changes this
        // fox too.
        pen.At(0, 2, () => pen.Shape(QuadrupedPlan.Barrel, Snow, () => pen.Curl(-24, 0, Red, 1.6f)), 0.88f);
        pen.Tuft(36, 4, 22, 22, 8, Snow);
        pen.Cord("M12 -14 Q34 6 58 -12", Red, 6);
        // The bell's top, at y -3, meets the cord's lowest stretch at about -3.5; a change to the
        // cord's curve needs the bell moved as well.
        pen.Ball(40, 4, 7, Gold, () => pen.Line("M40 5 v7", Leather));
    }

    /// <summary>
    /// Three tails spread evenly from -52 to 16 degrees, 34 apart. The tuft sits near the leaf's
    /// end at -34 -96 to cover the tip.
    /// </summary>
    private static void Tails(FigurePen pen) => pen.Fan(8, 6, 3, -52, 16, () =>
        pen.Leaf("M2 6 C-34 -20 -6 -62 -34 -96", Snow, 38, () => pen.Tuft(-30, -94, 30, 30, 9, Frost)));
}
