/*
 * Holds three small backdrops and picks one by the name of a costume's figure. All are built by
 * one helper, which paints the sky and two peaks, calls the scene's own callback for its props,
 * and closes with a mound in front. The props of the grove and the fair keep towards the sides,
 * leaving the middle open.
 */
namespace Inkpeak.Art;

/// <summary>A small scene to suit each costume: a bamboo grove, a lantern fair, a moonlit night.</summary>
public static class CostumeScenes
{
    private const float Width = 260;
    private const float Height = 330;

    private static readonly Sprite Grove = Scene("grove", new(0xFF7FB39A), new(0xFFEAF0D2), canvas =>
    {
        foreach (var x in (ReadOnlySpan<float>)[16, 48, 214, 244])
        {
            // The remainder keeps the sign of -x, so stalks start above the top edge at different
            // heights, -16, -48, -14 and -44, and their joints don't line up.
            for (var y = -x % 50; y < Height - 70; y += 62)
            {
                canvas.Fill(Shapes.Box(x - 6, y, 12, 59, 4), Palette.JadeDeep.Faded(0.75f));
                // Leaves point towards the middle: right from the left stalks, left from the right
                // ones.
                var reach = x < Width / 2 ? 44 : -44;
                var leaf = $"M{x} {y} q{reach / 2} -6 {reach} 20 q{-reach / 2} -2 {-reach} -20Z";
                if (y < 130) canvas.Fill(Shapes.Svg(leaf), Palette.JadeDeep);
            }
        }
    });

    private static readonly Sprite Fair = Scene("fair", new(0xFF6B3552), new(0xFFF2BC86), canvas =>
    {
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(30, 96), (72, 40), (196, 44), (234, 110)])
        {
            canvas.Glow(x, y, 46, Palette.GoldBright.Faded(0.6f));
            // The cord ends 32 below the lantern's centre, so 14 units show beneath it as a tail.
            canvas.Stroke(Shapes.Svg($"M{x} 0 V{y + 32}"), Palette.Gold, 2.5f);
            canvas.Inked(Shapes.Oval(x, y, 16, 18), Palette.Cinnabar.Lighter(0.1f), 2);
        }
    });

    private static readonly Sprite Night = Scene("night", new(0xFF1D2A52), new(0xFF9DB0D6), canvas =>
    {
        canvas.Glow(Width / 2, 120, 150, Palette.Paper.Faded(0.5f));
        canvas.Fill(Shapes.Circle(Width / 2, 120, 88), Palette.Paper, Palette.Paper.Faded(0.4f));
    });

    /// <param name="look">The name of the costume's figure.</param>
    public static Sprite Of(string look) => look switch
    {
        "danxia" => Fair,
        "xuanyue" => Night,
        _ => Grove,
    };

    private static Sprite Scene(string name, SKColor sky, SKColor haze, Action<SKCanvas> props) =>
        new($"costume-scene-{name}", Width, Height, canvas =>
        {
            canvas.Fill(Shapes.Box(0, 0, Width, Height), sky, haze);
            new InkPeak(30, 160, 110, 150).Paint(canvas, sky.Darker(), haze, 0.3f);
            new InkPeak(235, 175, 100, 140).Paint(canvas, sky.Darker(), haze, 0.3f);
            // Props come before the mound, so whatever reaches down into it is covered.
            props(canvas);
            canvas.Fill(Shapes.Oval(Width / 2, Height, 220, 62), sky.Mix(haze, 0.5f), sky.Darker(0.5f));
        });
}
