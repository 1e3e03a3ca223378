/*
 * Draws the parts of a human head in coordinates centred on the head, which looks a little to the
 * right, so the eyes and mouth sit around x 12. Later paint covers earlier paint, so the face has
 * to come before hair, beard or hat. The two hair styles share Sheen for their highlights.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>Faces, hair and hats, drawn around the middle of a head about 96 across.</summary>
internal static class HumanFeatures
{
    public static void HumanFace(this FigurePen pen, SKColor skin, Gaze gaze, SKColor iris)
    {
        pen.Shape("M-44 -8 C-44 -54 48 -54 48 -6 C51 26 32 42 8 42 C-22 42 -44 26 -44 -8Z", skin);
        pen.Oval(-41, 12, 6, 8, skin);
        pen.Blush(-15, 24);
        pen.Blush(36, 24);
        pen.Eyes(12, 9, 37, gaze, iris);
        // A fierce eye brings its own brow and a burning one goes without, so brows are drawn for
        // the other two gazes.
        if (gaze is Gaze.Gentle or Gaze.Smiling) pen.Streak("M-17 -9 Q-8 -13 3 -8 M22 -8 Q31 -13 39 -9", Raven, 3);
        if (pen.Face == Countenance.Hurt) pen.Spot(13, 30, 4.5f, 4, Wine);
        else pen.Line("M8 28 Q13 32 18 28", Wine, 2.2f);
    }

    /// <summary>Young hair, parted and falling over the brow, with a lock beside each cheek.</summary>
    public static void Fringe(this FigurePen pen, SKColor hair)
    {
        pen.Leaf("M46 -18 Q56 14 44 46", hair, 9);
        pen.Shape("M-49 10 C-62 -34 -32 -57 4 -57 C38 -57 60 -36 51 4 Q44 -18 28 -29 Q24 -14 13 -6 Q15 -18 11 -27 "
            + "Q-4 -10 -28 -6 Q-24 24 -32 52 Q-40 26 -38 2Z", hair, () => Sheen(pen, hair));
    }

    /// <summary>Hair combed back from the brow.</summary>
    public static void SweptHair(this FigurePen pen, SKColor hair) =>
        pen.Shape("M-48 8 C-60 -34 -30 -55 4 -55 C36 -55 57 -36 49 -4 Q42 -28 14 -28 Q-22 -32 -32 12 L-38 1Z", hair,
            () => Sheen(pen, hair));

    public static void Topknot(this FigurePen pen, SKColor hair, SKColor clasp)
    {
        pen.Oval(-6, -68, 15, 14, hair);
        pen.Taper("M-32 -66 L22 -60", Gold, 5, 2);
        pen.Shape("M-18 -53 L-20 -67 L-12 -64 L-5 -73 L2 -64 L10 -66 L8 -54Z", clasp);
        pen.Dot(-5, -61, 3, Red);
    }

    /// <summary>A tail of hair that falls from the origin.</summary>
    public static void Ponytail(this FigurePen pen, SKColor hair, SKColor ribbon)
    {
        // Shared by the lock and its highlight, which is the same curve shifted by (-3, -3) and
        // cut at the lock's edge.
        const string fall = "M6 0 C-56 -18 -38 70 -72 122";
        pen.Leaf("M-16 20 C-36 60 -20 100 -42 134", hair, 24);
        pen.Leaf(fall, hair, 34, () => pen.At(-3, -3, () => pen.Streak(fall, hair.Lighter(0.2f), 4)));
        pen.Leaf("M0 -2 C-40 -24 -52 22 -82 26 M0 0 C-44 -6 -44 50 -76 62", ribbon, 7);
    }

    public static void Beard(this FigurePen pen, SKColor hair, float length)
    {
        // The stretch is downward from the top edge at y 30: a length of 1.5 puts the tip at 30 +
        // 52 * 1.5 = 108.
        pen.At(12, 30, () => pen.Stretched(1, length, () => pen.Shape("M-22 0 Q0 10 22 0 Q22 30 -2 52 Q-20 28 -22 0Z", hair,
            () => pen.Streak("M-8 10 L-4 38 M8 10 L2 36", hair.Darker(0.2f), 2))));
        pen.Moustache(hair);
    }

    /// <summary>
    /// Mirrored about x 13, the middle of the mouth, so the ends reach -11 and 37.
    /// </summary>
    public static void Moustache(this FigurePen pen, SKColor hair) => pen.Pair(13, () => pen.Leaf("M0 25 Q14 22 24 35", hair, 5));

    public static void ConicalHat(this FigurePen pen, SKColor straw) => pen.At(2, -2, () =>
        pen.Shape("M-74 -24 Q-30 -46 0 -76 Q30 -46 74 -24 Q0 -12 -74 -24Z", straw, () =>
        {
            // Seven ribs 16 degrees apart run from the peak. They are longer than the hat, whose
            // edge cuts them.
            pen.Fan(0, -76, 7, -48, 48, () => pen.Line("M0 0 V90", straw.Darker(0.25f), 1.5f));
            pen.Line("M-74 -24 Q0 -12 74 -24 M-24 -55 Q0 -48 24 -55", straw.Darker(0.35f), 5);
        }), turn: -7);

    /// <summary>
    /// Placed in head coordinates and meant as a marking, so that the hair's edge cuts what falls
    /// outside it.
    /// </summary>
    private static void Sheen(FigurePen pen, SKColor hair) =>
        pen.Streak("M-42 -24 Q-32 -40 -12 -43 M-6 -44 Q8 -46 18 -42 M24 -41 Q34 -38 40 -30", hair.Mix(Frost, 0.35f), 5);
}
