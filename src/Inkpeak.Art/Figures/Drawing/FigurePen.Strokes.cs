namespace Inkpeak.Art;

/// <summary>Shapes that are grown from a line or around an oval. Each subpath of a line makes a shape of its own.</summary>
internal sealed partial class FigurePen
{
    private const int SpineSteps = 28;
    private const int CapSteps = 6;

    /// <summary>A limb, horn or tail whose thickness runs from one value to another.</summary>
    public void Taper(string spine, SKColor colour, float from, float to = 0, Action? markings = null) =>
        Grow(spine, share => float.Lerp(from, to, share * (0.6f + 0.4f * share)), shape => Ink(shape, colour, markings));

    public void Cord(string spine, SKColor colour, float width, Action? markings = null) =>
        Taper(spine, colour, width, width, markings);

    /// <summary>A feather, leaf or lock of hair: pointed at both ends.</summary>
    public void Leaf(string spine, SKColor colour, float width, Action? markings = null) =>
        Grow(spine, share => width * MathF.Sin(MathF.PI * share), shape => Ink(shape, colour, markings));

    /// <summary>A pointed brush stroke with no outline.</summary>
    public void Streak(string spine, SKColor colour, float width) =>
        Grow(spine, share => width * MathF.Sin(MathF.PI * share), shape => Wash(shape, colour));

    /// <summary>Draws at even steps along a line, turned so that the line runs along the x axis.</summary>
    public void Along(string spine, int count, Action draw, float lastSize = 1)
    {
        using var path = Shapes.Svg(spine);
        using var measure = new SKPathMeasure(path);
        for (var i = 0; i < count; i++)
        {
            var share = i / (count - 1f);
            measure.GetPositionAndTangent(measure.Length * share, out var point, out var heading);
            At(point.X, point.Y, draw, float.Lerp(1, lastSize, share), float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
        }
    }

    /// <summary>An oval of swept points: a mane, a ruff.</summary>
    public void Tuft(float x, float y, float radiusX, float radiusY, int points, SKColor colour, Action? markings = null) =>
        Ink(Rosette(new(x, y), new(radiusX, radiusY), points, [(0.1f, 0.95f), (0.8f, 1.1f), (0.75f, 0.9f), (1, 0.78f)]), colour,
            markings);

    /// <summary>An oval of round lobes: a cloud, a fleece.</summary>
    public void Puff(float x, float y, float radiusX, float radiusY, int lobes, SKColor colour, Action? markings = null) =>
        Ink(Rosette(new(x, y), new(radiusX, radiusY), lobes, [(0.1f, 1.06f), (0.5f, 1.04f), (0.9f, 1.06f), (1, 0.84f)]), colour,
            markings);

    /// <param name="lobe">Two curves, each a control point and an end, as shares of the lobe's arc and of the radius.</param>
    private static SKPath Rosette(SKPoint centre, SKSize radius, int lobes, (float Arc, float Out)[] lobe) => Shapes.Build(path =>
    {
        path.MoveTo(Point(-1, lobe[3]));
        for (var i = 0; i < lobes; i++)
        {
            path.QuadTo(Point(i, lobe[0]), Point(i, lobe[1]));
            path.QuadTo(Point(i, lobe[2]), Point(i, lobe[3]));
        }
        path.Close();

        SKPoint Point(int index, (float Arc, float Out) at)
        {
            var (sin, cos) = MathF.SinCos(-MathF.Tau * (index + at.Arc) / lobes);
            return centre + new SKPoint(cos * radius.Width * at.Out, sin * radius.Height * at.Out);
        }
    });

    private static void Grow(string spine, Func<float, float> thickness, Action<SKPath> paint)
    {
        using var path = Shapes.Svg(spine);
        using var measure = new SKPathMeasure(path);
        do
        {
            var rim = new List<SKPoint>();
            for (var i = 0; i < SpineSteps; i++) rim.Add(Beside(i / (float)SpineSteps, -0.5f));
            for (var i = 0; i < CapSteps; i++) rim.Add(Beside(1, i / (float)CapSteps - 0.5f));
            for (var i = SpineSteps; i > 0; i--) rim.Add(Beside(i / (float)SpineSteps, 0.5f));
            for (var i = 0; i < CapSteps; i++) rim.Add(Beside(0, i / (float)CapSteps + 0.5f));
            paint(Shapes.Polygon([.. rim]));
        }
        while (measure.NextContour());

        SKPoint Beside(float share, float halfTurns)
        {
            measure.GetPositionAndTangent(measure.Length * share, out var point, out var heading);
            var (sin, cos) = MathF.SinCos(MathF.Atan2(heading.Y, heading.X) + halfTurns * MathF.PI);
            var radius = thickness(share) / 2;
            return point + new SKPoint(cos * radius, sin * radius);
        }
    }
}
