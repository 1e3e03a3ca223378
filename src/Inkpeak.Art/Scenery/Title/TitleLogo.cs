/*
 * Draws the title's two large characters one above the other, then a seal with a rim and a smaller
 * inscription on top, all through Write, which turns text into glyph outlines.
 */
namespace Inkpeak.Art;

/// <summary>The game's name in heavy ink, written downward, with its red seal.</summary>
internal static class TitleLogo
{
    public static Sprite Create() => new("title-logo", 400, 560, canvas =>
    {
        Write(canvas, "墨", 140, 226, 250, Palette.Ink, 7);
        Write(canvas, "峰", 150, 480, 250, Palette.Ink, 7);

        using var seal = Shapes.Svg("M300 286 Q338 281 378 285 Q386 286 385 298 Q388 420 384 532 Q384 542 372 541 " +
            "Q336 544 302 541 Q294 540 295 528 Q291 410 294 296 Q294 287 300 286Z");
        canvas.Fill(seal, new SKColor(0xFFC43F2F), Palette.CinnabarDeep);
        using var rim = Shapes.Box(302, 293, 75, 240, 5);
        canvas.Stroke(rim, Palette.Paper.Faded(0.7f), 2);
        const string Inscription = "修行录";
        // Takes one character at a time to stack them, with baselines at 360, 434 and 508, inside
        // the rim that ends at 533.
        for (var i = 0; i < Inscription.Length; i++)
        {
            Write(canvas, Inscription[i..(i + 1)], 339, 360 + i * 74, 62, Palette.Paper, 1.6f);
        }
    });

    private static void Write(
        SKCanvas canvas, string character, float x, float baseline, float size, SKColor colour, float weight)
    {
        // Starting half a size to the left centres the glyph on x only if it is as wide as its
        // size.
        using var glyph = Fonts.OfSize(size).GetTextPath(character, new SKPoint(x - size / 2, baseline));
        canvas.Fill(glyph, colour.Faded(0.45f), blur: weight);
        canvas.Fill(glyph, colour);
        canvas.Stroke(glyph, colour, weight);
    }
}
