/*
 * Builds the wind spirit by taking SikaDeer's plan in other colours and replacing its head, tail,
 * wing and background. Trunk, legs, leg length and neck position still come from SikaDeer.Plan, so
 * changes there alter this figure too. The size is fixed at 412 and the plan is made with
 * Guise.Plain, so no caller can vary it.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The great spirit of the wind: a leopard-spotted deer with a bird's head, wings and a serpent's tail.</summary>
internal static class WindBeast
{
    /// <summary>
    /// Shared by the tail and the gold bars along it, so both follow one curve.
    /// </summary>
    private const string TailCurve = "M4 4 C-40 20 -60 -10 -44 -32 C-32 -50 -52 -66 -68 -56";

    private static readonly SKColor Teal = new(0xFF52B7B4);

    public static FigureRig Rig() => (SikaDeer.Plan(Teal, Navy, Gold, Antlers, Guise.Plain) with
    {
        Head = Head,
        Tail = pen => pen.Taper(TailCurve, Pine, 16, 3, () => pen.Along(TailCurve, 10, () => pen.Line("M0 -9 V9", Gold, 3))),
        Wing = new(Joint.Wing, -2, -80, pen => pen.FeatherWing(Snow, Teal)),
        Behind = [new(Joint.Drift, 0, -60, Gale), new(Joint.FarWing, 14, -92, FarWing)],
    }).Rig(412);

    private static void Head(FigurePen pen)
    {
        pen.Fan(-8, -2, 4, -34, 34, () => pen.Leaf("M0 0 Q-36 6 -60 -12", Navy, 17, () => pen.Spot(-60, -10, 18, 18, Gold)));
        // Replacing the plan's Head also drops the antler call that Plan had put in it, so the
        // antlers have to be painted here, after the crest feathers and before the face.
        Antlers(pen);
        pen.Tuft(-2, 26, 32, 22, 9, Snow);
        pen.Oval(0, -2, 35, 32, Snow, () => pen.Streak("M-40 -18 Q-18 6 6 -2 M44 -18 Q30 2 12 -2", Teal, 20));
        pen.Eyes(8, -5, 31, Gaze.Fierce, Sun, 0.88f);
        pen.HookedBeak(15, 13, Gold);
        pen.Jewel(6, -24, 4, Red);
    }

    private static void Antlers(FigurePen pen) => pen.Antlers(2, -26, Frost);

    /// <summary>
    /// The far wing uses the near wing's painter and colours, but is smaller, turned by 30 and
    /// passed through Far; a change of wing colour has to be made in both.
    /// </summary>
    private static void FarWing(FigurePen pen) => pen.Far(() => pen.At(0, 0, () => pen.FeatherWing(Snow, Teal), 0.9f, 30));

    private static void Gale(FigurePen pen)
    {
        pen.Streak("M-110 30 C-60 70 90 60 92 16 C92 -8 62 -4 70 14 M-120 -2 Q-110 44 -40 44 M60 -20 C120 -30 116 -84 92 -72",
            Snow.Faded(0.8f), 7);
        pen.Puff(-62, 48, 26, 11, 7, Snow, () => pen.Curl(-60, 47, Teal, 0.8f));
        pen.Puff(58, 48, 22, 10, 7, Snow, () => pen.Curl(60, 47, Teal, 0.7f));
    }
}
