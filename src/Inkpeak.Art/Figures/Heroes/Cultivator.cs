/*
 * Draws one human hero in four outfits, each built as a BipedPlan and turned into a FigureRig.
 * Dressed supplies the robe, sleeves and boots in the given colours, and each public method then
 * replaces the head, the held things and the parts behind through a with expression. Face and Hair
 * are shared, so a change to either alters all four looks. Within a drawing, later strokes cover
 * earlier ones, so the order of pen calls matters.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The hero, in each of the four looks.</summary>
internal static class Cultivator
{
    /// <summary>
    /// All four looks are rigged to this one height, so changing outfit does not change the hero's
    /// size.
    /// </summary>
    private const float Height = 224;

    private static readonly SKColor Moonlight = new(0xFFDDE3F7);

    /// <summary>White and jade.</summary>
    public static FigureRig Plain() => (Dressed(Snow, Jade, Pine, pen => pen.Curl(-16, -34, Jade)) with
    {
        Head = pen =>
        {
            // The hair colour is given separately to the fringe, the topknot and the ponytail in
            // Behind; change one and the others must follow, or the hair no longer matches.
            Face(pen, Raven, Jade);
            pen.Topknot(Raven, Jade);
        },
        Held = pen => pen.Longsword(Steel, Red),
        Behind = [Hair(Raven, Jade)],
    }).Rig(Height);

    /// <summary>A wanderer under a bamboo hat.</summary>
    public static FigureRig GreenBamboo() => (Dressed(Bamboo, Pine, Straw, BambooLeaves) with
    {
        Head = pen =>
        {
            Face(pen, Raven, Bamboo);
            // The hat comes after the face so that it covers the top of the fringe, and is raised
            // by 6 units since y grows downwards.
            pen.At(0, -6, () => pen.ConicalHat(Straw));
            // One path holds three leaves, each starting again from -22 -52, so the sprig is moved
            // by changing that point in all three.
            pen.Leaf("M-22 -52 Q-38 -76 -56 -76 M-22 -52 Q-44 -60 -62 -54 M-22 -52 Q-24 -72 -34 -86", Bamboo, 8);
        },
        Held = pen => pen.Longsword(Jade.Lighter(0.35f), Straw),
        OffHand = pen => pen.At(-2, 20, () => pen.BottleGourd(Bronze), 0.62f),
        Behind = [new(Joint.Tail, -6, -104, pen => pen.At(0, 0, () => pen.Cape(Pine, Bamboo), 0.85f)), Hair(Raven, Snow)],
    }).Rig(Height);

    /// <summary>Festival crimson, with a gold crown and a floating scarf.</summary>
    public static FigureRig CrimsonCloud() => (Dressed(Red, Gold, Wine, pen => pen.Curl(-15, -36, Sun, 1.2f)) with
    {
        Head = pen =>
        {
            Face(pen, Leather.Darker(), Ember);
            // The bun is drawn before the coronet, which then sits over its lower edge.
            pen.Oval(-4, -66, 16, 15, Leather.Darker());
            pen.Coronet(-2, -50, Red, 0.95f);
            pen.Leaf("M-44 -34 Q-54 -16 -52 6", Red, 8);
            pen.Puff(-40, -38, 12, 12, 5, Rose, () => pen.Dot(-40, -38, 4, Gold));
        },
        Held = pen => pen.Longsword(Sun, Red),
        Behind = [new(Joint.Drift, 0, -100, pen => pen.FloatingScarf(Gold)), Hair(Leather.Darker(), Red)],
    }).Rig(Height);

    /// <summary>Silver hair and a starry robe before a crescent moon.</summary>
    public static FigureRig NightMoon() => (Dressed(Night, Moonlight, Violet, Stars) with
    {
        Head = pen =>
        {
            // Moonlight is both this look's hair and the trim of its robe.
            Face(pen, Moonlight, Violet);
            pen.Topknot(Moonlight, Violet);
        },
        Held = pen => pen.Longsword(Frost, Violet),
        Behind =
        [
            new(Joint.Drift, -8, -152, Crescent),
            new(Joint.Tail, -6, -104, pen => pen.Cape(Night, Violet)),
            Hair(Moonlight, Violet),
        ],
    }).Rig(Height);

    /// <summary>
    /// The embroidery is passed into Robe as a callback, so Robe decides when it is drawn among its
    /// own layers. The head given here is a fallback: the four looks all replace it, so editing it
    /// changes none of them.
    /// </summary>
    private static BipedPlan Dressed(SKColor cloth, SKColor trim, SKColor sash, Action<FigurePen> embroidery) => new(
        Head: pen => Face(pen, Raven, trim),
        Torso: pen => pen.Robe(cloth, trim, sash, () => embroidery(pen)),
        Arm: pen => pen.Sleeve(cloth, trim, Skin),
        Leg: pen => pen.Boot(Snow, Raven));

    /// <summary>
    /// The fringe goes on last so that it falls over the brow.
    /// </summary>
    private static void Face(FigurePen pen, SKColor hair, SKColor iris)
    {
        pen.HumanFace(Skin, Gaze.Gentle, iris);
        pen.Fringe(hair);
    }

    /// <summary>
    /// The anchor is fixed here for all looks; only the colours vary.
    /// </summary>
    private static RigPart Hair(SKColor hair, SKColor ribbon) => new(Joint.Tail, -16, -196, pen => pen.Ponytail(hair, ribbon));

    /// <summary>
    /// Three strokes fan out from the single point -12 -48.
    /// </summary>
    private static void BambooLeaves(FigurePen pen) =>
        pen.Streak("M-12 -48 L-30 -30 M-12 -48 L-18 -22 M-12 -48 L-6 -28", Cream, 5);

    private static void Stars(FigurePen pen)
    {
        pen.Twinkle(-20, -30, Sun, 0.7f);
        pen.Twinkle(-9, -48, Sun, 0.45f);
        pen.Twinkle(26, -38, Sun, 0.45f);
    }

    /// <summary>
    /// The glow is laid first, behind the moon. The arc's ends lie about 161 units apart on a
    /// circle 164 across, and the flags choose the longer way round by the left, so the crescent is
    /// just over a half circle, open to the right where the star is placed.
    /// </summary>
    private static void Crescent(FigurePen pen)
    {
        pen.Glow(0, 0, 96, Frost.Faded(0.45f));
        pen.Leaf("M44 -70 A82 82 0 1 0 -14 80", Sun, 19);
        pen.Twinkle(66, -52, Sun);
    }
}
