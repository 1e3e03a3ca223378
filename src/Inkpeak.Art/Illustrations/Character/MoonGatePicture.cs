/*
 * Paints one 920 by 710 picture in the callback handed to the Sprite constructor. The order of the
 * calls is the depth order: wall and lattice, the view in the round opening, the rim, then the
 * floor and dais, which cover the foot of the gate. One gate path serves the view and all three
 * rim strokes, so they stay aligned.
 */
namespace Inkpeak.Art;

/// <summary>A moon gate that opens on mountains, with a stone dais before it for a figure to stand on.</summary>
public static class MoonGatePicture
{
    private const float Width = 920;
    private const float Height = 710;
    private const float Middle = Width / 2;
    private const float Floor = 560;

    private static readonly SKColor Dawn = new(0xFFF0D3A6);
    private static readonly SKColor Stone = new(0xFF8FA39C);

    public static Sprite Sprite { get; } = new("moon-gate", Width, Height, canvas =>
    {
        canvas.Fill(Shapes.Box(0, 0, Width, Height), Palette.LacquerDeep, Palette.Lacquer.Lighter(0.08f));
        // Starts a full Height left of the picture because each diagonal runs 45 degrees: the one
        // from -710 only reaches x = 0 at the bottom edge.
        for (var x = -Height; x < Width; x += 56)
        {
            canvas.Stroke(Shapes.Svg($"M{x} 0 l{Height} {Height} M{x} {Height} l{Height} {-Height}"),
                Palette.Gold.Faded(0.07f), 2);
        }

        var gate = Shapes.Circle(Middle, 385, 256);
        canvas.Glow(Middle, 385, 380, Dawn.Faded(0.35f));
        canvas.Inside(gate, () =>
        {
            canvas.Fill(gate, Dawn, Palette.Paper);
            canvas.Fill(Shapes.Circle(Middle + 140, 265, 44), Palette.Cinnabar.Faded(0.85f));
            new InkPeak(Middle - 160, 230, 150, 340).Paint(canvas, Stone.Darker(0.15f), Palette.Paper, 0.6f);
            new InkPeak(Middle + 190, 290, 160, 300).Paint(canvas, Palette.JadeDeep.Lighter(0.15f), Palette.Paper, 0.7f);
            new InkPeak(Middle - 220, 390, 150, 240).Paint(canvas, Palette.JadeDeep, Palette.Paper, 0.7f);
        });
        // Each narrower stroke leaves the last one showing on both sides: 3.5 of ink, then 5 of
        // deep gold.
        canvas.Stroke(gate, Palette.Ink, 22);
        canvas.Stroke(gate, Palette.GoldDeep, 15);
        canvas.Stroke(gate, Palette.Gold, 5);

        canvas.Fill(Shapes.Box(0, Floor, Width, Height - Floor), Palette.Lacquer.Lighter(0.12f), Palette.LacquerDeep);
        canvas.Inked(Shapes.Oval(Middle, Floor + 6, 240, 52), Stone.Darker(0.4f), 3);
        canvas.Inked(Shapes.Oval(Middle, Floor - 14, 240, 50), Stone, 3);
        canvas.Stroke(Shapes.Oval(Middle, Floor - 14, 196, 36), Palette.GoldBright.Faded(0.7f), 3);
    });
}
