/*
 * Paints a river at sunrise in one pass from back to front. The order of the calls makes the
 * depth: three pale peaks go down before PaintRiver, whose water covers their feet, and two darker
 * ones after it, so they stand before the water. PaintBoat comes last, both to lie on top and
 * because it moves the canvas origin without putting it back.
 */
namespace Inkpeak.Art;

/// <summary>The ferry that takes travellers down the river, at sunrise.</summary>
public static class FerryPicture
{
    private const float Width = 920;
    private const float Height = 300;
    private const float Shore = 205;

    private static readonly SKColor Mist = new(0xFFEDE9D6);
    private static readonly SKColor Timber = new(0xFF6B4630);

    public static Sprite Sprite { get; } = new("ferry", Width, Height, canvas =>
    {
        canvas.Fill(Shapes.Box(0, 0, Width, Height), new SKColor(0xFFF3DDB4), Mist);
        canvas.Glow(640, 84, 170, new SKColor(0x66F2A868));
        canvas.Fill(Shapes.Circle(640, 84, 46), Palette.Cinnabar, Palette.Cinnabar.Lighter(0.3f));
        new InkPeak(520, 90, 130, 150).Paint(canvas, new(0xFFA3B8AC), Mist, 0.3f);
        new InkPeak(760, 60, 140, 190).Paint(canvas, new(0xFF83A69B), Mist, 0.4f);
        new InkPeak(230, 50, 150, 200).Paint(canvas, new(0xFF6E978D), Mist, 0.5f);
        PaintRiver(canvas);
        new InkPeak(40, 16, 160, 320).Paint(canvas, new(0xFF2C5654), Mist, 0.7f);
        new InkPeak(900, 70, 130, 270).Paint(canvas, new(0xFF41706A), Mist, 0.6f);
        PaintBoat(canvas);
    });

    private static void PaintRiver(SKCanvas canvas)
    {
        // The water starts 20 units above Shore at no strength and deepens downwards, so it rises
        // out of the mist without a hard line. The box reaches y 485, well past the canvas.
        canvas.Fill(Shapes.Box(0, Shore - 20, Width, Height), Palette.Jade.Faded(0), Palette.JadeDeep.Faded(1));
        // A fixed seed keeps the ripples in the same places on every painting.
        var random = new Random(7);
        for (var i = 0; i < 34; i++)
        {
            var ripple = Shapes.Oval(random.Between(0, Width), random.Between(Shore, Height), random.Between(14, 52), 1.2f);
            canvas.Fill(ripple, SKColors.White.Faded(0.6f));
        }
    }

    private static void PaintBoat(SKCanvas canvas)
    {
        // From here (0, 0) is the point (450, 250) of the picture, so the mast top at -205 lands
        // at y 45. Anything painted after this method would be shifted too.
        canvas.Translate(450, 250);
        canvas.Fill(Shapes.Oval(0, 22, 150, 9), Palette.Ink.Faded(0.25f), blur: 4);
        canvas.Stroke(Shapes.Svg("M10 0 V-205"), Timber.Darker(), 6);
        var sail = Shapes.Svg("M-22 -200 L62 -176 Q104 -110 98 -44 L-34 -40 Q-16 -120 -22 -200 Z");
        canvas.Inked(sail, Palette.Paper, 3);
        // The stripes run past both edges of the sail, from -30 to 110, and are cut to its outline
        // here.
        canvas.Inside(sail, () =>
            canvas.Stroke(Shapes.Svg("M-30 -160 L110 -140 M-30 -120 L110 -108 M-30 -80 L110 -76"), Timber, 3));
        canvas.Inked(Shapes.Svg("M10 -222 L-34 -212 L10 -202 Z"), Palette.Cinnabar, 2);
        canvas.Inked(Shapes.Svg("M-122 -6 Q-118 -52 -84 -52 H-70 Q-44 -50 -42 0 Z"), Palette.GoldDeep, 3);
        // The hull goes on last to hide the foot of the mast and the lower edge of the cabin.
        canvas.Inked(Shapes.Svg("M-168 -26 Q0 12 172 -34 Q150 22 92 22 H-100 Q-150 20 -168 -26 Z"), Timber, 3);
    }
}
