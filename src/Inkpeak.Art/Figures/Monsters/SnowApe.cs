/*
 * Builds the ape as a directly listed rig, with the parts ordered from back to front. Rig reads
 * the guise and passes each painter only what it needs: the crest to Head, the ice flag to Body,
 * weapon and armour to Arm. One Arm painter serves both sides; the second is flipped and comes
 * after the body, and it alone receives the weapon.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A shaggy giant of the passes, with ice on its back and knuckles on the ground.</summary>
internal static class SnowApe
{
    private static readonly SKColor Pelt = new(0xFFEDF4FA);
    private static readonly SKColor Bare = new(0xFF6F9CC8);

    public static Coat Coat => new(Pelt, Bare);

    /// <summary>
    /// Reads every option of its guise; a mantle takes the place of the ice on its back, and what it holds is in the hand
    /// that is drawn over its body.
    /// </summary>
    public static FigureRig Rig(Guise guise) => new(230 * guise.Size, Gait.Stride,
        guise.Mantle is Mantle.Own or Mantle.Bare ? null : guise.Mantle.Behind(-20, -150, Bare, 1.1f),
        new(Joint.LeadLeg, 20, -45, pen => pen.Far(() => pen.Paw(Pelt, Bare))),
        new(Joint.TrailLeg, -20, -45, pen => pen.Paw(Pelt, Bare)),
        new(Joint.Fist, 46, -116, pen => Arm(pen, null, guise.Armoured)),
        new(Joint.Body, 0, -88, pen => pen.Stretched(guise.Breadth, 1, () => Body(pen, guise.Mantle == Mantle.Own))),
        new(Joint.TrailArm, -44, -114, pen => pen.Flipped(() => Arm(pen, guise.Weapon.Held(), guise.Armoured))),
        new(Joint.Head, 16, -128, pen => Head(pen, guise.Crest)));

    private static void Head(FigurePen pen, Crest crest)
    {
        // The ape's own tuft of hair goes under the head, other crests over it.
        if (crest == Crest.Own) pen.Leaf("M0 -30 Q2 -52 -14 -62", Pelt, 20);
        pen.Tuft(0, 0, 48, 45, 13, Pelt);
        pen.Shape("M6 -16 C-22 -34 -34 -4 -20 8 C-30 40 44 40 34 8 C46 -6 32 -32 6 -16Z", Bare);
        pen.Eyes(7, -5, 29, Gaze.Fierce, Sun, 0.8f);
        pen.Line("M4 7 l1 1 M12 7 l-1 1", Navy, 3);
        pen.Snarl(7, 17, 0.85f);
        if (crest != Crest.Own) pen.Crest(crest, 2, -40, Frost);
    }

    /// <summary>
    /// Ice shows only for Mantle.Own. Mantle.Bare gives neither ice nor a mantle, because Rig also
    /// leaves the back empty for it.
    /// </summary>
    private static void Body(FigurePen pen, bool icy)
    {
        if (icy)
        {
            // Each shard starts 40 units from the fan's centre and ends at 94. The fur painted
            // next reaches about 64, so it buries the roots and leaves roughly 30 units of ice
            // showing.
            pen.Fan(-6, 0, 4, -58, -4, () => pen.Shape("M-11 -40 L-10 -76 L0 -94 L10 -72 L11 -40Z", Frost,
                () => pen.Patch("M0 -94 L14 -74 V-40 H0Z", Snow.Faded(0.6f))));
        }
        pen.Tuft(0, 0, 66, 64, 17, Pelt, () =>
        {
            pen.Spot(10, 18, 30, 30, Bare.Lighter(0.45f));
            pen.Line("M-10 14 Q0 22 10 14 Q20 22 30 14", Bare);
        });
    }

    private static void Arm(FigurePen pen, Action<FigurePen>? held, bool armoured)
    {
        // What is held comes before the arm, so that the fist closes over it.
        if (held is not null) pen.At(30, 74, () => held(pen), 1.1f, 8);
        pen.Taper("M0 0 Q30 24 26 70", Pelt, 36, 32, () => pen.Streak("M14 20 l6 18 M26 30 l3 16", Bare.Lighter(0.4f), 3));
        pen.Box(6, 76, 42, 34, 13, Bare, () => pen.Line("M18 96 v14 M28 96 v14 M38 96 v14", Navy, 2));
        // The arm ends at y 70 and the fist begins at 76; this tuft at 72 hides the join.
        pen.Tuft(26, 72, 28, 15, 9, Pelt);
        if (armoured) pen.At(8, 4, () => pen.Pauldron(Iron, Gold), 1.6f, 20);
    }
}
