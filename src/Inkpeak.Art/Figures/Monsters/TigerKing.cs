/*
 * Builds the tiger from a QuadrupedPlan, whose Barrel outline it also uses for its own trunk. Rig
 * passes each painter the parts of the guise it reads, applies the posture and then scales the
 * figure. The painters work from back to front, so cloth, beads and armour must stay after the fur
 * they lie on.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The lord of the mountain: a crowned tiger in a saddlecloth.</summary>
internal static class TigerKing
{
    /// <summary>
    /// Used for both the tail and the stripes along it, so that the stripes keep to the tail when
    /// the curve is changed.
    /// </summary>
    private const string TailCurve = "M4 4 C-50 4 -14 -58 -42 -72 Q-56 -76 -60 -62";

    private static readonly SKColor Fur = new(0xFFF39A2E);

    public static Coat Coat => new(Fur, Red);

    /// <summary>Reads its guise's crest, armour, build, mantle, mane and posture.</summary>
    public static FigureRig Rig(Guise guise) => new QuadrupedPlan(pen => Head(pen, guise.Crest, guise.Maned),
        pen => pen.Stretched(1, guise.Breadth, () => Trunk(pen, guise.Armoured)), Leg, Tail)
    {
        Neck = new(50, -40),
        Behind = [guise.Mantle.Behind(-4, -100, Snow, 1.1f)],
    }.In(guise.Posture).Rig(285 * guise.Size);

    private static void Head(FigurePen pen, Crest crest, bool maned)
    {
        if (maned) Mane(pen);
        // Ears follow the mane and come before the face, which covers their inner edges.
        pen.Pair(2, () => pen.Ball(34, -36, 13, Fur, () => pen.Dot(33, -34, 7, Leather)));
        pen.Tuft(2, 10, 58, 42, 13, Snow);
        pen.Oval(3, -2, 46, 41, Fur, () =>
        {
            pen.Spot(12, 28, 34, 22, Snow);
            pen.Spot(-10, -6, 14, 13, Cream);
            pen.Spot(30, -6, 12, 13, Cream);
            pen.Line("M2 -34 h16 M4 -27 h12 M1 -20 h18 M10 -34 v14", Ink, 3);
            pen.Streak("M-52 -14 L-26 -6 M-52 2 L-24 6 M-46 18 L-22 16 M58 -2 L40 6 M54 12 L38 15 M-36 -34 L-16 -24", Ink, 6);
        });
        pen.Eyes(10, -5, 38, Gaze.Fierce, Gold);
        pen.Snarl(13, 22, 0.85f);
        pen.Shape("M7 7 H21 L14 14Z", Rose);
        // Crest.Own means the jade coronet here; the rest, Bare included, go to the pen's general
        // crest painter.
        if (crest == Crest.Own) pen.Coronet(4, -41, Jade, 0.85f);
        else pen.Crest(crest, 4, -42, Snow, 1.1f);
    }

    /// <summary>A ruff in the trim's colour that frames the face and falls over the chest.</summary>
    private static void Mane(FigurePen pen)
    {
        // The darker layer goes first and hangs lower, to about y 100 (22 + 78) against 74 (4 +
        // 70), so a dark fringe shows below the red one.
        pen.Tuft(-10, 22, 70, 78, 11, Red.Darker(0.2f));
        pen.Tuft(-2, 4, 82, 70, 15, Red,
            () => pen.Streak("M-60 -30 Q-40 -8 -52 20 M-30 -58 Q-18 -40 -26 -20 M50 -50 Q34 -34 40 -14", Red.Darker(0.3f), 5));
    }

    /// <summary>
    /// The scale of 1.08 wraps fur, saddlecloth, beads and plating together, which keeps them
    /// aligned. Rig's stretch is applied outside it, so the two multiply: a breadth of 1.2 gives
    /// about 1.3 on the stretched axis. The neck position is set in Rig and is not scaled here.
    /// </summary>
    private static void Trunk(FigurePen pen, bool armoured) => pen.At(0, 0, () =>
    {
        pen.Shape(QuadrupedPlan.Barrel, Fur, () =>
        {
            pen.Spot(14, 34, 50, 16, Snow);
            pen.Streak("M-42 -36 Q-32 -16 -38 4 M-62 -10 Q-48 -2 -46 14 M-28 4 L-26 26 M18 -4 L16 22", Ink, 7);
        });
        pen.Shape("M-26 -29 Q-8 -27 14 -33 L10 4 Q-6 14 -24 4Z", Red, () =>
        {
            pen.Line("M-26 -29 L-24 4 Q-6 14 10 4 L14 -33", Gold, 7);
            pen.Curl(-5, -11, Gold, 0.9f);
        });
        pen.Along("M18 2 Q38 24 58 6", 5, () => pen.Ball(0, 0, 5.5f, Jade));
        if (armoured) pen.Plating("M-50 -26 Q-20 -34 20 -34 Q40 -40 52 -30", 6, Steel);
    }, 1.08f);

    private static void Leg(FigurePen pen) => pen.Paw(Fur, Snow, () => pen.Streak("M-22 20 L4 25", Ink, 5));

    private static void Tail(FigurePen pen) =>
        pen.Cord(TailCurve, Fur, 13, () => pen.Along(TailCurve, 8, () => pen.Line("M0 -9 V9", Ink, 6)));
}
