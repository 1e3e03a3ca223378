/*
 * Paints a tower of eight storeys against a dusk sky, working from the far sky to the near mist.
 * The sprite's callback keeps a running floor, half width and rise, hands them to the storey
 * painter, then moves the floor up and shrinks the other two. Each storey derives its measures
 * from those three values, so the tower keeps its proportions as it narrows. The finial takes the
 * floor left after the last storey, and the mist goes on last to veil the tower.
 */
namespace Inkpeak.Art;

/// <summary>The tower that pierces the clouds, at dusk.</summary>
public static class TowerPicture
{
    private const float Width = 920;
    private const float Height = 720;
    private const float Middle = 560;
    private const int Storeys = 8;

    private static readonly SKColor Night = new(0xFF1F3A4D);
    private static readonly SKColor Dusk = new(0xFFE9B98A);
    private static readonly SKColor Mist = new(0xFFEFD9BC);
    private static readonly SKColor Tiles = new(0xFF2C5A5A);
    private static readonly SKColor Lamplight = new(0xFFFFD77A);

    public static Sprite Sprite { get; } = new("tower", Width, Height, canvas =>
    {
        canvas.Fill(Shapes.Box(0, 0, Width, Height), Night, Dusk);
        canvas.Glow(200, 170, 210, Palette.Paper.Faded(0.45f));
        canvas.Fill(Shapes.Circle(200, 170, 72), Palette.Paper);
        new InkPeak(90, 380, 230, 420).Paint(canvas, new(0xFF4A6672), Mist, 0.6f);
        new InkPeak(850, 310, 220, 480).Paint(canvas, new(0xFF435F6C), Mist, 0.6f);
        new InkPeak(320, 470, 200, 340).Paint(canvas, new(0xFF36555C), Mist, 0.7f);

        canvas.Glow(Middle, 330, 340, Lamplight.Faded(0.3f));
        // The rises add up to about 638, so the last floor lies near y 82 and the finial's tip
        // near y 16. More storeys or a slower shrink would push the top off the picture.
        float floor = Height, halfWidth = 128, rise = 112;
        for (var storey = 0; storey < Storeys; storey++)
        {
            PaintStorey(canvas, floor, halfWidth, rise);
            // The next floor is exactly this storey's ridge, so no gap opens between them: 720 -
            // 112 = 608.
            floor -= rise;
            halfWidth *= 0.88f;
            rise *= 0.9f;
        }
        canvas.Inked(Shapes.Svg($"M{Middle - 9} {floor} L{Middle} {floor - 66} L{Middle + 9} {floor} Z"), Palette.Gold, 2.5f);
        canvas.Inked(Shapes.Circle(Middle, floor - 16, 12), Palette.Gold, 2.5f);

        canvas.Fill(Shapes.Oval(740, 395, 190, 20), Palette.Paper.Faded(0.6f), blur: 14);
        canvas.Fill(Shapes.Oval(400, 545, 200, 20), Palette.Paper.Faded(0.6f), blur: 14);
        // Centred below the bottom edge, so only its upper half shows and hides the tower's foot.
        canvas.Fill(Shapes.Oval(560, 740, 520, 56), Palette.Paper.Faded(0.9f), blur: 26);
    });

    private static void PaintStorey(SKCanvas canvas, float floor, float half, float rise)
    {
        // The wall takes the lower 0.6 of the rise and the roof the rest. For the first storey the
        // eaves lie at 652.8 and the ridge at 608.
        var eaves = floor - rise * 0.6f;
        canvas.Inked(Shapes.Box(Middle - half, eaves, half * 2, floor - eaves), Palette.CinnabarDeep.Lighter(0.1f), 3);
        for (var window = -1; window <= 1; window++)
        {
            var x = Middle + window * half * 0.6f;
            // The top edge, 0.17 of the rise below the eaves, clears the roof's sagging underside,
            // which comes down about 0.07 and is painted later.
            canvas.Inked(Shapes.Box(x - half * 0.15f, eaves + rise * 0.17f, half * 0.3f, rise * 0.34f, half * 0.08f),
                Lamplight, 2);
        }

        var (tip, ridge) = (half * 1.55f, floor - rise);
        var roof = Shapes.Build(path =>
        {
            path.MoveTo(Middle - tip, eaves - rise * 0.2f);
            path.QuadTo(Middle - half, eaves - rise * 0.1f, Middle - half * 0.8f, ridge);
            path.LineTo(Middle + half * 0.8f, ridge);
            path.QuadTo(Middle + half, eaves - rise * 0.1f, Middle + tip, eaves - rise * 0.2f);
            path.CubicTo(Middle + half * 1.3f, eaves + rise * 0.16f, Middle - half * 1.3f, eaves + rise * 0.16f,
                Middle - tip, eaves - rise * 0.2f);
            path.Close();
        });
        canvas.Inked(roof, Tiles, 3);
        canvas.Inside(roof, () =>
        {
            for (var rib = -7; rib <= 7; rib++)
            {
                // Ribs fan out from the ridge and run down to the floor, well past the roof, so
                // they rely on the clip to end at its edge.
                canvas.Stroke(Shapes.Polygon(new(Middle + rib * half * 0.12f, ridge), new(Middle + rib * half * 0.2f, floor)),
                    Palette.Ink.Faded(0.35f), 2);
            }
        });
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            canvas.Inked(Shapes.Oval(Middle + side * tip * 0.95f, eaves, half * 0.06f, half * 0.08f), Palette.Cinnabar, 2);
        }
    }
}
