/*
 * Builds three four-legged beasts from one shared QuadrupedPlan. Plan fills in head, trunk, legs,
 * tail and proportions from a DragonFace and a horn painter, and each figure then uses a with
 * expression to replace just the parts that differ before calling Rig. Cub alone responds to a
 * guise. The faces hold the colours, so body, mane and coat change together when a face does.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The qilin at three fortunes: a red cub, a crowned king, and one that the dark has taken.</summary>
internal static class Qilin
{
    private static readonly DragonFace CubFace = new(Red, Gold, Gaze.Gentle, Ember);
    private static readonly DragonFace KingFace = new(new(0xFF3FA6A0), Snow, Gaze.Fierce, Gold);
    private static readonly DragonFace FallenFace = new(new(0xFF453A5E), Violet, Gaze.Burning, Orchid);

    public static Coat CubsCoat => new(CubFace.Hide, CubFace.Mane);

    public static Coat KingsCoat => new(KingFace.Hide, KingFace.Mane);

    /// <summary>Reads its guise's crest for its horn, its build, its armour and its mantle.</summary>
    public static FigureRig Cub(Guise guise) => (Plan(CubFace, pen => CubsHorn(pen, guise.Crest)) with
    {
        Tail = pen => pen.Puff(-8, -14, 22, 20, 7, Gold, () => pen.Curl(-7, -15, Red, 1.3f)),
        Trunk = pen => pen.At(4, 2, () => pen.Stretched(1, guise.Breadth, () =>
        {
            // Spines go under the trunk and plating over it. Since they are painted here, Behind
            // gets null for that mantle; otherwise it would be handled twice.
            if (guise.Mantle == Mantle.Spines) pen.At(-24, -34, () => pen.Spines(Gold), 1.3f);
            Trunk(pen, CubFace);
            if (guise.Armoured) pen.Plating("M-48 -24 Q-10 -36 30 -32", 5, Iron);
        }), 0.88f),
        Leg = pen => pen.At(0, 0, () => pen.Hoof(Red, Gold, Leather), 0.8f),
        LegLength = 37,
        Neck = new(40, -42),
        Behind = [guise.Mantle is Mantle.Spines ? null : guise.Mantle.Behind(-20, -76, Gold, 0.9f)],
    }).Rig(165 * guise.Size);

    /// <summary>Reads no guise: there is one king.</summary>
    public static FigureRig King(Guise _) => King();

    /// <summary>
    /// Keeps the plan's head, leg length and neck. The leg is replaced merely to give LongLeg a
    /// gold hoof in place of the black one.
    /// </summary>
    private static FigureRig King() => (Plan(KingFace, KingsAntlers) with
    {
        Trunk = KingsTrunk,
        Leg = pen => LongLeg(pen, KingFace, Gold),
        Tail = pen => pen.Fan(4, 4, 3, -34, 22,
            () => pen.Leaf("M0 0 C-40 -6 -10 -56 -48 -70", Snow, 24, () => pen.Glow(-48, -70, 50, Gold))),
        Behind = [new(Joint.Drift, 32, -136, pen => pen.Nimbus(68, Gold))],
    }).Rig(396);

    /// <summary>
    /// Leaves the plan's legs as they are, so they take the fallen hide and mane with black hooves.
    /// </summary>
    public static FigureRig Corrupted() => (Plan(FallenFace, CrookedHorns) with
    {
        Trunk = FallenTrunk,
        Tail = pen => pen.Fan(4, 4, 2, -70, -24, () => pen.Blaze(0, -4, Violet, 1.5f)),
        Behind = [new(Joint.Drift, -84, -138, pen => pen.Blaze(0, 0, Orchid, 0.45f))],
    }).Rig(420);

    /// <summary>
    /// The mane, horns and face are drawn in that order so that the face covers the roots of both.
    /// A figure that replaces none of these parts gets a trunk, legs and a flame tail in its face's
    /// colours, with a leg length of 58; Cub lowers that to 37 and brings the neck in to match.
    /// </summary>
    private static QuadrupedPlan Plan(DragonFace face, Action<FigurePen> horns) => new(
        Head: pen =>
        {
            face.PaintMane(pen);
            horns(pen);
            face.Paint(pen);
        },
        Trunk: pen => Trunk(pen, face),
        Leg: pen => LongLeg(pen, face, Raven),
        Tail: pen => pen.Blaze(0, 0, face.Mane))
    {
        LegLength = 58,
        Neck = new(48, -54),
    };

    /// <summary>
    /// The scale tint is mixed from the hide and the iris, so changing a face's eye colour also
    /// changes its flank. KingsTrunk and FallenTrunk call this and add their own layers around it.
    /// </summary>
    private static void Trunk(FigurePen pen, DragonFace face) => pen.Shape(QuadrupedPlan.Barrel, face.Hide, () =>
    {
        pen.Scales(-54, -26, 8, 5, face.Hide.Mix(face.Iris, 0.55f));
        pen.Streak("M58 -30 Q60 40 -44 32", face.Hide.Mix(Cream, 0.6f), 22);
    });

    /// <summary>
    /// Stretches the ordinary hoofed leg to 1.26 of its height and 0.92 of its width, which suits
    /// the adults' longer LegLength; Cub uses an evenly scaled leg instead.
    /// </summary>
    private static void LongLeg(FigurePen pen, DragonFace face, SKColor hoof) =>
        pen.Stretched(0.92f, 1.26f, () => pen.Hoof(face.Hide, face.Mane, hoof));

    private static void CubsHorn(FigurePen pen, Crest crest)
    {
        if (crest == Crest.Own) pen.Horn("M8 -30 Q14 -52 6 -70", Cream, 17);
        else if (crest == Crest.Antlers) pen.Antlers(2, -30, Gold, 0.9f);
        else pen.Crest(crest, 2, -34, Gold, 0.9f);
    }

    private static void KingsAntlers(FigurePen pen)
    {
        pen.Antlers(2, -30, Gold);
        pen.Coronet(3, -32, Red, 0.7f);
    }

    private static void KingsTrunk(FigurePen pen)
    {
        Trunk(pen, KingFace);
        // The gold trim follows the cloth down one side and up the other, leaving the top edge
        // along the back bare.
        pen.Shape("M-34 -29 Q-14 -26 6 -30 L4 2 L-14 14 L-32 2Z", Wine,
            () => pen.Line("M-34 -29 L-32 2 L-14 14 L4 2 L6 -30", Gold, 7));
        pen.Jewel(-14, -8, 5, Sky);
    }

    private static void CrookedHorns(FigurePen pen)
    {
        pen.Pair(0, () => pen.Horn("M20 -28 C62 -30 60 -64 36 -86", Bone, 17));
        // A third horn stands alone in the middle, so it is drawn outside Pair.
        pen.Taper("M3 -30 L5 -78", Orchid, 14);
    }

    private static void FallenTrunk(FigurePen pen)
    {
        // The crystals come before the trunk so that it buries their bases; cracks and chain come
        // after, to lie on the hide.
        pen.Along("M-46 -16 Q-30 -30 4 -26", 4, () => pen.Shape("M-8 4 L-9 -20 L-3 -32 L6 -16 L8 4Z", Orchid), 1.25f);
        Trunk(pen, FallenFace);
        pen.Line("M-34 -22 l7 12 l-8 8 l9 10 M-27 -10 l12 3 l5 12", Orchid.Lighter(), 2.6f);
        pen.Along("M4 -8 Q28 34 56 4", 7, () => pen.Oval(0, 0, 7, 4.6f, Iron, () => pen.Line("M-3 0 h6", Ink)));
    }
}
