/*
 * Builds a legless, slithering demon through BipedPlan, passing null for the leg and letting the
 * torso spread into a wide hem instead. The plan is first filled with the demon's own brush, tilt
 * and tendrils, then passed through In with the guise, and Rig comes last with the scaled size.
 * Head is the one painter here that reads the guise directly, for its crest.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>Spilled ink that has risen in a mask, and wields the brush that spilled it.</summary>
internal static class InkDemon
{
    private static readonly SKColor Wash = new(0xFF6D7690);

    public static Coat Coat => new(Raven, Red);

    /// <summary>A mantle of its guise rises over its tendrils, and a crest takes the place of its horns.</summary>
    public static FigureRig Rig(Guise guise) => new BipedPlan(pen => Head(pen, guise.Crest), Torso, Arm, Leg: null)
    {
        Held = Brush,
        Tilt = 24,
        Bulk = 1.4f,
        Gait = Gait.Slither,
        Behind = [new(Joint.Drift, 0, -110, Tendrils)],
    }.In(guise, Raven, 2.2f).Rig(470 * guise.Size);

    private static void Head(FigurePen pen, Crest crest)
    {
        pen.Tuft(-2, -4, 62, 56, 9, Raven, () => pen.Streak("M-48 10 Q-52 -30 -14 -46", Wash, 5));
        // Horns or crest go on before the white mask, which then hides their roots. Only one horn
        // is written out; Pair supplies its twin.
        if (crest == Crest.Own) pen.Pair(4, () => pen.Horn("M22 -30 Q52 -48 36 -92", Red, 18));
        else pen.Crest(crest, 4, -50, Red, 1.4f);
        pen.Shape("M-34 -22 Q4 -50 42 -22 Q48 22 6 44 Q-38 24 -34 -22Z", Snow, () =>
        {
            pen.Streak("M-36 -22 Q-20 10 2 2 M46 -22 Q32 10 10 2", Raven, 22);
            pen.Streak("M5 -38 V-12 M-30 12 L-14 18 M40 12 L26 18", Red, 7);
        });
        pen.Eyes(6, -3, 37, Gaze.Burning, Red, 0.9f);
        pen.Snarl(6, 22, 0.8f);
    }

    private static void Torso(FigurePen pen)
    {
        pen.Puff(0, -6, 52, 12, 9, Raven);
        pen.Shape("M-26 -112 C-48 -84 -14 -60 -16 -40 Q-18 -16 -40 -8 H36 Q8 -20 16 -44 C24 -64 48 -86 26 -112Z", Raven, () =>
        {
            pen.Streak("M-18 -96 Q4 -60 -8 -14 M22 -92 Q10 -62 4 -34", Wash, 5);
            pen.Glow(4, -82, 24, Red);
            pen.Curl(5, -82, Sun);
        });
        // The rope's strands follow a second curve kept close to the cord's own, so both paths
        // need changing together.
        pen.Cord("M-34 -62 C-10 -40 30 -44 34 -62", Cream, 12,
            () => pen.Along("M-28 -57 Q4 -38 30 -56", 8, () => pen.Line("M0 -3 l2 6", Ink, 1.6f)));
    }

    private static void Arm(FigurePen pen)
    {
        // Claws start at (24, 22), exactly where the arm's taper ends, and are drawn first so that
        // the arm covers the join.
        pen.Taper("M24 22 q12 0 14 12 M24 24 q6 6 4 15", Red, 7);
        pen.Taper("M0 0 Q8 16 24 22", Raven, 22, 14, () => pen.Streak("M-2 -4 Q8 12 22 17", Wash, 3));
    }

    private static void Brush(FigurePen pen)
    {
        // The shaft stops at y = -70 and the bristles begin at -72; the gold band, from -76 to
        // -66, is drawn last to hide that gap.
        pen.Cord("M0 44 V-70", Bronze, 8, () => pen.Line("M-5 -40 h10 M-5 30 h10", Leather));
        pen.Shape("M-8 -72 C-30 -98 4 -114 8 -140 C22 -112 26 -90 8 -72Z", Snow, () => pen.Puff(6, -126, 28, 30, 9, Raven));
        pen.Box(-10, -76, 20, 10, 3, Gold);
    }

    private static void Tendrils(FigurePen pen)
    {
        pen.Glow(0, 0, 120, Red.Faded(0.35f));
        pen.Taper("M-20 30 C-110 50 -60 -30 -112 -46 M-20 10 C-84 0 -50 -70 -84 -92 M-10 70 C-60 96 -90 50 -110 70", Raven, 26);
        pen.Taper("M20 10 C84 0 50 -70 80 -92", Raven, 24);
        pen.Along("M-116 14 Q-130 -70 -66 -112", 4, () => pen.Dot(0, 0, 6, Raven), 0.5f);
    }
}
