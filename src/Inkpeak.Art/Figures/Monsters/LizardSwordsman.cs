/*
 * Builds a sword-and-buckler fighter as a BipedPlan whose defaults are then adjusted by In with
 * the guise before Rig sets the final size. The guise's crest is read here by Head, and the tail
 * is added as a part behind the body.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A frilled lizard with a sabre and a buckler.</summary>
internal static class LizardSwordsman
{
    /// <summary>
    /// Used for both the tail and the stripes along it, so the stripes stay on the tail if the
    /// curve changes. The spines in Tail follow a separate curve that must be adjusted by hand.
    /// </summary>
    private const string TailCurve = "M8 0 C-30 30 -62 24 -70 -22";

    private static readonly SKColor Hide = new(0xFF45A58C);

    public static Coat Coat => new(Hide, Ember);

    public static FigureRig Rig(Guise guise) =>
        new BipedPlan(pen => Head(pen, guise.Crest), pen => pen.Cuirass(Iron, Wine, Bronze), Arm, Leg)
    {
        Held = pen => pen.Sabre(Steel),
        Tilt = 40,
        OffHand = pen => pen.Ball(-2, 0, 19, Bronze, () => pen.Ball(-1, 0, 7, Steel)),
        Behind = [new(Joint.Tail, -20, -46, Tail)],
    }.In(guise, Wine, 0.8f).Rig(205 * guise.Size);

    private static void Head(FigurePen pen, Crest crest)
    {
        if (crest == Crest.Own)
        {
            // The frill belongs behind the skull, so it is drawn before it; any other crest waits
            // until after the eyes and sits in front.
            pen.Fan(-6, 2, 6, -130, 0, () => pen.Leaf("M0 -14 V-62", Ember, 25, () => pen.Line("M0 -14 V-62", Wine, 2)));
        }
        pen.Shape("M-38 0 C-38 -42 22 -44 36 -14 Q70 -8 68 12 C64 34 20 40 0 38 C-24 36 -38 22 -38 0Z", Hide, () =>
        {
            pen.Patch("M-10 44 Q-12 18 2 17 Q36 26 72 12 V44Z", Cream);
            pen.Scales(-34, -6, 2, 3, Pine);
            pen.Line("M-2 14 Q32 28 68 14 M55 1 l3 1", Ink, 2.6f);
        });
        pen.Shape("M20 22 l4 8 l4 -7Z M42 22 l4 7 l4 -9Z", Snow);
        pen.Eyes(12, -9, 31, Gaze.Fierce, Gold, 0.95f);
        if (crest != Crest.Own) pen.Crest(crest, 0, -34, Ember);
    }

    private static void Arm(FigurePen pen)
    {
        pen.BareArm(Hide, Leather);
        pen.Pauldron(Iron, Bronze);
    }

    private static void Leg(FigurePen pen) => pen.At(0, 0, () => pen.Paw(Hide, Cream), 0.85f);

    private static void Tail(FigurePen pen)
    {
        pen.Along("M-20 10 Q-54 22 -64 -8", 4, () => pen.Taper("M0 0 V15", Ember, 11), 0.6f);
        pen.Taper(TailCurve, Hide, 26, 2, () => pen.Along(TailCurve, 8, () => pen.Line("M0 -14 V14", Pine, 3)));
    }
}
