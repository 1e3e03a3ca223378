/*
 * Draws a boar-headed pikeman as a BipedPlan that a Guise can vary. The crest is handled in Head,
 * because it changes what is drawn there; the guise as a whole is then applied to the plan by In,
 * and its Size scales the height.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A boar-headed bandit with a pike.</summary>
internal static class BoarSpearman
{
    private static readonly SKColor Hide = new(0xFF9A7264);

    /// <summary>
    /// These are the two colours a monster's own coat replaces, so parts meant to change with the
    /// wearer must be painted in Hide or Pine.
    /// </summary>
    public static Coat Coat => new(Hide, Pine);

    public static FigureRig Rig(Guise guise) =>
        new BipedPlan(pen => Head(pen, guise.Crest), Torso, pen => pen.BareArm(Hide, Straw), pen => pen.Boot(Hide, Leather))
        {
            Held = pen => pen.Pike(Red),
            Tilt = 20,
            Bulk = 1.2f,
        }.In(guise, Pine, 0.8f).Rig(205 * guise.Size);

    private static void Head(FigurePen pen, Crest crest)
    {
        // The model's own bristles go behind the head, while any other crest is drawn at the end,
        // over it. The ears and tusks are split the same way, one before the skull or snout and
        // one after, which gives the head its depth.
        if (crest == Crest.Own) pen.Fan(0, 0, 6, -84, 4, () => pen.Leaf("M4 -24 Q4 -50 -8 -66", Leather, 17));
        pen.Ear("M24 -26 Q48 -32 56 -52", Hide, 20);
        pen.Oval(2, 2, 47, 41, Hide, () => pen.Line("M-48 -12 Q0 -34 50 -20", Red, 10));
        pen.Ear("M-24 -18 Q-50 -22 -64 -44", Hide, 25);
        pen.Eyes(10, -3, 36, Gaze.Fierce, Ember, 0.85f);
        pen.Taper("M42 30 Q62 26 60 0", Snow, 11);
        pen.Oval(25, 19, 21, 15, Rose, () => pen.Line("M20 16 v6 M32 16 v6", Wine, 5));
        pen.Taper("M2 33 Q-14 28 -12 8", Snow, 11);
        if (crest != Crest.Own) pen.Crest(crest, 2, -36, Red);
    }

    private static void Torso(FigurePen pen)
    {
        pen.Kilt(Pine, Straw);
        pen.BareChest(Hide, Tan);
        pen.Cord("M-20 -104 L26 -66", Leather, 7);
        // The belt comes last, over the join of kilt and chest.
        pen.Belt(Straw, Wood);
    }
}
