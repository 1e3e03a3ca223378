/*
 * Builds a sky and two strips, 1200 units wide, whose side edges meet when copies stand next to
 * each other. Mountains gets this from PaintRange, which repeats its peaks one width away on
 * either side; Road gets it from outlines that end at the height and slope they began with. Later
 * paint covers earlier, so the pale far range goes down before the dark near one, and the meadow
 * before the track.
 */
namespace Inkpeak.Art;

/// <summary>The layers of the house advert, from back to front. The strips repeat from side to side.</summary>
public static class AdvertPictures
{
    private const float Width = 1200;

    private static readonly SKColor Haze = new(0xFFF6E2BC);
    private static readonly float[] Repeats = [-Width, 0, Width];

    public static Sprite Sky { get; } = new("advert-sky", 800, 750, canvas =>
    {
        canvas.Fill(Shapes.Box(0, 0, 800, 750), new SKColor(0xFFE59A6B), Haze);
        canvas.Glow(560, 250, 330, Palette.GoldBright.Faded(0.8f));
        canvas.Fill(Shapes.Circle(560, 250, 96), new SKColor(0xFFC5402F), new SKColor(0xFFE58358));
        canvas.Fill(Shapes.Oval(640, 305, 170, 12), Palette.Paper.Faded(0.8f), blur: 8);
    });

    public static Sprite Mountains { get; } = new("advert-mountains", Width, 580, canvas =>
    {
        PaintRange(canvas, new(0xFFA3AE9C), 0.4f, [new(80, 90, 240, 440), new(400, 170, 220, 360), new(900, 60, 260, 470)]);
        PaintRange(canvas, new(0xFF41706A), 1, [new(250, 40, 200, 520), new(680, 220, 230, 340), new(1080, 170, 210, 390)]);
    });

    public static Sprite Road { get; } = new("advert-road", Width, 190, canvas =>
    {
        using var meadow = Shapes.Svg("M0 30 Q150 0 300 30 T600 30 T900 30 T1200 30 V190 H0Z");
        using var track = Shapes.Svg("M0 72 Q300 60 600 72 T1200 72 V156 Q900 168 600 156 T0 156Z");
        canvas.Fill(meadow, new SKColor(0xFF93B27C), new SKColor(0xFF5F8F68));
        canvas.Fill(track, new SKColor(0xFFE3D0A0), new SKColor(0xFFCDB583));
        // The fixed seed repeats the same scatter on every painting; adding or reordering draws
        // shifts the marks that follow.
        var random = new Random(5);
        // Keeping x from 30 to below 1170 leaves the seam free of marks that would be cut in half.
        for (var x = 30f; x < Width - 30; x += random.Between(30, 70))
        {
            // Tufts root at 52 to 66 or 172 to 188, off the track, while the ovals below fall on
            // it at 84 to 146.
            var y = random.Next(2) == 0 ? random.Between(52, 66) : random.Between(172, 188);
            canvas.Stroke(Shapes.Svg($"M{x - 9:0} {y - 13:0} L{x:0} {y:0} l1 -19 m-1 19 l10 -12"), Palette.JadeDeep, 2.5f);
            canvas.Fill(Shapes.Oval(x, random.Between(84, 146), random.Between(3, 9), 2.5f), Palette.GoldDeep.Faded(0.35f));
        }
    });

    private static void PaintRange(SKCanvas canvas, SKColor ink, float detail, InkPeak[] peaks)
    {
        foreach (var peak in peaks)
        {
            // A peak at x 1080 is also drawn at -120, so what runs off the right edge comes back
            // in at the left.
            foreach (var shift in Repeats)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(shift, 0);
                peak.Paint(canvas, ink, Haze, detail);
            }
        }
    }
}
