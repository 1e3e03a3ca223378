/*
 * Turns figure rigs into still sprites: framed cards, round portraits, and costumes or wings on an
 * empty ground. Each method returns a Sprite holding a paint callback, and the rig is built inside
 * that callback. Card and Costume share Stand, which fits a figure to a box by its Extent. Heights
 * above the ground are negative y, with the feet at zero.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>Still pictures of figures for the forms: cards, portraits and costume plates.</summary>
internal static class FigurePictures
{
    private const float CardWidth = 300;
    private const float CardHeight = 400;
    private const float PortraitSize = 200;
    /// <summary>
    /// A height of exactly 280 already counts as a boss.
    /// </summary>
    private const float SmallestBoss = 280;
    private const string CardEdge = "M9 9 H291 V391 H9Z";
    /// <summary>
    /// Measured from the card's middle, since Card paints it through Pair at 150: x 104 to 132
    /// lands at 254 to 282, and mirrored at 18 to 46, in the corners.
    /// </summary>
    private const string CornerFrets = "M104 18 H132 V46 M114 26 H124 V36 M104 382 H132 V354 M114 374 H124 V364";

    /// <summary>A monster before ink-wash peaks; a boss has a red sun and a gold frame.</summary>
    public static Sprite Card(string name, Func<FigureRig> rig, SKColor wash) => new(name, CardWidth, CardHeight, canvas =>
    {
        var figure = rig();
        var boss = figure.Height >= SmallestBoss;
        using var card = Shapes.Box(0, 0, CardWidth, CardHeight, 14);
        var pen = new FigurePen(canvas);
        canvas.Inside(card, () =>
        {
            canvas.Fill(card, Palette.Paper, Palette.PaperDeep);
            pen.Dot(boss ? 206 : 226, boss ? 96 : 76, boss ? 60 : 32, boss ? Palette.Cinnabar.Faded(0.85f) : Snow);
            // The parity of the name's length picks the side, so neighbouring cards can differ
            // while one name always gets the same view.
            Peaks(canvas, wash, flipped: name.Length % 2 == 0);
            Stand(canvas, figure, boss ? BossBox(figure) : new(32, 100, 268, 340));
            // The stroke is centred on the card's edge and clipped to the card, so 7 of its 14
            // units show. The boss's gold line, 4 wide at 9, covers 7 to 11 and meets it exactly.
            canvas.Stroke(card, Palette.Lacquer, 14);
            pen.Line(CardEdge, boss ? Gold : Palette.PaperDeep, boss ? 4 : 2);
            if (boss) pen.Pair(CardWidth / 2, () => pen.Line(CornerFrets, Bronze, 3));
        });
    });

    /// <summary>Head and shoulders in a disc.</summary>
    public static Sprite Portrait(string name, Func<FigureRig> figure, SKColor ground) =>
        new(name, PortraitSize, PortraitSize, canvas =>
        {
            const float middle = PortraitSize / 2;
            using var disc = Shapes.Circle(middle, middle, middle - 3);
            canvas.Fill(disc, ground.Lighter(0.45f), ground.Darker(0.25f));
            canvas.Inside(disc, () =>
            {
                canvas.Translate(middle - 3, middle + 8);
                canvas.Scale(1.22f);
                figure().PaintAroundHead(canvas);
            });
            // Outside the clip, so the rim keeps its full width: radius 97 plus 2.5 stays within
            // the sprite's 100.
            canvas.Stroke(disc, Palette.Gold, 5);
        });

    /// <summary>The whole figure, on nothing.</summary>
    public static Sprite Costume(string name, Func<FigureRig> figure) =>
        new(name, CardWidth, CardHeight, canvas => Stand(canvas, figure(), new(4, 10, 296, 366)));

    public static Sprite Wings(string name, Action<FigurePen> wing) =>
        new(name, 400, 300, canvas => new WornWings(wing).PaintWithin(canvas, new(4, 4, 396, 296)));

    /// <summary>Wings and tails may run off the card, so that a wide boss is not shown smaller than its minions.</summary>
    private static SKRect BossBox(FigureRig figure)
    {
        // Up to a width of 1.1 times the height nothing bleeds. At 420 by 300 the ratio is 1.4,
        // giving 0.3 * 130 = 39 and a box from -21 to 321; from a ratio of about 1.64 the limit of
        // 70 holds.
        var bleed = Math.Clamp((figure.Extent.Width / figure.Height - 1.1f) * 130, 0, 70);
        // A figure with little in front of its face bleeds only to the left, which keeps the face
        // on the card.
        var endsAtItsFace = figure.Extent.Right < figure.Width * 0.65f;
        return endsAtItsFace ? new SKRect(18 - bleed, 44, 288, 340) : new SKRect(18 - bleed, 44, 282 + bleed, 340);
    }

    private static void Peaks(SKCanvas canvas, SKColor wash, bool flipped)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Mirrors about x 150, so that x becomes 300 - x and the peaks still fill the card.
        if (flipped) canvas.Scale(-1, 1, CardWidth / 2, 0);
        using var far = Shapes.Svg(
            "M0 150 Q20 70 46 78 Q62 84 78 140 Q100 104 120 130 Q150 190 190 160 Q230 110 256 150 L300 190 V400 H0Z");
        using var near = Shapes.Svg("M0 230 Q26 170 50 206 Q90 270 160 262 Q216 250 240 190 Q262 136 282 170 L300 210 V340 H0Z");
        using var ground = Shapes.Svg("M0 322 Q140 292 300 318 V400 H0Z");
        canvas.Fill(far, Palette.Paper.Mix(wash, 0.5f), Palette.PaperDeep.Faded(0.6f));
        canvas.Fill(near, wash.Darker(0.25f).Faded(0.8f), wash.Faded(0));
        canvas.Fill(ground, wash.Faded(0.35f), wash.Darker(0.3f).Faded(0.75f));
    }

    /// <summary>Stands a figure on the bottom of a box, as large as fits.</summary>
    private static void Stand(SKCanvas canvas, FigureRig figure, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The tighter side wins: an extent 118 wide and 160 tall in a box of 236 by 240 allows 2
        // and 1.5, so the zoom is 1.5. The extent needs a positive width and a negative top.
        var zoom = Math.Min(box.Width / figure.Extent.Width, box.Height / -figure.Extent.Top);
        // Centres the extent rather than the figure's origin, so a long tail shifts the body
        // sideways.
        canvas.Translate(box.MidX - figure.Extent.MidX * zoom, box.Bottom);
        canvas.Scale(zoom);
        // The shadow goes first, to lie under the feet.
        new FigurePen(canvas).Haze(0, 0, figure.Width * 0.45f, figure.Width * 0.1f, Ink.Faded(0.3f), 4);
        figure.Paint(canvas);
    }
}
