namespace Inkpeak.Art;

/// <summary>The plates that the interface is built from. Most are sliced, so that they stretch to any size.</summary>
public static partial class Plates
{
    public static Sprite SheetFrame { get; } = Sliced("sheet-frame", 260, 100, (canvas, side) =>
    {
        var body = Shapes.Box(3, 3, side - 6, side - 6, 22);
        canvas.Fill(body, Palette.Lacquer, Palette.LacquerDeep);
        canvas.Stroke(body, Palette.Gold, 5);
    });

    /// <summary>The key pattern in a frame's top left corner; turn it for the others.</summary>
    public static Sprite CornerFret { get; } = new("corner-fret", 76, 76, canvas =>
        canvas.Stroke(Shapes.Svg("M4 72 V4 H72 M18 58 V18 H52 V40 H34 V30"), Palette.Gold, 5));

    public static Sprite Paper { get; } = Sliced("paper", 200, 40, (canvas, side) =>
    {
        var sheet = Shapes.Box(0, 0, side, side, 12);
        canvas.Fill(sheet, Palette.Paper, Palette.PaperDeep);
        canvas.Inside(sheet, () => canvas.Stroke(sheet, Palette.GoldDeep.Faded(0.25f), 6));
    });

    /// <summary>A lighter slip that lies on the paper.</summary>
    public static Sprite Card { get; } = Plate("card", 16, new(0xFFFFFAEC), new(0xFFF8EED6), new(0xFFCDB985), 2.5f);

    public static Sprite CardChosen { get; } = Plate("card-chosen", 16, new(0xFFFFF6D8), new(0xFFF9E3AC), Palette.Cinnabar, 5);

    /// <summary>A darker hollow in the paper.</summary>
    public static Sprite Well { get; } = Plate("well", 16, new(0xFFDCCBA2), new(0xFFE3D4AE), new(0xFFC8B482), 2);

    public static Sprite Lacquer { get; } = Plate("lacquer", 18, Palette.Lacquer, Palette.LacquerDeep, Palette.Gold, 3);

    /// <summary>Lacquer that lets the stage show through.</summary>
    public static Sprite Smoke { get; } = Plate("smoke", 18, new(0xB81F3032), new(0xC8172223), Palette.Gold.Faded(0.45f), 2);

    public static Sprite Field { get; } = Plate("field", 14, new(0xFFFFFDF5), new(0xFFFFFAEC), new(0xFFB9A26A), 3);

    public static Sprite FocusRing { get; } = Plate("focus-ring", 14, SKColors.Empty, SKColors.Empty, Palette.JadeDeep, 5);

    /// <summary>A bright rim around the chosen cell.</summary>
    public static Sprite Selection { get; } = Plate("selection", 16, SKColors.Empty, SKColors.Empty, new(0xFFFF5F45), 8);

    public static Sprite Rule { get; } = new("rule", 600, 20, canvas =>
    {
        canvas.Fill(Shapes.Svg("M0 10 L280 8.5 V11.5 Z M600 10 L320 8.5 V11.5 Z"), Palette.Gold.Darker(0.12f));
        canvas.Fill(Shapes.Svg("M300 2 L310 10 L300 18 L290 10 Z"), Palette.Gold.Darker(0.12f));
    });

    /// <summary>A curl of cloud that flanks a title on its left; mirror it for the right.</summary>
    public static Sprite Flourish { get; } = new("flourish", 120, 40, PaintFlourish);

    public static Sprite FlourishMirrored { get; } = new("flourish-mirrored", 120, 40, canvas =>
    {
        canvas.Scale(-1, 1, 60, 0);
        PaintFlourish(canvas);
    });

    /// <summary>Faint peaks for the foot of a sheet of paper, and for lists with nothing in them.</summary>
    public static Sprite FaintPeaks { get; } = new("faint-peaks", 960, 260, canvas =>
    {
        var wash = Palette.JadeDeep;
        canvas.Fill(Shapes.Svg("M0 260 V170 Q60 60 110 110 T200 90 Q250 0 300 100 T430 170 "
            + "Q520 210 600 140 Q660 20 720 90 T830 70 Q900 30 960 150 V260Z"), wash.Faded(0.13f), wash.Faded(0));
        canvas.Fill(Shapes.Svg("M0 260 V220 Q90 130 170 190 T380 200 Q470 110 540 190 T760 190 Q860 110 960 210 V260Z"),
            wash.Faded(0.12f), wash.Faded(0));
    });

    private static void PaintFlourish(SKCanvas canvas)
    {
        canvas.Fill(Shapes.Svg("M0 27 L96 25 V30 Z"), Palette.Gold);
        canvas.Stroke(Shapes.Svg("M70 27.5 H100 Q116 27 115 16 Q113 6 103 7 Q95 9 97 16 Q100 20 105 17 "
            + "M88 20 Q84 11 76 14 Q72 18 76 21"), Palette.Gold, 3.5f);
    }

    private static Sprite Sliced(string name, float side, float border, Action<SKCanvas, float> paint) =>
        new(name, side, side, canvas => paint(canvas, side)) { Border = border };

    private static Sprite Plate(string name, float corner, SKColor top, SKColor bottom, SKColor edge, float edgeWidth) =>
        Sliced(name, 160, corner + 4, (canvas, side) =>
        {
            var body = Shapes.Box(edgeWidth / 2, edgeWidth / 2, side - edgeWidth, side - edgeWidth, corner);
            canvas.Fill(body, top, bottom);
            canvas.Stroke(body, edge, edgeWidth);
        });
}
