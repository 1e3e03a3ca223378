/*
 * Draws a soldier of folded paper as a BipedPlan, with flat, straight-edged shapes for limbs and
 * paper charms for the back and skirt. The four methods below give the body parts, and the rig
 * adds a pale sabre, a round red shield and three charms behind. Pen calls run from back to front.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A summoned soldier, folded from charm paper.</summary>
internal static class TalismanWarrior
{
    /// <summary>
    /// Both fans include their end angles: eight marks from 0 to 315 stand 45 degrees apart without
    /// doubling the first, and three charms from 48 to 108 stand 30 apart.
    /// </summary>
    public static FigureRig Rig() => new BipedPlan(Head, Torso, Arm, Leg)
    {
        Held = pen => pen.Sabre(Cream),
        OffHand = pen => pen.Ball(0, 0, 21, Red, () => pen.Fan(0, 0, 8, 0, 315, () => pen.Line("M-3 -16 h6 M-2 -11 h4", Sun, 2))),
        Behind = [new(Joint.Tail, -8, -104, pen => pen.Fan(0, 0, 3, 48, 108, () => pen.PaperCharm(0, 26, 1.1f)))],
    }.Rig(170);

    private static void Head(FigurePen pen)
    {
        pen.Blaze(0, -62, Red, 0.7f, -20);
        // The darker patch repeats the left edge of the face so that it reads as a fold.
        pen.Shape("M-42 -26 H46 L48 20 L26 40 H-16 L-42 20Z", Snow, () => pen.Patch("M-42 -26 H-24 L-16 40 L-42 20Z", Bone));
        pen.Eyes(12, 6, 34, Gaze.Fierce, Frost);
        pen.Dot(-12, 24, 6, Red.Faded(0.7f));
        pen.Dot(35, 23, 5, Red.Faded(0.7f));
        pen.Line("M7 28 h11", Ink);
        // The hat follows the face because its lower edge, at y -20 in the middle, must cover the
        // face's top edge at -26.
        pen.Shape("M-62 -12 L-44 -34 L2 -68 L48 -34 L64 -12 L8 -20Z", Gold, () =>
        {
            pen.Patch("M2 -68 L8 -20 L64 -12 L48 -34Z", Sun);
            pen.Line("M-62 -14 L8 -22 L64 -14", Red, 6);
            pen.Curl(7, -42, Red);
        });
    }

    private static void Torso(FigurePen pen)
    {
        // The skirt of four charms is drawn first, so the vest and then the belt hide where they
        // are pinned.
        pen.Fan(1, -90, 4, -28, 28, () => pen.PaperCharm(0, 20));
        pen.Shape("M-30 -108 H32 L22 -64 H-20Z", Sun, () => pen.Line("M-10 -96 h26 l-22 8 h20 l-16 8 M3 -102 v30", Red));
        pen.Belt(Red, Jade);
    }

    private static void Arm(FigurePen pen)
    {
        pen.Shape("M-6 -6 L8 -6 L32 18 L22 30 L-4 10Z", Snow);
        pen.Shape("M-10 -10 L26 -10 L4 12Z", Gold);
    }

    private static void Leg(FigurePen pen) => pen.Shape("M-8 0 H8 L5 30 L17 40 H-7Z", Snow, () => pen.Line("M-9 27 h18", Red, 4));
}
