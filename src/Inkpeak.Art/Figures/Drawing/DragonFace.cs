/*
 * Paints a head in two calls, so that the caller can put other parts between them: PaintMane
 * first, then Paint, whose face covers the roots of the mane.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The maned and whiskered face that qilins and dragons share; their horns are their own.</summary>
internal sealed record DragonFace(SKColor Hide, SKColor Mane, Gaze Gaze, SKColor Iris)
{
    public void PaintMane(FigurePen pen)
    {
        pen.Fan(-4, 2, 6, -66, 56, () => pen.Leaf("M-6 0 C-36 22 -46 -2 -72 -10", Mane, 27,
            () => pen.Streak("M-20 6 C-40 16 -46 0 -66 -8", Mane.Lighter(0.45f), 6)));
    }

    public void Paint(FigurePen pen)
    {
        // Any gaze but Gentle makes an adult, with beard, snarl and whiskers; Gentle gets a smile,
        // one tooth and a blush.
        var grown = Gaze != Gaze.Gentle;
        // Drawn before the face so that the chin hides the beard's roots.
        if (grown) pen.Leaf("M20 28 Q22 50 4 60 M32 26 Q38 44 26 54", Mane, 12);
        pen.Shape("M-36 -6 C-36 -44 28 -48 38 -12 Q58 -8 57 10 C56 30 36 36 10 36 C-20 36 -36 20 -36 -6Z", Hide, () =>
        {
            pen.Spot(32, 22, 36, 19, Hide.Mix(Cream, 0.7f));
            pen.Scales(-34, 6, 2, 2, Hide.Darker(0.25f));
        });
        pen.Ear("M-26 -12 Q-44 -14 -56 -30", Hide, 17);
        pen.Eyes(9, -9, 33, Gaze, Iris, 0.92f);
        pen.Line("M35 8 l2 2 M49 6 l-1 2", Ink, 3.4f);
        if (grown)
        {
            pen.Snarl(30, 20, 0.85f);
            pen.Taper("M12 13 C-8 10 -4 40 -30 40 M55 10 C74 4 66 34 84 32", Gold, 4, 1);
        }
        else
        {
            pen.Line("M18 20 Q32 28 48 19", Ink, 2.2f);
            pen.Shape("M22 23 l3 6 l3 -5Z", Snow);
            pen.Blush(-12, 9);
        }
    }
}
