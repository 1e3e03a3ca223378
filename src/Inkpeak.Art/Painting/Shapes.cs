/*
 * Makes paths from SVG text, plain figures and the trigram ring. Apart from Svg, the methods end
 * in Build, which lends a builder to a callback and hands the finished path to the caller.
 */
namespace Inkpeak.Art;

/// <summary>Paths to paint with.</summary>
public static class Shapes
{
    /// <summary>From SVG path data, such as "M0 0 L10 0 Q10 10 0 10 Z".</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners));

    /// <summary>The bars of the eight trigrams in a ring round the origin, to be stroked.</summary>
    public static SKPath Trigrams(float inner, float step, float halfWidth) => Build(path =>
    {
        for (var trigram = 0; trigram < 8; trigram++)
        {
            var turn = SKMatrix.CreateRotationDegrees(trigram * 45);
            for (var bar = 0; bar < 3; bar++)
            {
                // Bit number bar of the trigram tells whether that bar is broken: trigram 5,
                // binary 101, has bars 0 and 2 broken and bar 1 whole.
                var (row, isBroken) = (inner + bar * step, (trigram >> bar & 1) == 1);
                path.MoveTo(turn.MapPoint(-halfWidth, row));
                if (isBroken)
                {
                    // The gap is the middle quarter: a halfWidth of 8 leaves -2 to 2 open.
                    path.LineTo(turn.MapPoint(-halfWidth / 4, row));
                    path.MoveTo(turn.MapPoint(halfWidth / 4, row));
                }
                path.LineTo(turn.MapPoint(halfWidth, row));
            }
        }
    });

    /// <summary>
    /// The builder is disposed on return, so trace must not keep it for later use.
    /// </summary>
    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }
}
