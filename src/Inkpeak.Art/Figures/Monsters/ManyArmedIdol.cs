/*
 * Builds a legless, hovering idol as a BipedPlan and hangs extra arms behind it as wing parts, one
 * side mirrored from the other. A single flag, taken from the guise's burden, is passed to both
 * Torso and Arms so that seat and offerings change together. The plan is then adjusted by In and
 * sized by Rig.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A gilded idol with eight arms, afloat on a lotus.</summary>
internal static class ManyArmedIdol
{
    private static readonly SKColor Gilt = new(0xFFE0A845);

    public static Coat Coat => new(Gilt, Pine);

    /// <summary>
    /// A mantle of its guise takes the place of its nimbus, and a crest that of its leaf crown; on a hoard it sits on its
    /// treasure instead of its lotus and holds up the ingots with two pairs of arms.
    /// </summary>
    public static FigureRig Rig(Guise guise)
    {
        // With a hoard, Arms draws two arms a side instead of three. Without one, its six and the
        // plan's own pair make eight.
        var hoard = guise.Burden == Burden.Hoard;
        return new BipedPlan(pen => Head(pen, guise.Crest), pen => Torso(pen, hoard), pen => pen.BareArm(Gilt, Red), Leg: null)
        {
            Held = pen => pen.At(0, 0, () => pen.Longsword(Frost, Red), 0.75f),
            Tilt = 62,
            Bulk = 1.15f,
            Gait = Gait.Hover,
            Behind =
            [
                guise.Mantle == Mantle.Own ? new(Joint.Drift, 2, -150, pen => pen.Nimbus(80, Ember)) : null,
                new(Joint.Wing, -14, -92, pen => pen.Flipped(() => Arms(pen, hoard))),
                new(Joint.FarWing, 16, -92, pen => Arms(pen, hoard)),
            ],
        }.In(guise, Pine, 1.6f).Rig(380 * guise.Size);
    }

    private static void Head(FigurePen pen, Crest crest)
    {
        pen.Pair(2, () => pen.Oval(43, 12, 7, 20, Gilt));
        pen.Oval(2, 0, 43, 41, Gilt, () => pen.Line("M-30 10 l6 10 l-4 10", Leather, 1.5f));
        pen.Eyes(7, 5, 37, Gaze.Burning, Red);
        pen.Streak("M-28 -12 L0 -2 M40 -12 L14 -2", Leather, 5);
        pen.Snarl(7, 26, 0.6f);
        // Crown or crest comes before the headband, which crosses their lower ends and hides where
        // they meet the brow.
        if (crest == Crest.Own) pen.Fan(2, 6, 5, -50, 50, () => pen.Leaf("M0 -26 V-82", Pine, 25, () => pen.Dot(0, -56, 5, Sun)));
        else pen.Crest(crest, 3, -36, Pine, 1.5f);
        pen.Cord("M-40 -20 Q2 -38 44 -20", Gold, 9);
        pen.Jewel(5, -24, 6, Red);
    }

    private static void Torso(FigurePen pen, bool hoard)
    {
        // Back petals must precede the chest and the front ones follow it, so that the idol sits
        // inside the flower. A hoard skips both sets and returns early once the treasure is drawn.
        if (!hoard) pen.Fan(0, -8, 7, -78, 78, () => pen.Leaf("M0 0 V-62", Rose.Darker(0.15f), 26));
        pen.BareChest(Gilt, Gold);
        pen.Oval(0, -48, 42, 16, Wine, () => pen.Line("M-30 -58 Q0 -48 12 -32 M30 -58 Q14 -50 2 -46", Gold, 2.4f));
        pen.Along("M-20 -102 Q2 -62 24 -102", 8, () => pen.Ball(0, 0, 3.4f, Jade));
        if (hoard)
        {
            pen.At(0, 16, pen.Hoard, 1.05f);
            return;
        }
        pen.Pair(0, () => pen.Leaf("M4 -4 Q40 -6 56 -36 M2 -2 Q24 -14 28 -42", Rose, 22));
        pen.Leaf("M0 0 V-42", Rose.Lighter(), 26);
    }

    private static void Arms(FigurePen pen, bool hoard)
    {
        if (hoard)
        {
            Reach(pen, -38, () => pen.GoldIngot(0, -10, 0.8f));
            Reach(pen, -72, () => pen.Jewel(0, -17, 11, Sky));
            return;
        }
        Reach(pen, -30, () => pen.Blaze(0, -6, Ember, 0.7f));
        Reach(pen, 0, () => pen.Jewel(0, -17, 9, Sky));
        Reach(pen, 44, () => pen.CashCoin(0, -16, 1.3f));
    }

    /// <summary>
    /// Draws one arm from the shoulder at (0, 0), with the whole drawing, emblem included, turned
    /// by the given angle. The arm ends at (92, -20); the emblem's origin and the hand are both at
    /// (94, -24), and the hand is drawn last to cover the emblem's foot. Callers lift emblems with
    /// a negative y so that they show above the hand.
    /// </summary>
    private static void Reach(FigurePen pen, float turn, Action emblem) => pen.At(0, 0, () =>
    {
        pen.Taper("M0 0 Q62 12 92 -20", Gilt.Darker(0.1f), 17, 11, () => pen.Line("M76 -20 l16 16", Red, 5));
        pen.At(94, -24, emblem, turn: 24);
        pen.Ball(94, -24, 8.5f, Gilt);
    }, turn: turn);
}
