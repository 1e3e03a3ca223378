/*
 * Draws a small armed skeleton as a BipedPlan, whose head, torso, arm and leg are the four methods
 * below, with a sabre, a buckler and a red cloth added as extras. Bones are thick cords joined by
 * balls, so a limb changes length only if the cord and the ball at its end move together. The head
 * alone depends on the pen's state: its eye sockets follow pen.Face.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A small summoned skeleton with sabre and buckler, bound by the charm on its brow.</summary>
internal static class SkeletonWarrior
{
    /// <summary>
    /// The red cloth hangs from y -104, the height of the torso's top edge, so the two should be
    /// moved together.
    /// </summary>
    public static FigureRig Rig() => new BipedPlan(Head, Torso, Arm, Leg)
    {
        Held = pen => pen.Sabre(Steel),
        OffHand = Buckler,
        Behind = [new(Joint.Tail, -10, -104, pen => pen.Leaf("M0 0 Q-26 -4 -52 16 M0 2 Q-20 10 -34 36", Red, 13))],
    }.Rig(170);

    private static void Head(FigurePen pen)
    {
        // The jaw is drawn first so that the skull, which reaches down to y 31, covers its top.
        // Upper and lower teeth share x 0, 12 and 24, so their lines meet across the join.
        pen.Box(-12, 22, 48, 20, 8, Bone, () => pen.Line("M0 28 v9 M12 28 v9 M24 28 v9", Leather));
        pen.Shape("M-44 -6 C-46 -62 52 -62 50 -6 Q51 18 38 22 L36 31 H-12 L-15 23 Q-43 20 -44 -6Z", Snow, () =>
        {
            pen.Line("M0 25 v7 M12 25 v7 M24 25 v7", Leather);
            pen.Line("M-32 -32 l9 8 l-5 7 l7 4", Straw);
        });
        Socket(pen, -10, 13);
        Socket(pen, 32, 11);
        pen.Patch("M12 11 L17 20 H7Z", Raven);
        // The charm comes last, to lie over the finished skull.
        pen.PaperCharm(9, -54, 1.08f, -3);
    }

    private static void Socket(FigurePen pen, float x, float width)
    {
        pen.Spot(x, 1, width, 13, Raven);
        // Any face but Awake gets a flat stroke in place of the glowing eye: red when Hurt, pale
        // otherwise. It runs from x - 5 to x + 6, so for the socket at -10 it spans -15 to -4.
        if (pen.Face != Countenance.Awake)
        {
            pen.Line($"M{x - 5} 2 h11", pen.Face == Countenance.Hurt ? Red : Frost, 3);
            return;
        }
        pen.Haze(x + 1, 2, 7, 7, Sky, 2);
        pen.Dot(x + 1, 2, 4.6f, Frost);
    }

    private static void Torso(FigurePen pen)
    {
        pen.Shape("M-21 -66 H23 L29 -34 L17 -40 L9 -30 L0 -39 L-11 -31 L-17 -40 L-27 -35Z", Pine);
        // The dark chest goes under the ribs and spine, so the gaps between the bones read as
        // hollow.
        pen.Shape("M-21 -104 H23 Q26 -80 12 -66 H-10 Q-24 -80 -21 -104Z", Raven);
        pen.Cord("M-21 -97 Q2 -88 24 -97 M-19 -86 Q2 -77 22 -86 M-14 -76 Q2 -68 17 -76", Snow, 5);
        pen.Cord("M3 -102 V-72", Snow, 6);
        pen.Belt(Leather, Gold);
        pen.Cord("M-18 -104 Q2 -96 22 -104", Red, 10);
    }

    private static void Arm(FigurePen pen)
    {
        pen.Cord("M0 0 L11 14", Snow, 7);
        pen.Cord("M12 15 L23 21", Snow, 6);
        pen.Ball(25, 22, 6.5f, Snow);
        // Drawn last, the bronze shoulder plate hides the top end of the upper arm at 0 0.
        pen.Shape("M-10 6 Q-10 -12 6 -9 Q16 -6 15 2Z", Bronze);
    }

    private static void Leg(FigurePen pen)
    {
        pen.Cord("M0 0 V34", Snow, 7);
        // The knee sits at 17, halfway down the 34-unit bone.
        pen.Ball(1, 17, 5, Snow);
        pen.Shape("M-6 40 Q-6 30 3 31 Q16 32 17 40Z", Snow);
    }

    private static void Buckler(FigurePen pen)
    {
        // Disc, ring and boss share the centre -4 2; move all three or the buckler looks lopsided.
        pen.Ball(-4, 2, 19, Wood, () => pen.Ring(-4, 2, 16, Bronze, 5));
        pen.Ball(-4, 2, 6, Gold);
    }
}
