/*
 * Builds the crane from a BirdPlan, with its head, body, wing and tail as painters. A guise has
 * one mantle at a time, and each kind acts in a different place: wings in the pose, a halo in
 * Behind, spines in Body. Weapon and armour are not read.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>A red-crowned crane on stilts.</summary>
internal static class WhiteCrane
{
    public static Coat Coat => new(Snow, Raven);

    /// <summary>Reads its guise's crest and build; its wings for a mantle lift it off the ground.</summary>
    public static FigureRig Rig(Guise guise)
    {
        // Wings as a mantle add no part. They enlarge the crane's own wing from 0.72 to 0.9, turn
        // it from -14 to 10 and set Flies; these belong together.
        var flies = guise.Mantle == Mantle.Wings;
        return new BirdPlan(pen => Head(pen, guise.Crest), pen => Body(pen, guise),
            pen => pen.At(0, 0, () => pen.FeatherWing(Snow, Raven), flies ? 0.9f : 0.72f, flies ? 10 : -14), Tail)
        {
            LegLength = 58,
            Shanks = Iron,
            Neck = new(26, -10),
            Flies = flies,
            Behind = guise.Mantle == Mantle.Halo ? Mantle.Halo.Behind(-6, -120, Gold, 0.9f) : null,
        }.Rig(205 * guise.Size);
    }

    private static void Head(FigurePen pen, Crest crest)
    {
        // Neck and beak go before the head, whose oval covers their ends: it reaches down to y -64
        // where the neck stops at -74.
        pen.Taper("M0 2 C26 -22 -8 -44 8 -74", Snow, 22, 14, () => pen.Spot(6, -56, 24, 24, Raven));
        pen.Taper("M30 -82 L74 -72", Straw, 13, 0, () => pen.Line("M30 -81 L74 -72", Wood, 1.4f));
        // Own shows just the red crown, Bare shows neither crown nor crest, and any other crest is
        // added behind the head with the red crown kept.
        if (crest is not (Crest.Own or Crest.Bare)) pen.Crest(crest, 6, -104, Raven, 0.62f);
        pen.Oval(10, -86, 25, 22, Snow, () =>
        {
            if (crest != Crest.Bare) pen.Spot(12, -108, 18, 11, Red);
        });
        // A white patch over the foot of the neck blends it into the body.
        pen.Spot(-3, 3, 17, 13, Snow);
        pen.Eye(16, -85, Gaze.Gentle, Wood, 0.72f);
        pen.Blush(4, -74);
    }

    private static void Body(FigurePen pen, Guise guise) => pen.Stretched(guise.Breadth, guise.Breadth, () =>
    {
        if (guise.Mantle == Mantle.Spines) pen.Fan(-6, 4, 5, -100, -30, () => pen.Leaf("M0 -16 Q-8 -56 -2 -86", Raven, 15));
        pen.Shape("M-48 4 C-30 -34 40 -34 42 -2 C42 34 -20 38 -48 4Z", Snow, () => pen.Scales(8, 0, 2, 2, Steel));
    });

    private static void Tail(FigurePen pen) => pen.Fan(4, 0, 4, -34, 14, () => pen.Leaf("M0 0 Q-30 -6 -50 14", Raven, 16));
}
