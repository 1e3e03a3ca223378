using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A round young pheasant, with a tail too long for it.</summary>
internal static class PheasantChick
{
    private static readonly SKColor Down = new(0xFFF4C660);

    public static Coat Coat => new(Down, Bronze);

    /// <summary>
    /// Reads its guise's crest, build, posture and burden; wings for a mantle spread its own and lift it off the ground.
    /// </summary>
    public static FigureRig Rig(Guise guise)
    {
        var flies = guise.Mantle == Mantle.Wings;
        return new BirdPlan(pen => Head(pen, guise.Crest), pen => pen.Stretched(guise.Breadth, 1, () => Body(pen)),
            flies
                ? pen => pen.At(0, 0, () => pen.FeatherWing(Down, Bronze), 0.55f, 16)
                : pen => pen.At(0, 0, () => pen.FoldedWing(Bronze, Pine), 0.8f),
            Tail)
        {
            Neck = new(16 * guise.Breadth, -42),
            Flies = flies,
            Burden = guise.Burden,
        }.In(guise.Posture).Rig(135 * guise.Size);
    }

    private static void Head(FigurePen pen, Crest crest)
    {
        if (crest == Crest.Own) pen.Leaf("M4 -28 Q0 -50 -18 -52 M6 -28 Q12 -46 2 -58", Red, 9);
        else pen.Crest(crest, 0, -30, Red, 0.9f);
        pen.Oval(0, 0, 36, 33, Down, () => pen.Spot(-4, -32, 30, 14, Ember));
        pen.Eyes(9, -2, 31, Gaze.Gentle, Wood, 0.8f);
        pen.Blush(-14, 13);
        pen.Beak(15, 12, Ember, 0.85f);
    }

    private static void Body(FigurePen pen) => pen.Oval(0, 0, 40, 33, Down, () =>
    {
        pen.Spot(22, 8, 22, 24, Cream);
        pen.Scales(10, 0, 2, 2, Bronze);
    });

    private static void Tail(FigurePen pen) => pen.Fan(4, 4, 3, -30, 6, () =>
        pen.Leaf("M0 0 Q-22 -48 -62 -56", Wood.Mix(Ember, 0.5f), 14,
            () => pen.Along("M0 0 Q-22 -48 -62 -56", 7, () => pen.Line("M0 -8 V8", Leather, 3))));
}
