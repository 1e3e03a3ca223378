/*
 * Builds two bird rigs, the king and his reborn form, by handing drawing callbacks for head, body,
 * wing and tail to BirdPlan and then calling Rig with a number of its own for each bird. Neither
 * takes a guise, so each call describes the same bird. The two share the Skull painter, which
 * gives them one face under different trimmings. Within each callback, later strokes go over
 * earlier ones, so the order of calls decides what is hidden.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The carrion king of the tombs, and the bone phoenix that he is reborn as.</summary>
internal static class CorpseBird
{
    private static readonly SKColor Shroud = new(0xFF54466E);
    /// <summary>
    /// The phoenix's nimbus, flames, eye light, wings and tail take their hue from this field; the
    /// king uses Venom and Shroud instead.
    /// </summary>
    private static readonly SKColor SoulFire = new(0xFF4FD0F0);

    public static FigureRig King() =>
        new BirdPlan(KingsHead, KingsBody, pen => pen.FeatherWing(Shroud, Venom.Darker(0.3f)), KingsTail)
        {
            Flies = true,
            Shanks = Bone,
            Neck = new(16, -60),
        }.Rig(297);

    public static FigureRig Reborn() => new BirdPlan(PhoenixHead, Ribcage, BoneWing, PhoenixTail)
    {
        Flies = true,
        Shanks = Bone,
        Neck = new(16, -64),
        Behind = new(Joint.Drift, 12, -124, pen => pen.Nimbus(58, SoulFire)),
    }.Rig(341);

    private static void KingsHead(FigurePen pen)
    {
        // The ruff goes down before the skull so that the bone covers its middle and leaves a
        // fringe.
        pen.Tuft(-6, 16, 48, 34, 12, Steel.Darker(0.15f));
        Skull(pen, Venom);
        pen.At(-4, -28, () => pen.Coronet(0, 0, Venom, 0.85f), turn: -14);
    }

    private static void KingsBody(FigurePen pen)
    {
        pen.Tuft(0, 0, 46, 42, 13, Shroud, () => pen.Scales(-24, 0, 4, 3, Shroud.Lighter(0.3f)));
        pen.Cord("M-28 -14 Q8 22 36 -12", Red, 3);
        pen.PaperCharm(-10, 2, 0.6f, 14);
        pen.PaperCharm(18, 3, 0.6f, -8);
    }

    private static void KingsTail(FigurePen pen) =>
        pen.Fan(8, 10, 4, -48, -6, () => pen.Leaf("M0 0 Q-34 -4 -62 10", Shroud.Darker(), 16));

    private static void PhoenixHead(FigurePen pen)
    {
        pen.Fan(0, -8, 3, -56, 8, () => pen.Blaze(0, -16, SoulFire));
        pen.Along("M-12 44 Q-18 30 -8 18", 3, () => pen.Oval(0, 0, 5, 10, Bone));
        Skull(pen, SoulFire);
        pen.Jewel(8, -24, 4, SoulFire);
    }

    private static void Ribcage(FigurePen pen)
    {
        pen.Oval(0, 0, 36, 33, Night, () => pen.Blaze(2, 20, SoulFire, 0.9f));
        pen.Pair(2, () => pen.Taper("M24 -24 Q26 -12 7 -14 M34 -10 Q30 4 8 0 M33 6 Q28 18 8 14 M24 22 Q16 30 4 27", Bone, 8, 3));
    }

    private static void BoneWing(FigurePen pen)
    {
        pen.Glow(-64, -50, 80, SoulFire.Faded(0.5f));
        pen.FeatherWing(Night, SoulFire);
        // The finger bones come before the thick arm bone, which runs from (0, 0) to (-62, -76)
        // and covers their inner ends. Move one path and the other must follow.
        pen.Taper("M-58 -74 L-112 -84 M-46 -66 L-102 -52 M-32 -54 L-78 -22 M-18 -36 L-48 -2", Bone, 6, 1);
        pen.Taper("M0 0 Q-12 -52 -62 -76", Bone, 15, 10);
        pen.Blaze(-62, -78, SoulFire, 0.6f, -20);
    }

    private static void PhoenixTail(FigurePen pen) =>
        pen.Fan(14, 12, 3, -104, -68, () => pen.EyedPlume(SoulFire.Darker(0.2f), Night));

    /// <summary>
    /// Paints the bare skull for both birds; light reaches the eyes alone. The dark sockets are
    /// part of the bone's own drawing, so they must precede the burning eyes set into them.
    /// </summary>
    private static void Skull(FigurePen pen, SKColor light)
    {
        pen.Oval(0, -2, 35, 31, Bone, () =>
        {
            pen.Spot(-6, -2, 13, 13, Raven);
            pen.Spot(24, -6, 10, 12, Raven);
            pen.Line("M-20 -28 l4 8 l-6 5 M-30 12 l8 -2", Wood, 1.6f);
        });
        pen.Eyes(9, -4, 29, Gaze.Burning, light, 0.8f);
        pen.HookedBeak(16, 14, Straw);
    }
}
