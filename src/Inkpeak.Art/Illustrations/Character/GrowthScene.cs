namespace Inkpeak.Art;

/// <summary>What the pictures of the growth forms share: a sky with far peaks, mist, sparks and a large centrepiece.</summary>
internal static class GrowthScene
{
    public const float Width = 920;
    public const float Height = 800;
    public const float Middle = Width / 2;

    /// <summary>How much a picture is enlarged in a banner that takes most of its sheet.</summary>
    public const float TallBanner = 1.3f;

    /// <summary>A banner crops its picture, so what matters keeps near the centre.</summary>
    public static Sprite Paint(string name, SKColor sky, SKColor haze, Action<SKCanvas> subject, float zoom = 1) =>
        new(name, Width, Height, canvas =>
    {
        canvas.Fill(Shapes.Box(0, 0, Width, Height), sky, haze);
        var (far, near) = (sky.Mix(haze, 0.3f).Darker(0.15f), sky.Darker(0.4f));
        var shift = name.Length * 7 % 60;
        new InkPeak(230 + shift, 330, 220, 380).Paint(canvas, far, haze, 0.5f);
        new InkPeak(680 - shift, 290, 240, 420).Paint(canvas, far, haze, 0.5f);
        new InkPeak(20 + shift, 220, 200, 560).Paint(canvas, near, haze, 0.8f);
        new InkPeak(900 - shift / 2, 270, 190, 520).Paint(canvas, near, haze, 0.8f);
        subject(canvas);
    })
    { UsualZoom = zoom };

    public static void Mist(this SKCanvas canvas, float x, float y, float halfWidth, float strength = 0.55f) =>
        canvas.Fill(Shapes.Oval(x, y, halfWidth, halfWidth / 9), Palette.Paper.Faded(strength), blur: 14);

    public static void Sparks(this SKCanvas canvas, SKColor colour, int count) =>
        canvas.Specks(new SKRect(40, 40, Width - 40, Height - 160), count, colour.Lighter(), size: 1.4f);

    /// <summary>A flat-topped rock that runs off the foot of the picture.</summary>
    public static void Ledge(this SKCanvas canvas, float top, SKColor stone)
    {
        var body = Shapes.Svg($"M190 {top} l-20 60 l30 50 L130 {Height + 9} H800 L735 {top + 120} l20 -65 l-25 -55Z");
        canvas.Fill(body, stone, stone.Darker(0.8f));
        canvas.Stroke(body, Palette.Ink, 4);
        canvas.Stroke(
            Shapes.Svg($"M290 {top + 40} l-14 70 l20 60 M470 {top + 50} l12 60 l-16 70 M630 {top + 40} l20 80"),
            Palette.Ink.Faded(0.4f), 4);
        canvas.Inked(Shapes.Oval(Middle, top, 272, 44), stone.Lighter(0.15f));
    }

    /// <summary>Two rings with the eight trigrams between them.</summary>
    public static void TrigramRing(this SKCanvas canvas, float x, float y, float radius, SKColor colour, float squash = 1)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(radius / 200, radius / 200 * squash);
        canvas.Stroke(Shapes.Circle(0, 0, 200), colour, 5);
        canvas.Stroke(Shapes.Circle(0, 0, 146), colour, 2.5f);
        canvas.Stroke(Shapes.Trigrams(inner: 161, step: 12, halfWidth: 28), colour, 6);
    }

    /// <summary>Draws with the icon pen, enlarged.</summary>
    public static void Piece(
        this SKCanvas canvas, float x, float y, float scale, float degrees, IconLook look, Action<IconPen> draw)
    {
        var pen = new IconPen(canvas, look, IconTier.Fine);
        pen.At(x, y, scale, degrees, () => draw(pen));
    }

    /// <summary>A robed figure seated cross-legged, against the light; the origin is where it sits.</summary>
    public static void Meditator(
        this SKCanvas canvas, float x, float y, float scale, SKColor rim) => canvas.At(x, y, scale, () =>
    {
        var figure = Shapes.Svg(
            "M0 0 H-96 Q-132 -4 -122 -28 Q-112 -46 -84 -54 Q-92 -84 -70 -130 Q-62 -162 -18 -172 L-13 -186 Q-31 -198 -30 -222 "
            + "Q-28 -246 -10 -251 Q-20 -274 0 -277 Q20 -274 10 -251 Q28 -246 30 -222 Q31 -198 13 -186 L18 -172 Q62 -162 70 -130 "
            + "Q92 -84 84 -54 Q112 -46 122 -28 Q132 -4 96 0Z");
        canvas.Fill(figure, rim, blur: 9);
        canvas.Fill(figure, Palette.Lacquer, Palette.Ink);
        canvas.Stroke(figure, rim, 2);
        const string folds = "M-18 -172 L12 -122 M18 -172 L0 -142 M-52 -122 Q-62 -60 -16 -44 Q0 -34 16 -44 Q62 -60 52 -122 "
            + "M-84 -54 Q-50 -22 0 -18 Q50 -22 84 -54 M0 -18 V0 M-24 -258 L26 -263";
        canvas.Stroke(Shapes.Svg(folds), rim.Faded(0.7f), 2.2f);
    });
}
