/*
 * Builds the toad as a directly listed rig in which options of the guise replace its own things:
 * mantle for cape, crest for lily pad, weapon for lamp. Rig settles the cape, burden and posture
 * itself and leaves crest and weapon to Head and StaffArm. The parts run from back to front, with
 * the staff arm behind the body and the head over it.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The marsh's high priest: a squat toad under a lily pad, with a lotus lamp.</summary>
internal static class ToadShaman
{
    private static readonly SKColor Moss = new(0xFF7FA846);

    public static Coat Coat => new(Moss, Pine);

    /// <summary>
    /// A mantle of its guise takes the place of its cape, a crest that of its lily pad, a weapon that of its lamp; a burden
    /// rides on its back, and stooped it thrusts its head forward and down.
    /// </summary>
    public static FigureRig Rig(Guise guise)
    {
        // Stooping changes only the head: its joint moves 28 forward and 18 down, and the head is
        // turned by 16.
        var stooped = guise.Posture == Posture.Stooped;
        return new(302 * guise.Size, Gait.Hop,
            guise.Mantle == Mantle.Own
                ? new(Joint.Tail, -10, -92, pen => pen.Stretched(1.2f, 0.95f, () => pen.Cape(Violet, Gold)))
                : guise.Mantle.Behind(-16, -100, Violet, 1.3f),
            guise.Burden.Carried(-44 * guise.Breadth, -52, 0.85f),
            new(Joint.LeadArm, 42, -68, pen => StaffArm(pen, guise.Weapon.Held())),
            new(Joint.Body, 0, 0, pen => pen.Stretched(guise.Breadth, 1, () => Body(pen))),
            stooped
                ? new(Joint.Head, 30, -84, pen => pen.At(0, 0, () => Head(pen, guise.Crest), turn: 16))
                : new(Joint.Head, 2, -102, pen => Head(pen, guise.Crest)));
    }

    private static void Head(FigurePen pen, Crest crest)
    {
        // The bulges lie 28 to each side of the axis, 56 apart, the same figure that Eyes is given
        // below at the same height. Change them together or the eyes leave their sockets.
        pen.Pair(4, () => pen.Ball(28, -24, 19, Moss));
        pen.Shape("M-56 6 C-54 -40 58 -40 62 6 C62 36 -56 38 -56 6Z", Moss, () =>
        {
            pen.Patch("M-60 2 Q6 22 66 0 V40 H-60Z", Cream);
            pen.Line("M-46 0 l-3 6 M-47 4 Q6 21 56 2", Ink, 3);
            pen.Along("M-46 -6 L-28 0", 3, () => pen.Dot(0, 0, 3, Pine));
            pen.Line("M3 -2 v2 M14 -2 v2", Ink, 3);
        });
        pen.Eyes(5, -24, 56, Gaze.Fierce, Gold, 1.25f);
        pen.Pair(4, () => pen.PaperCharm(62, -46, 0.75f, -4));
        if (crest == Crest.Own)
        {
            // The stalk starts at y -72, inside the pad whose top is at -78, and so is painted
            // before it.
            pen.Taper("M4 -72 Q2 -92 18 -94", Pine, 9, 5);
            pen.Shape("M-66 -44 Q-36 -80 4 -78 Q44 -80 74 -44 Q56 -36 40 -46 Q22 -36 4 -46 Q-14 -36 -32 -46 Q-48 -36 -66 -44Z",
                Pine, () => pen.Fan(4, -80, 5, -62, 62, () => pen.Line("M0 0 V80", Jade, 2)));
            pen.Jewel(4, -54, 6, Violet);
        }
        else
        {
            pen.Crest(crest, 4, -44, Pine, 1.4f);
        }
        pen.CashCoin(24, 17, 0.8f);
    }

    private static void Body(FigurePen pen)
    {
        // Haunches and feet go first, so that the belly overlaps them.
        pen.Pair(0, () =>
        {
            pen.Oval(46, -24, 20, 23, Moss, () => pen.Along("M46 -36 Q60 -30 54 -16", 3, () => pen.Dot(0, 0, 3.5f, Pine)));
            pen.Taper("M44 -5 l26 0 M44 -5 l18 5 M44 -5 l4 6", Moss, 9, 7);
        });
        pen.Oval(0, -46, 49, 44, Moss, () =>
        {
            pen.Spot(6, -38, 35, 38, Cream);
            pen.Curl(8, -26, Red, 1.6f);
        });
        pen.Along("M-38 -72 Q6 -30 44 -72", 9, () => pen.Ball(0, 0, 5.5f, Wine));
        // The near arm comes last, over the end of the bead string.
        pen.Taper("M-40 -68 Q-56 -44 -30 -38", Moss, 16, 13);
    }

    private static void StaffArm(FigurePen pen, Action<FigurePen>? held)
    {
        // Everything in this block is placed at the hand, so a weapon and the lamp share one grip
        // and one tilt.
        pen.At(44, 8, () =>
        {
            if (held is not null)
            {
                pen.At(0, 0, () => held(pen), 1.2f);
                // This leaves only the inner callback and skips the lamp; the arm and hand below
                // are still painted, over the grip.
                return;
            }
            pen.Taper("M0 56 Q-6 0 2 -30 Q8 -50 0 -70", Wood, 5, 8);
            pen.Blaze(0, -80, Venom, 0.8f);
            pen.Fan(0, -66, 5, -70, 70, () => pen.Leaf("M0 0 V-26", Rose, 13));
        }, turn: 14);
        pen.Cord("M0 0 Q20 14 40 8", Moss, 14);
        pen.Ball(43, 7, 9, Moss);
    }
}
