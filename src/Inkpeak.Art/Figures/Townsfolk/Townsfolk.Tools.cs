/*
 * Paints what the townsfolk hold, wear and bear on their backs. The functions are handed to a
 * BipedPlan or a RigPart as delegates and run when a Cutout is recorded. Held things are drawn
 * around the grip at the origin, with up as negative y, and the plan places and tilts them. Later
 * strokes cover earlier ones, so the order of calls matters.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>What the townsfolk carry.</summary>
internal static partial class Townsfolk
{
    /// <summary>
    /// The hand rests 75 above the ground, so at the ferryman's tilt of 16 degrees the 70 units of
    /// shaft below the grip end about 8 short of it.
    /// </summary>
    private static void Oar(FigurePen pen)
    {
        pen.Cord("M0 70 V-70", Wood, 6);
        pen.Shape("M-4 -56 Q-15 -72 -13 -126 H13 Q15 -72 4 -56Z", Bronze, () => pen.Line("M-14 -112 h28", Red, 6));
    }

    private static void Banner(FigurePen pen)
    {
        pen.Cord("M0 70 V-140", Wine, 5);
        pen.Shape("M2 -134 H50 V-62 L26 -74 L2 -62Z", Red, () =>
        {
            // This repeats the outline of the cloth, so the two paths must change together.
            pen.Line("M2 -134 H50 V-62 L26 -74 L2 -62Z", Gold, 7);
            pen.Patch("M10 -92 L20 -110 L24 -104 L31 -120 L43 -92Z", Cream);
        });
        pen.Leaf("M0 -136 V-160", Gold, 10);
    }

    private static void Scroll(FigurePen pen)
    {
        pen.Cord("M-20 10 L20 -10", Wood, 5);
        pen.Cord("M-11 5.5 L11 -5.5", Cream, 13, () => pen.Line("M-4 -8 L4 8", Red, 4));
    }

    private static void RattleDrum(FigurePen pen)
    {
        pen.Cord("M0 12 V-30", Wood, 4);
        pen.Line("M-26 -34 L0 -44 L26 -54", Ink, 1.6f);
        pen.Ball(-26, -34, 3, Gold);
        pen.Ball(26, -54, 3, Gold);
        pen.Ball(0, -44, 17, Red, () => pen.Ball(0, -44, 11, Cream, () => pen.Curl(1, -45, Red, 0.7f)));
    }

    private static void Wares(FigurePen pen)
    {
        pen.Taper("M-10 -10 L-28 -76", Red, 14, 4);
        pen.Box(-32, -44, 26, 24, 4, Sky, () => pen.Line("M-19 -46 v28", Cream, 3));
        pen.At(4, -32, () => pen.BottleGourd(Jade), 0.8f);
        // The basket goes over the lower ends of the goods, and the coins, painted after it, hang
        // in front.
        Basket(pen);
        pen.Along("M-30 -10 V26", 3, () => pen.CashCoin(0, 0, 0.7f));
    }

    private static void HerbBasket(FigurePen pen)
    {
        pen.Fan(-4, -14, 5, -56, 20, () => pen.Leaf("M0 0 Q4 -26 -4 -48", Bamboo, 14));
        pen.Puff(-22, -40, 9, 9, 5, Rose, () => pen.Dot(-22, -40, 3, Sun));
        Basket(pen);
    }

    private static void Basket(FigurePen pen)
    {
        pen.Shape("M-30 -22 H30 L24 34 H-22Z", Straw, () => pen.Scales(-36, -16, 6, 6, Wood));
        pen.Cord("M-31 -22 H31", Bronze, 6);
    }

    private static void Abacus(FigurePen pen) => pen.Box(-26, -6, 54, 32, 3, Wood, () =>
    {
        pen.Patch("M-22 -2 H24 V22 H-22Z", Cream);
        pen.Along("M-17 0 H19", 5, () => pen.Line("M-1 1 h2 M-1 13 h2 M-1 19 h2", Wine, 5));
        pen.Line("M-24 7 H26", Wood);
    });

    private static void HonourRoll(FigurePen pen)
    {
        pen.Box(4, -8, 44, 68, 0, Red, () =>
        {
            pen.Patch("M9 -2 H43 V54 H9Z", Sun);
            pen.Along("M16 0 H36", 3, () => pen.Line("M0 6 v8 M0 19 v5 M0 29 v9 M0 43 v4", Leather, 3));
        });
        pen.Cord("M-2 -8 H53 M0 60 H53", Wood, 5);
    }

    /// <summary>
    /// Used as a torso and so measured from the feet: the straps reach -108, above the shoulder
    /// joints at -97. The belt goes last, to lie over the leather.
    /// </summary>
    private static void Apron(FigurePen pen)
    {
        pen.Kilt(Iron, Iron);
        pen.BareChest(Tan, Tan);
        pen.Shape("M-10 -108 V-94 H18 V-108 H22 V-84 L29 -66 L30 -28 H-22 L-21 -66 L-14 -84 V-108Z", Wood,
            () => pen.Box(-6, -56, 20, 16, 2, Leather));
        pen.Belt(Leather, Steel);
    }

    private static void Hammer(FigurePen pen)
    {
        pen.Cord("M0 16 V-48", Wood, 7);
        pen.Box(-22, -70, 44, 27, 4, Iron, () => pen.Line("M-19 -72 v30 M19 -72 v30", Steel, 6));
        pen.Twinkle(30, -78, Ember);
    }
}
