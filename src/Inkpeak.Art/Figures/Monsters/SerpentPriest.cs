/*
 * Builds one fixed figure, with no guise to vary it: a biped plan whose torso painter is a pile of
 * coils and whose leg painter is null. Rig hands the plan its painters and scales the result to
 * 446. Within each painter the order of calls is the layering, since later strokes cover earlier
 * ones.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A hooded serpent in vestments, risen from her coils.</summary>
internal static class SerpentPriest
{
    private static readonly SKColor Hide = new(0xFF7A62C0);

    public static FigureRig Rig() => new BipedPlan(Head, Coils, pen => pen.Sleeve(Snow, Gold, Hide), Leg: null)
    {
        Held = Crozier,
        Tilt = 18,
        OffHand = pen => pen.Blaze(-14, -8, Venom, 0.6f),
        Bulk = 1.25f,
        Gait = Gait.Slither,
        Behind = [new(Joint.Tail, -48, -16, pen => pen.Taper("M4 0 C-52 6 -22 -48 -54 -68", Hide, 24, 2))],
    }.Rig(446);

    private static void Head(FigurePen pen)
    {
        // Half a hood, painted on both sides of the axis. Its inner edge is at x -2, past the
        // middle, so the halves overlap by 4 units and leave no seam.
        pen.Pair(0, () => pen.Shape("M-2 -52 C50 -60 88 -8 22 44 H-2Z", Hide.Darker(0.2f), () =>
        {
            pen.Line("M-2 -52 C50 -60 88 -8 22 44", Gold, 8);
            pen.Oval(45, -12, 6, 10, Sun, () => pen.Spot(45, -12, 2, 6, Ink));
        }));
        // The tongue starts at y 32, inside the jaw that ends at 35, so it has to be painted
        // before the head.
        pen.Line("M12 32 q2 12 8 16 l-3 7 m3 -7 l7 3", Red, 3);
        pen.Shape("M-32 -8 C-32 -46 38 -46 40 -8 C42 16 28 35 10 35 C-12 35 -32 16 -32 -8Z", Hide, () =>
        {
            pen.Spot(10, 36, 28, 17, Cream);
            pen.Line("M-12 17 Q10 28 32 16 M6 11 v1 M16 11 v1", Ink);
        });
        pen.Taper("M-2 23 v11 M23 22 v11", Snow, 5);
        pen.Eyes(7, -5, 35, Gaze.Fierce, Venom);
        pen.Fan(4, -30, 5, -48, 48, () => pen.Taper("M0 -6 Q5 -30 0 -52", Gold, 12));
        pen.Jewel(4, -37, 7, Venom);
    }

    private static void Coils(FigurePen pen)
    {
        pen.Oval(0, -15, 50, 16, Hide, () => pen.Scales(-50, -22, 8, 2, Night));
        // The upper coil reaches down to y -21 and the lower one up to -31, so they overlap by 10
        // units and read as stacked.
        pen.Oval(-2, -36, 39, 15, Hide, () => pen.Scales(-44, -42, 7, 2, Night));
        pen.Cord("M2 -98 Q12 -66 0 -52", Hide, 32, () => pen.Cord("M6 -104 Q16 -66 4 -48", Cream, 16,
            () => pen.Along("M6 -100 Q16 -66 4 -44", 8, () => pen.Line("M0 -10 V10", Straw, 2))));
        pen.Pair(3, () => pen.Shape("M8 -108 H26 L30 -52 L20 -44 L12 -52Z", Snow,
            () => pen.Line("M8 -108 L12 -52 L20 -44 L30 -52", Gold, 6)));
    }

    private static void Crozier(FigurePen pen)
    {
        pen.Shaft(Gold);
        pen.Glow(0, -110, 38, Venom.Faded(0.7f));
        pen.Pair(0, () => pen.Taper("M0 -88 C28 -92 26 -124 8 -134", Gold, 8));
        pen.Ball(0, -110, 10, Venom);
    }
}
