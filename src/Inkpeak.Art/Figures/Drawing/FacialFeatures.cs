/*
 * Adds eyes, mouths, horns, antlers and ears to a FigurePen as extension methods that keep no
 * state of their own. The eyes all come down to the private Eye, which weighs the pen's Face
 * against the Gaze and picks a single line or a full eye. Later paint covers earlier paint, so the
 * order of calls inside a method matters.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>Eyes, mouths and horns.</summary>
internal static class FacialFeatures
{
    private const float FarEyeWidth = 0.84f;

    // Not the white of fur and feathers, which a coat may dye.
    private static readonly SKColor EyeWhite = new(0xFFFAFDFF);

    /// <summary>Two eyes either side of (x, y), in three-quarter view.</summary>
    public static void Eyes(this FigurePen pen, float x, float y, float gap, Gaze gaze, SKColor iris, float size = 1)
    {
        pen.Eye(x - gap / 2, y, gaze, iris, size);
        // The second eye is mirrored and narrowed to 0.84. Passing -1 undoes the mirror for the
        // gaze: a pupil at -1 lands at +0.84 on the figure, the same side as the first eye's +1.
        pen.At(x + gap / 2, y, () => pen.Stretched(-FarEyeWidth, 1, () => Eye(pen, gaze, iris, forward: -1)), size);
    }

    public static void Eye(this FigurePen pen, float x, float y, Gaze gaze, SKColor iris, float size = 1) =>
        pen.At(x, y, () => Eye(pen, gaze, iris, forward: 1), size);

    public static void Blush(this FigurePen pen, float x, float y) => pen.Spot(x, y, 7.5f, 4.2f, Rose.Faded(0.6f));

    /// <summary>An open mouth with two fangs, forty wide at size 1.</summary>
    public static void Snarl(this FigurePen pen, float x, float y, float size = 1) => pen.At(x, y, () =>
        pen.Shape("M-20 -4 Q0 2 20 -4 Q18 15 0 15 Q-18 15 -20 -4Z", Wine.Darker(0.3f), () =>
        {
            pen.Spot(0, 15, 10, 7, Rose);
            // The teeth start above the lip and rely on being markings to be cut to the mouth.
            pen.Patch("M-18 -5 L-12 10 L-7 2 H7 L12 10 L18 -5Z", Snow);
        }), size);

    /// <summary>
    /// The ridges reach 12 to either side of the spine and the horn's edge trims them. Give a
    /// single subpath, since Along measures just the first.
    /// </summary>
    public static void Horn(this FigurePen pen, string spine, SKColor colour, float width) =>
        pen.Taper(spine, colour, width, 0,
            () => pen.Along(spine, 7, () => pen.Line("M0 -12 Q3 0 0 12", colour.Darker(0.3f), 1.6f)));

    /// <summary>Two branching antlers that rise from either side of (x, y).</summary>
    public static void Antlers(this FigurePen pen, float x, float y, SKColor colour, float size = 1) =>
        pen.At(x, y, () => pen.Pair(0, () =>
        {
            pen.Taper("M18 -18 Q8 -26 8 -38 M26 -28 Q40 -28 48 -40 M29 -40 Q20 -48 20 -58", colour, 7, 3);
            pen.Taper("M11 4 Q16 -16 25 -27 Q33 -40 35 -62", colour, 10, 3.5f);
        }), size);

    /// <summary>
    /// The lining follows the same spine, so an ear 20 wide at its middle shows 9 of rose.
    /// </summary>
    public static void Ear(this FigurePen pen, string spine, SKColor colour, float width) =>
        pen.Leaf(spine, colour, width, () => pen.Streak(spine, Rose, width * 0.45f));

    /// <param name="forward">1 when the figure looks along this eye's x axis, -1 when the eye is mirrored.</param>
    private static void Eye(FigurePen pen, Gaze gaze, SKColor iris, float forward)
    {
        var lid = gaze == Gaze.Burning ? iris : Ink;
        // The order of the tests is a ranking: hurt overrides the gaze, while smiling and burning
        // eyes come before the blink and so do not close for it.
        if (pen.Face == Countenance.Hurt) pen.Line("M-8 -7 L8 1 L-8 8", lid, 3.6f);
        else if (gaze == Gaze.Smiling) pen.Line("M-9 4 Q0 -7 9 4", lid, 3.4f);
        else if (gaze == Gaze.Burning) BurningEye(pen, iris);
        else if (pen.Face == Countenance.Blinking) pen.Line("M-10 2 Q0 9 9 2", lid, 3.4f);
        else if (gaze == Gaze.Fierce) FierceEye(pen, iris, forward);
        else GentleEye(pen, iris, forward);
    }

    private static void GentleEye(FigurePen pen, SKColor iris, float forward)
    {
        pen.Spot(0, 0.5f, 9.2f, 10.5f, EyeWhite);
        pen.Spot(forward, 0.5f, 7.8f, 10.5f, iris.Darker(0.75f));
        pen.Spot(forward, 5, 5.6f, 4.8f, iris);
        pen.Spot(forward, 0, 3.8f, 5.4f, Ink);
        pen.Streak("M-12 3 C-11 -13 7 -14 10.5 -1", Ink, 4);
        // Forward flips the highlights too, so both eyes catch the light on the same side.
        pen.Dot(4 * forward, -4, 3, EyeWhite);
        pen.Dot(-2 * forward, 5.5f, 1.4f, EyeWhite);
    }

    private static void FierceEye(FigurePen pen, SKColor iris, float forward)
    {
        pen.Shape("M-10 -7 L9 0 C8 11 -12 12 -10 -7Z", iris.Lighter(0.3f), () =>
        {
            // The opening is centred near x -1, so the pupil moves 2 from there: to 1, or to -3
            // when mirrored.
            pen.Spot(2 * forward - 1, 1.5f, 3.8f, 5.6f, Ink);
            pen.Dot(3.5f * forward - 1, 0.5f, 1.5f, EyeWhite);
        });
        pen.Streak("M-18 -13 Q-2 -8 15 1", Ink, 6);
    }

    private static void BurningEye(FigurePen pen, SKColor light)
    {
        pen.Glow(0, 2, 20, light.Faded(0.65f));
        pen.Patch("M-12 -8 L10 1 C7 11 -13 11 -12 -8Z", light);
        pen.Spot(-2, 2.5f, 4.4f, 3.4f, EyeWhite);
    }
}
