/*
 * Builds one sprite for each title, with the flanks painted first, the plaque over their inner
 * ends and the lettering on top.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The lettered plaques that a titled hero wears overhead; the higher the title, the richer its flanks.</summary>
internal static class TitleBadges
{
    private const float Width = 260;
    private const float Height = 70;
    private const float LetterSize = 35;
    private const string Plaque = "M-76 -23 H76 Q78 -12 90 0 Q78 12 76 23 H-76 Q-78 12 -90 0 Q-78 -12 -76 -23Z";

    /// <summary>
    /// Flanks are drawn for the right side, as Badge mirrors them to the left; FeatherWing paints a
    /// left wing and so has to be flipped first.
    /// </summary>
    public static IEnumerable<Sprite> All() =>
    [
        Badge("ch2001", "再世行者", Pine, pen => pen.Fan(80, 0, 3, -36, 36, () => pen.Leaf("M0 0 Q22 -5 44 0", Jade, 14))),
        Badge("ch2002", "卅世云客", Navy, pen => pen.Puff(98, 2, 28, 20, 7, Snow, () => pen.Curl(106, 0, Sky, 1.2f))),
        Badge("ch2003", "墨峰真人", Wine, pen => pen.At(68, 17, () => pen.Flipped(() => pen.FeatherWing(Gold, Red)), 0.44f)),
    ];

    private static Sprite Badge(string name, string title, SKColor ground, Action<FigurePen> flank) =>
        new(name, Width, Height, canvas =>
        {
            canvas.Translate(Width / 2, Height / 2);
            var pen = new FigurePen(canvas);
            pen.Pair(0, () => flank(pen));
            pen.Shape(Plaque, ground, () => pen.Line(Plaque, Gold, 6));
            using var letters = Fonts.OfSize(LetterSize).GetTextPath(title);
            // The path starts at the text's baseline, so the middle of its real outline is moved
            // to the origin, which centres a title whatever its glyphs.
            canvas.Translate(-letters.TightBounds.MidX, -letters.TightBounds.MidY);
            // The widest stroke goes first, so that the narrower one and the fill leave a dark
            // rim.
            canvas.Stroke(letters, Ink, 5);
            canvas.Stroke(letters, Sun, 1.1f);
            canvas.Fill(letters, Snow, Sun);
        });
}
