/*
 * Paints a wide banner in which four item icons trail light into a cauldron's mouth. After the
 * peaks the callback moves the origin to the horizontal middle, and everything later, the helper
 * included, counts x from there. The ingredients are drawn first, so the cauldron covers the ends
 * of their trails, and the glowing pearl is added last above the rim. Icons are looked up in the
 * item atlas while the callback runs.
 */
namespace Inkpeak.Art;

/// <summary>A bronze cauldron on a night summit, drawing its ingredients in.</summary>
public static class CauldronPicture
{
    private const float Width = 920;
    private const float Height = 290;

    private static readonly SKColor Night = new(0xFF1C2A44);
    private static readonly SKColor Haze = new(0xFF8A7F9C);
    private static readonly SKColor Bronze = new(0xFF4F8F7C);
    private static readonly SKColor Flame = new(0xFFFFB347);

    /// <summary>
    /// Positions count from the middle of the banner and mirror each other in pairs.
    /// </summary>
    private static readonly (string Icon, float X, float Y)[] Ingredients =
        [("herb-ginseng", -330, 150), ("ore-gold", -205, 78), ("crystal-purple", 205, 78), ("feather-red", 330, 150)];

    public static Sprite Sprite { get; } = new("cauldron", Width, Height, canvas =>
    {
        canvas.Fill(Shapes.Box(0, 0, Width, Height), Night, Haze);
        new InkPeak(70, 70, 190, 300).Paint(canvas, Night.Lighter(0.1f), Haze, 0.5f);
        new InkPeak(270, 150, 150, 200).Paint(canvas, Night.Lighter(0.18f), Haze, 0.5f);
        new InkPeak(830, 50, 200, 320).Paint(canvas, Night.Lighter(0.1f), Haze, 0.5f);
        canvas.Translate(Width / 2, 0);
        canvas.Glow(0, 130, 270, Flame.Faded(0.55f));
        canvas.Inked(Shapes.Oval(0, 300, 260, 46), Palette.Lacquer, 3);
        foreach (var (icon, x, y) in Ingredients)
        {
            // The control point pulls each trail inwards and up before it drops to the mouth: from
            // -330, 150 it bends by -132, 70 to 0, 108.
            canvas.Stroke(Shapes.Svg($"M{x} {y} Q{x * 0.4f} {y - 80} 0 108"), Palette.GoldBright.Faded(0.5f), 3);
            canvas.Glow(x, y, 66, Palette.GoldBright.Faded(0.6f));
            ArtLibrary.Assets.Get<Sprite>($"{ArtLibrary.ItemAtlas}/{icon}").Draw(canvas, SKRect.Create(x - 44, y - 44, 88, 88));
        }

        PaintCauldron(canvas);
        canvas.Glow(0, 56, 60, SKColors.White.Faded(0.9f));
        canvas.Inked(Shapes.Circle(0, 56, 22), Palette.GoldBright, 2.5f);
    });

    private static void PaintCauldron(SKCanvas canvas)
    {
        canvas.Fill(Shapes.Svg("M-52 274 Q-66 244 -40 222 H40 Q66 244 52 274 Q0 284 -52 274 Z"), Palette.Cinnabar, Flame);
        var blaze = Shapes.Svg("M-60 120 Q-70 92 -42 76 Q-40 96 -22 98 Q-16 76 0 70 Q16 76 22 98 Q40 96 42 76 Q70 92 60 120 Z");
        canvas.Fill(blaze, Flame, Palette.Paper);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Undoes the scale after each pass. Without it the flip of the first pass would
            // persist, so the second leg and handle would fall on the left again and the rest
            // would be mirrored.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(side, 1);
            canvas.Inked(Shapes.Svg("M52 216 L88 200 Q96 240 82 262 L94 276 H62 Q68 240 52 216 Z"), Bronze.Darker(0.2f), 3);
            canvas.Inked(Shapes.Svg("M86 150 Q126 146 130 84 H108 Q108 124 84 128 Z"), Palette.Gold, 3);
        }

        // Painted after the legs and handles so that it hides their inner ends.
        var belly = Shapes.Svg("M-84 126 Q-112 170 -92 204 Q-64 238 0 238 Q64 238 92 204 Q112 170 84 126 Z");
        canvas.Inked(belly, Bronze, 3.5f);
        canvas.Inside(belly, () =>
        {
            // Seven keys, each 22 wide at a pitch of 30, run from -104 to 98; the clip trims those
            // that cross the curved sides.
            for (var x = -104; x < 104; x += 30)
            {
                canvas.Stroke(Shapes.Svg($"M{x} 166 V146 H{x + 22} V166 H{x + 9} V156"), Palette.Gold, 3);
            }
        });
        // Spans y 114 to 134, covering both the foot of the blaze at 120 and the top of the belly
        // at 126.
        canvas.Inked(Shapes.Box(-98, 114, 196, 20, 8), Bronze.Lighter(0.15f), 3);
        canvas.Inked(Shapes.Circle(0, 200, 21), Flame, 3);
    }
}
