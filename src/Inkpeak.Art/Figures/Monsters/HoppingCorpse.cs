/*
 * Builds one hopping figure from a guise, as a list of parts running from what hangs at his back
 * to the near arm. Arm is used for both sleeves, and just the near one is given something to hold.
 * Size scales the number passed to the rig, and Breadth widens the body alone, leaving head and
 * arms as they are.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A dead official who hops with his arms held out, a charm on his brow.</summary>
internal static class HoppingCorpse
{
    private static readonly SKColor Pallor = new(0xFFB5D6C8);
    private static readonly SKColor Gown = new(0xFF3B4C86);

    public static Coat Coat => new(Gown, Red);

    /// <summary>Reads every option of its guise; what it holds stands up from its outstretched hand.</summary>
    public static FigureRig Rig(Guise guise) => new(200 * guise.Size, Gait.Hop,
        guise.Mantle is Mantle.Own or Mantle.Bare
            ? new(Joint.Tail, -38, -140, pen => pen.Along("M0 0 Q-18 24 -18 62", 7, () => pen.Oval(0, 0, 8, 6.5f, Raven), 0.6f))
            : guise.Mantle.Behind(-18, -110, guise.Mantle == Mantle.Cape ? Straw : Red),
        new(Joint.TrailArm, 14, -100, pen => pen.Far(() => Arm(pen, guise, null))),
        new(Joint.Body, 0, 0, pen => pen.Stretched(guise.Breadth, 1, () => Body(pen))),
        new(Joint.Head, 0, -143, pen => Head(pen, guise.Crest)),
        new(Joint.TrailArm, -12, -88, pen => Arm(pen, guise, guise.Weapon.Held())));

    private static void Head(FigurePen pen, Crest crest)
    {
        // Face first, then hat or crest, then the charm, which must come last to hang over the
        // brim.
        pen.Oval(2, 0, 46, 41, Pallor, () => pen.Spot(-12, 10, 15, 15, Violet.Faded(0.35f)));
        pen.Eyes(10, 7, 44, Gaze.Fierce, Red);
        pen.Snarl(8, 27, 0.55f);
        if (crest == Crest.Own)
        {
            pen.Ball(0, -68, 6, Gold);
            pen.Shape("M-34 -38 Q0 -88 36 -38Z", Red);
            pen.Shape("M-44 -14 L-56 -44 Q0 -54 58 -44 L46 -14 Q0 -24 -44 -14Z", Raven,
                () => pen.Line("M-56 -43 Q0 -53 58 -43", Gold, 5));
        }
        else
        {
            pen.Crest(crest, 2, -36, Raven);
        }
        pen.PaperCharm(17, -36, 1.15f, -6);
    }

    private static void Body(FigurePen pen)
    {
        pen.At(9, -40, () => pen.Boot(Snow, Raven));
        pen.At(-11, -40, () => pen.Boot(Snow, Raven));
        pen.Shape("M-22 -110 L-34 -12 L-20 -19 L-10 -11 L4 -18 L18 -11 L34 -16 L22 -110Z", Gown, () =>
        {
            // Four arcs of 18 carry the wave from x = -36 to 36, a little past the gown's edges at
            // that height, so the trim has no gap at the sides.
            pen.Line("M-36 -26 q9 -9 18 0 q9 -9 18 0 q9 -9 18 0 q9 -9 18 0", Frost, 4);
            pen.Box(-10, -70, 28, 26, 2, Wine, () => pen.Curl(6, -58, Gold));
        });
    }

    /// <summary>
    /// Draws a sleeve reaching forward from the shoulder at (0, 0). A null held leaves the hand
    /// empty, as on the far arm. The held thing is drawn before fingers and sleeve so that they
    /// overlap its grip, and the pauldron comes last, on both arms when the guise is armoured.
    /// </summary>
    private static void Arm(FigurePen pen, Guise guise, Action<FigurePen>? held)
    {
        if (held is not null) pen.At(66, 6, () => held(pen), 0.8f, 8);
        pen.Taper("M62 -2 q12 0 15 12 M60 2 q9 2 10 13", Pallor, 8, 2);
        pen.Shape("M-6 -8 L56 -9 L58 22 Q20 20 -6 10Z", Gown, () => pen.Line("M55 -10 L57 24", Snow, 14));
        if (guise.Armoured) pen.At(4, -2, () => pen.Pauldron(Iron, Gold), 1.2f);
    }
}
