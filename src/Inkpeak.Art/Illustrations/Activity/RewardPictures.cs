/*
 * Holds the background common to most of the banners and the pictures that need little more than
 * it. Landscape paints sky, sun, four peaks and a band of mist, then calls the foreground it was
 * given, so a banner's own subject lies over the scenery; Story gives none and stays bare. Lair,
 * Seal and DoneBadge have other sizes and paint themselves from scratch. The size and the colours
 * here are shared with the other halves of the class.
 */
namespace Inkpeak.Art;

/// <summary>The banners of the story and of the forms that hand out rewards. This file holds the landscapes.</summary>
public static partial class RewardPictures
{
    private const float Width = 920;
    private const float Height = 300;

    /// <summary>
    /// The colours are computed on each read instead of being stored in static fields. Sprites read
    /// some of them while the class is being initialised, and the order of static initialisers
    /// between the parts of a partial class is not defined, so a field could still be empty then.
    /// </summary>
    private static SKColor Dawn => new(0xFFF2C08C);
    private static SKColor Mist => new(0xFFF3E6CB);
    private static SKColor Slate => new(0xFF4A6672);

    public static Sprite Story { get; } = Landscape("story", Palette.JadeDeep.Lighter(0.3f), Palette.JadeDeep, sunX: 760);

    /// <summary>
    /// The hill starts and ends at y 246 and covers the feet of the peaks.
    /// </summary>
    public static Sprite Wilds { get; } = Landscape("wilds", Slate, Palette.JadeDeep, sunX: 370, canvas =>
        canvas.Fill(Shapes.Svg("M0 246 Q240 220 520 252 T920 246 V300 H0Z"), Palette.Jade.Darker(0.25f), Palette.LacquerDeep));

    /// <summary>A skein of wild geese, the first with a letter.</summary>
    public static Sprite Geese { get; } = Landscape("geese", Palette.Blue.Lighter(0.35f), Slate, sunX: 730, canvas =>
    {
        // String and letter go down before the geese, so the beak of the first, which reaches x
        // 627, covers the top of the string at 618.
        canvas.Stroke(Shapes.Svg("M618 138 Q626 160 620 178"), Palette.CinnabarDeep, 3);
        canvas.Inked(Shapes.Box(596, 176, 48, 72, 4), Palette.Paper, 3);
        canvas.Stroke(Shapes.Box(611, 188, 18, 48), Palette.Cinnabar, 3);
        // The skein recedes to the upper left: x goes 520, 415, 310, 205, y goes from 140 to 86,
        // and the size falls from 1.3 through 0.76 and 0.54 to 0.42.
        for (var i = 0; i < 4; i++) PaintGoose(canvas, 520 - i * 105, 140 - i * 18, 1.3f / (1 + i * 0.7f));
    });

    public static Sprite Lair { get; } = new("lair", 270, 230, canvas =>
    {
        var haze = Palette.CinnabarDeep.Mix(Dawn, 0.45f);
        canvas.Fill(Shapes.Box(0, 0, 270, 230), Palette.LacquerDeep, haze);
        canvas.Glow(135, 105, 140, Dawn.Faded(0.6f));
        canvas.Fill(Shapes.Circle(135, 100, 74), Dawn, haze);
        // The two peaks stand almost on the side edges and frame the sun between them.
        new InkPeak(10, 70, 70, 160).Paint(canvas, Palette.Ink, haze, 0.5f);
        new InkPeak(262, 50, 66, 180).Paint(canvas, Palette.Ink, haze, 0.5f);
        canvas.Fill(Shapes.Oval(135, 228, 190, 48), Palette.Lacquer.Lighter(0.15f), Palette.Ink);
    });

    /// <summary>The frame of a seal, for a word to stand in.</summary>
    public static Sprite Seal { get; } = new("seal", 168, 76, canvas =>
    {
        // The inset of 4 leaves room for half of the 5 unit stroke, which would otherwise be cut
        // off at the edge.
        canvas.Stroke(Shapes.Box(4, 4, 160, 68, 12), Palette.Cinnabar.Faded(0.85f), 5);
        canvas.Stroke(Shapes.Box(12, 12, 144, 52, 6), Palette.Cinnabar.Faded(0.6f), 2);
    });

    /// <summary>A tick on a jade disc, which shows on any picture.</summary>
    public static Sprite DoneBadge { get; } = new("done-badge", 52, 52, canvas =>
    {
        canvas.Inked(Shapes.Circle(26, 26, 22), Palette.Jade.Darker(0.2f), 3);
        canvas.Stroke(Shapes.Svg("M15 27 L23 35 L37 17"), Palette.Paper, 6);
    });

    /// <summary>
    /// The sun's height is fixed at y 100, and its x is chosen for each banner to suit the
    /// foreground. It is painted before the peaks, which can cover it; the later two are darker and
    /// so seem nearer. The foreground may be null.
    /// </summary>
    private static Sprite Landscape(string name, SKColor sky, SKColor ink, float sunX, Action<SKCanvas>? foreground = null) =>
        new(name, Width, Height, canvas =>
        {
            canvas.Fill(Shapes.Box(0, 0, Width, Height), sky, Mist);
            canvas.Glow(sunX, 100, 170, Mist.Faded(0.7f));
            canvas.Fill(Shapes.Circle(sunX, 100, 46), Palette.Cinnabar.Faded(0.85f));
            new InkPeak(470, 130, 170, 190).Paint(canvas, ink.Lighter(0.35f), Mist, 0.5f);
            new InkPeak(850, 80, 160, 250).Paint(canvas, ink.Lighter(0.15f), Mist, 0.6f);
            new InkPeak(50, 70, 150, 270).Paint(canvas, ink, Mist, 0.7f);
            new InkPeak(270, 170, 160, 180).Paint(canvas, ink.Darker(0.15f), Mist, 0.7f);
            canvas.Fill(Shapes.Oval(600, 250, 300, 16), Mist.Faded(0.7f), blur: 12);
            foreground?.Invoke(canvas);
        });

    /// <summary>
    /// Coordinates are relative to the bird's body, and At moves and scales them. The far wing
    /// comes first so that the body hides its root, and the near wing after the body so that it
    /// lies across it.
    /// </summary>
    private static void PaintGoose(SKCanvas canvas, float x, float y, float size) => canvas.At(x, y, size, () =>
    {
        canvas.Inked(Shapes.Svg("M0 0 Q22 -30 14 -62 Q-8 -36 -18 0Z"), Slate, 2);
        canvas.Inked(Shapes.Svg("M66 -8 L82 -2 L66 2Z"), Palette.Gold, 2);
        canvas.Inked(Shapes.Svg("M-58 6 Q-10 -14 24 -2 Q44 0 56 -10 Q68 -13 69 -2 Q62 6 34 9 Q0 30 -58 6Z"), Palette.Paper, 2);
        canvas.Inked(Shapes.Svg("M14 2 Q0 -44 -56 -66 L-46 -46 L-52 -42 L-38 -28 L-42 -22 L-22 4Z"), Slate.Lighter(0.4f), 2);
        canvas.Fill(Shapes.Circle(61, -5, 1.8f), Palette.Ink);
    });
}
