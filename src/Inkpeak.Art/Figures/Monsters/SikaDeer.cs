/*
 * Builds deer from a shared quadruped plan, in a wild and a spirit variety. Plan turns colours, an
 * antler painter and a guise into a QuadrupedPlan; Dressed then adds the mantle, and Rig scales
 * the result. WindBeast starts from the same Plan, so a change to the trunk, legs or neck position
 * reaches that figure too.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The spotted deer of the valley, and the spirit deer whose antlers blossom.</summary>
internal static class SikaDeer
{
    private static readonly SKColor Fawn = new(0xFFD9924E);
    private static readonly SKColor Mist = new(0xFFCFF2EA);

    public static Coat WildCoat => new(Fawn, Bone);

    public static Coat SpiritCoat => new(Mist, Sky);

    /// <summary>Reads its guise's crest for its antlers, its build, its armour and a scarf, halo or wings for a mantle.</summary>
    public static FigureRig Wild(Guise guise) =>
        Dressed(Plan(Fawn, Cream, Leather, pen => WildAntlers(pen, guise.Crest), guise), guise).Rig(185 * guise.Size);

    /// <summary>
    /// The with expression has to come before Dressed. It replaces Behind with the aura alone, and
    /// Dressed appends to whatever Behind holds; in the other order a cape or halo would be lost.
    /// The guise's crest is not read here, as the antlers always blossom.
    /// </summary>
    public static FigureRig Spirit(Guise guise) => Dressed(Plan(Mist, Sky, Gold, BlossomingAntlers, guise) with
    {
        Tail = pen => pen.Leaf("M4 4 C-30 -20 -30 30 -62 14 M4 2 C-24 -40 -40 -2 -64 -24", Frost, 18),
        Behind = [new(Joint.Drift, 0, -110, Aura)],
    }, guise).Rig(235 * guise.Size);

    public static QuadrupedPlan Plan(SKColor coat, SKColor spots, SKColor hooves, Action<FigurePen> antlers, Guise guise) => new(
        Head: pen =>
        {
            // Antlers come first so that the head covers their roots.
            antlers(pen);
            Head(pen, coat);
        },
        Trunk: pen => pen.Stretched(1, guise.Breadth, () =>
        {
            // Plating is painted inside the same stretch as the trunk, so armour follows the
            // guise's breadth.
            Trunk(pen, coat, spots);
            if (guise.Armoured) pen.Plating("M-40 -26 Q-10 -34 18 -28", 4, Iron);
        }),
        Leg: pen => pen.SlenderLeg(coat, hooves),
        Tail: pen => pen.Leaf("M4 4 Q-14 -2 -18 -24", Snow, 15))
    {
        // Dressed reads this length to place the mantles, so a lean deer's wings, cape and halo
        // sit 10 units higher.
        LegLength = guise.Build == Build.Lean ? 68 : 58,
        Neck = new(44, -60),
    };

    /// <summary>
    /// Returns a copy of the plan with the mantle added, or the plan itself for a mantle not
    /// listed. Heights are negative and counted from the ground: with legs of 58 the wing joint is
    /// at -88, with legs of 68 at -98. Cape and halo extend Behind instead of replacing it, which
    /// keeps the spirit's aura; the spread needs Behind to be non-null.
    /// </summary>
    private static QuadrupedPlan Dressed(QuadrupedPlan plan, Guise guise) => guise.Mantle switch
    {
        Mantle.Wings => plan with
        {
            Wing = new(Joint.Wing, 4, -plan.LegLength - 30, pen => pen.At(0, 0, () => pen.FeatherWing(Snow, Sky), 0.7f, 8)),
        },
        Mantle.Cape => plan with
        {
            Behind = [.. plan.Behind, new(Joint.Tail, 30, -plan.LegLength - 62, pen => pen.At(0, 0, () =>
                pen.Taper("M0 0 C-40 -10 -70 30 -120 8 C-140 0 -150 -24 -176 -14", Sky, 16, 4), turn: 4))],
        },
        Mantle.Halo => plan with { Behind = [.. plan.Behind, Mantle.Halo.Behind(34, -plan.LegLength - 80, Gold, 1.1f)] },
        _ => plan,
    };

    private static void WildAntlers(FigurePen pen, Crest crest)
    {
        switch (crest)
        {
            case Crest.Horns:
                pen.Pair(0, () => pen.Horn("M12 -28 Q18 -60 8 -96", Iron.Lighter(0.3f), 13));
                break;
            case Crest.Spikes:
                pen.Pair(0, () => pen.Fan(14, -30, 3, -20, 40, () => pen.Shape("M-6 0 L-5 -26 L0 -44 L5 -26 L6 0Z", Frost)));
                break;
            case Crest.Antlers:
                pen.Antlers(0, -26, Gold, 1.25f);
                break;
            // Own, Bare and every other crest not named above end up here, so a wild deer is never
            // without antlers or something in their place.
            default:
                pen.Antlers(0, -26, Bone, 0.72f);
                break;
        }
    }

    private static void Head(FigurePen pen, SKColor coat)
    {
        pen.Ear("M-20 -10 Q-42 -14 -58 -34", coat, 21);
        pen.Ear("M22 -14 Q40 -20 52 -38", coat, 17);
        pen.Shape("M-32 -4 C-32 -40 32 -40 35 -6 Q50 6 46 18 Q38 32 8 31 C-18 30 -32 18 -32 -4Z", coat, () =>
        {
            pen.Spot(26, 24, 26, 14, Snow);
            pen.Streak("M6 -30 V-14 M-3 -26 L-1 -18 M15 -26 L13 -18", Snow, 4);
        });
        pen.Eyes(8, -2, 31, Gaze.Gentle, Wood, 0.84f);
        pen.Blush(-14, 14);
        pen.Spot(37, 13, 5.5f, 4, Ink);
        pen.Line("M22 22 Q29 26 35 21", Ink, 1.8f);
    }

    /// <summary>
    /// The outline includes a neck stub, x 24 to 54, rising to y -54. It meets the head near Plan's
    /// Neck at (44, -60), so move the two together.
    /// </summary>
    private static void Trunk(FigurePen pen, SKColor coat, SKColor spots) =>
        pen.Shape("M-52 0 C-52 -30 -14 -24 10 -24 Q22 -30 24 -54 H54 Q58 -20 52 2 C46 28 20 28 0 27 C-34 30 -52 24 -52 0Z", coat,
            () =>
            {
                pen.Streak("M52 -54 Q62 30 -40 30", Snow, 26);
                pen.Along("M-40 -8 Q-16 -20 12 -12", 4, () => pen.Spot(0, 0, 4.4f, 3.2f, spots));
                pen.Along("M-32 4 Q-14 -4 6 1", 3, () => pen.Spot(0, 0, 3.8f, 2.8f, spots));
            });

    private static void BlossomingAntlers(FigurePen pen)
    {
        pen.Antlers(0, -26, Gold, 1.2f);
        // The path runs over one antler only and Pair repeats it on the other, giving four
        // blossoms a side.
        pen.Pair(0,
            () => pen.Along("M56 -72 Q48 -116 12 -72", 4, () => pen.Puff(0, 0, 7, 7, 5, Rose, () => pen.Dot(0, 0, 2.4f, Sun))));
    }

    private static void Aura(FigurePen pen)
    {
        pen.Glow(10, -10, 105, Frost.Faded(0.55f));
        pen.Along("M-76 -20 Q-60 -70 -26 -60", 3, () => pen.Twinkle(0, 0, Sun), 0.6f);
        pen.Twinkle(88, 24, Sun);
    }
}
