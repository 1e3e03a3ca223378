/*
 * Builds the sprites of the controls once, when Plates is initialised. ButtonPlate and Pill go
 * through Sliced and so carry a stretch border, while Disc makes a fixed 128-unit sprite and lets
 * a callback paint the symbol. StandingPictures.All finds the public properties of type Sprite by
 * reflection, so a new one needs no registration, but it passes over Cells and Glows, which are
 * lists. Both lists follow the order of Palette.Grades, so a grade number is the index.
 */
namespace Inkpeak.Art;

// The plates of buttons, marks, bars and cells.
public static partial class Plates
{
    public static Sprite PrimaryButton { get; } = ButtonPlate("button-primary", Palette.Cinnabar, Palette.CinnabarDeep);

    public static Sprite SecondaryButton { get; } = ButtonPlate("button-secondary", Palette.Jade.Darker(0.08f), Palette.JadeDeep);

    public static Sprite QuietButton { get; } = ButtonPlate("button-quiet", new(0xFFEADDBB), new(0xFFD6C396));

    /// <summary>
    /// Disc calls its mark unconditionally, so a bare button passes an action that does nothing
    /// rather than null.
    /// </summary>
    public static Sprite RoundButton { get; } = Disc("button-round", Palette.Lacquer, Palette.LacquerDeep, _ => { });

    public static Sprite CloseButton { get; } = Disc("button-close", Palette.Cinnabar, Palette.CinnabarDeep, canvas =>
        canvas.Stroke(Shapes.Svg("M42 42 L86 86 M86 42 L42 86"), Palette.Paper, 11));

    public static Sprite HelpButton { get; } = Disc("button-help", Palette.Jade, Palette.JadeDeep, canvas =>
    {
        // The hook ends at y 76 and its round cap reaches 81; the dot below starts at 88, which
        // leaves a gap of 7.
        canvas.Stroke(Shapes.Svg("M46 50 Q47 32 65 32 Q83 33 82 49 Q81 58 70 63 Q64 67 64 76"), Palette.Paper, 10);
        canvas.Fill(Shapes.Circle(64, 95, 7), Palette.Paper);
    });

    public static Sprite Knob { get; } = Disc("knob", Palette.Paper, Palette.PaperDeep.Darker(0.1f), canvas =>
        canvas.Fill(Shapes.Circle(64, 64, 18), Palette.Cinnabar));

    public static Sprite RedDot { get; } = new("red-dot", 36, 36, canvas =>
    {
        // Radius 16 plus half the rim's width of 3 makes 17.5, just inside the half side of 18, so
        // the rim is not cut off.
        canvas.Fill(Shapes.Circle(18, 18, 16), new SKColor(0xFFFF6B57), new SKColor(0xFFC8281E));
        canvas.Stroke(Shapes.Circle(18, 18, 16), Palette.Paper, 3);
    });

    public static Sprite Tick { get; } = new("tick", 60, 60, canvas =>
        canvas.Stroke(Shapes.Svg("M13 31 L25 44 L48 15"), Palette.Cinnabar.Darker(0.1f), 9));

    /// <summary>Points right; turn it for the other ways.</summary>
    public static Sprite Arrow { get; } = new("arrow", 48, 48, canvas =>
        canvas.Inked(Shapes.Svg("M12 6 L40 24 L12 42 L19 24 Z"), Palette.Gold, 2.5f));

    /// <summary>Marks a piece that is better than the one worn.</summary>
    public static Sprite UpgradeMark { get; } = new("upgrade-mark", 48, 48, canvas =>
        canvas.Inked(Shapes.Svg("M24 4 L43 26 H32 V44 H16 V26 H5 Z"), new(0xFF6FE07A), 3));

    /// <summary>
    /// Passing an edge colour makes Pill draw an outline in place of the sheen that the coloured
    /// bars get.
    /// </summary>
    public static Sprite BarTrack { get; } = Pill("bar-track", Palette.LacquerDeep, Palette.Ink, Palette.Gold);

    public static Sprite RedBar { get; } = Pill("bar-red", Palette.Cinnabar.Lighter(0.1f), Palette.CinnabarDeep);

    public static Sprite BlueBar { get; } = Pill("bar-blue", Palette.Blue.Lighter(0.1f), Palette.BlueDeep);

    /// <summary>An old, dark gold: a pale caption must be read over it.</summary>
    public static Sprite GoldBar { get; } = Pill("bar-gold", new(0xFFC4862A), new(0xFF7A4A12));

    public static Sprite JadeBar { get; } = Pill("bar-jade", Palette.Jade.Lighter(0.1f), Palette.JadeDeep);

    /// <summary>The ground of an item of each grade: lacquer, with the grade's glow and rim.</summary>
    public static IReadOnlyList<Sprite> Cells { get; } =
    [
        .. Palette.Grades.Select((colour, grade) => new Sprite($"cell-{grade}", 140, 140, canvas =>
        {
            // The inset of 3 leaves room for the outer half of the 5-wide rim, which ends 0.5 from
            // the sprite's edge.
            var body = Shapes.Box(3, 3, 134, 134, 14);
            canvas.Fill(body, Palette.Lacquer, Palette.LacquerDeep);
            // Grade 0 glows at half the strength of the others.
            canvas.Glow(70, 70, 68, colour.Faded(grade == 0 ? 0.3f : 0.6f));
            canvas.Stroke(body, colour, 5);
        })),
    ];

    /// <summary>
    /// The light of each grade without the cell, for an item out in the world: a bright heart that reads on any ground,
    /// in a halo of the grade's colour.
    /// </summary>
    public static IReadOnlyList<Sprite> Glows { get; } =
    [
        .. Palette.Grades.Select((colour, grade) => new Sprite($"glow-{grade}", 140, 140, canvas =>
        {
            // The wide halo goes first, so that the paler heart lies on top of it.
            canvas.Glow(70, 70, 70, colour.Faded(0.9f));
            canvas.Glow(70, 70, 44, colour.Lighter(0.6f).Faded(0.75f));
        })),
    ];

    /// <summary>A white rim the size of a cell, to be tinted.</summary>
    public static Sprite CellRim { get; } =
        new("cell-rim", 140, 140, canvas => canvas.Stroke(Shapes.Box(3, 3, 134, 134, 14), SKColors.White, 6));

    /// <summary>
    /// The face spans y 2 to 93 and its shadow 8 to 99, so 6 units of shadow show below. The
    /// rounded corners, the inner line's included, lie within the border of 26 and keep their shape
    /// when the plate is stretched; keep it so when changing a radius or an inset.
    /// </summary>
    private static Sprite ButtonPlate(string name, SKColor top, SKColor bottom) => Sliced(name, 100, 26, (canvas, side) =>
    {
        var body = Shapes.Box(2, 2, side - 4, side - 9, 14);
        canvas.Fill(Shapes.Box(2, 8, side - 4, side - 9, 15), Palette.Ink.Faded(0.3f));
        canvas.Fill(body, top, bottom);
        canvas.Stroke(body, Palette.Gold, 3.5f);
        canvas.Stroke(Shapes.Box(9, 9, side - 18, side - 23, 8), SKColors.White.Faded(0.2f), 2);
    });

    /// <summary>
    /// The shadow sits 3 lower than the face and reaches y 127, inside the 128 square. The mark is
    /// painted last, over face and rims, in coordinates centred on (64, 64).
    /// </summary>
    private static Sprite Disc(string name, SKColor top, SKColor bottom, Action<SKCanvas> mark) => new(name, 128, 128, canvas =>
    {
        canvas.Fill(Shapes.Circle(64, 67, 60), Palette.Ink.Faded(0.35f));
        canvas.Fill(Shapes.Circle(64, 64, 58), top, bottom);
        canvas.Stroke(Shapes.Circle(64, 64, 58), Palette.Gold, 5);
        canvas.Stroke(Shapes.Circle(64, 64, 51), Palette.Gold.Faded(0.25f), 1.5f);
        mark(canvas);
    });

    private static Sprite Pill(string name, SKColor top, SKColor bottom, SKColor? edge = null) =>
        Sliced(name, 36, 14, (canvas, side) =>
        {
            // Without an edge the body fills the whole square; with one it is inset by 1.25, half
            // the stroke's width, so that the outline stays inside the sprite.
            var body = edge is null ? Shapes.Box(0, 0, side, side, 11) : Shapes.Box(1.25f, 1.25f, side - 2.5f, side - 2.5f, 13);
            canvas.Fill(body, top, bottom);
            if (edge is { } colour) canvas.Stroke(body, colour, 2.5f);
            else canvas.Fill(Shapes.Box(7, 3, side - 14, 5, 2.5f), SKColors.White.Faded(0.25f));
        });
}
