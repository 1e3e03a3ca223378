/*
 * Turns path data and simple measures into shaded, outlined shapes. Most methods only build a path
 * and pass it to Solid, while Orb and Faceted do their own shading for balls and cut stones. Each
 * strokes the outline first and fills over it, so the inner half of the stroke disappears. The
 * light direction is read from the canvas matrix at the moment of drawing, so bodies must be drawn
 * inside the At or Both that places them. The returned path can serve as a clip for Inside.
 */
namespace Inkpeak.Art;

/// <summary>Outlined bodies, all lit from the upper left however they are turned.</summary>
internal sealed partial class IconPen
{
    /// <summary>
    /// In local units at a zoom of 1. The fill covers the inner half, so about 2.1 units remain
    /// visible.
    /// </summary>
    private const float OutlineWidth = 4.2f;

    /// <summary>
    /// One stop for each of the five polished tones in Solid; the two arrays must stay equal in
    /// length.
    /// </summary>
    private static readonly float[] PolishStops = [0, 0.3f, 0.48f, 0.7f, 1];

    public SKPath Solid(string data, IconMaterial material) => Solid(Shapes.Svg(data), material);

    /// <summary>A symmetric body, given by its right half, which starts and ends on the vertical axis.</summary>
    public SKPath Twin(string half, IconMaterial material) => Solid(Mirrored(half), material);

    public SKPath Disc(float x, float y, float radius, IconMaterial material) => Solid(Shapes.Circle(x, y, radius), material);

    public SKPath Oval(float x, float y, float radiusX, float radiusY, IconMaterial material) =>
        Solid(Shapes.Oval(x, y, radiusX, radiusY), material);

    /// <summary>A rounded box about its centre.</summary>
    public SKPath Slab(float x, float y, float width, float height, IconMaterial material, float corner = 3) =>
        Solid(Shapes.Box(x - width / 2, y - height / 2, width, height, corner), material);

    /// <summary>A line with thickness: a shaft, a cord, a stem.</summary>
    public SKPath Rod(string data, float width, IconMaterial material) => Solid(Thickened(Shapes.Svg(data), width), material);

    /// <summary>
    /// A ring whose width straddles the given oval: radius 9 and width 4 cover 7 to 11, and the
    /// middle stays open.
    /// </summary>
    public SKPath Hoop(float x, float y, float radiusX, float radiusY, float width, IconMaterial material) =>
        Solid(Thickened(Shapes.Oval(x, y, radiusX, radiusY), width), material);

    /// <summary>
    /// The common end of the body methods: outline, gradient, then a dark and a light rim. It
    /// returns the same path it was given.
    /// </summary>
    public SKPath Solid(SKPath shape, IconMaterial material)
    {
        var box = shape.TightBounds;
        var away = AwayFromLight();
        // A ninth of the shorter side, kept within 0.8 to 3.4. Below 1.3, which means a side under
        // 11.7 units, the outline is cut to 70 percent so that it does not swamp a thin part. The
        // measure is the bounding box, so a thin slanted rod can still count as large.
        var bevel = Math.Clamp(Math.Min(box.Width, box.Height) / 9, 0.8f, 3.4f);
        // Dividing by the root of the zoom softens the effect of scaling: at 0.25 the width is 8.4
        // local units, or 2.1 on the canvas, where plain scaling would give 1.05.
        canvas.Stroke(shape, material.Outline, OutlineWidth / MathF.Sqrt(zoom) * (bevel < 1.3f ? 0.7f : 1));

        // Half the length of the box along the light would need a divisor of 2; 2.3 ends the
        // gradient a little inside the corners, and Clamp carries the end tones on from there.
        var reach = (Math.Abs(away.X) * box.Width + Math.Abs(away.Y) * box.Height) / 2.3f;
        var (from, to) = (new SKPoint(box.MidX - away.X * reach, box.MidY - away.Y * reach),
            new SKPoint(box.MidX + away.X * reach, box.MidY + away.Y * reach));
        var (light, body, shade) = (material.Light, material.Body, material.Shade);
        SKColor[] tones = material.Polished
            ? [body, light, body, body.Mix(shade, 0.5f), body]
            : [light.Mix(body, 0.3f), body, body.Mix(shade, 0.55f)];
        // Without stops the three plain tones are spaced evenly.
        using var shader = SKShader.CreateLinearGradient(
            from, to, tones, material.Polished ? PolishStops : null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);

        // The two offsets point opposite ways, so the shade and the light rim fall on opposite
        // edges, and both grow with the bevel.
        canvas.Crescent(shape, -away.X * bevel * 1.3f, -away.Y * bevel * 1.3f, shade.Faded(0.6f));
        canvas.Crescent(shape, away.X * bevel * 0.6f, away.Y * bevel * 0.6f, light.Faded(0.85f));
        return shape;
    }

    /// <summary>A glossy ball.</summary>
    public SKPath Orb(float x, float y, float radius, IconMaterial material)
    {
        var shape = Shapes.Circle(x, y, radius);
        var away = AwayFromLight();
        var lit = new SKPoint(x - away.X * radius * 0.5f, y - away.Y * radius * 0.5f);
        canvas.Stroke(shape, material.Outline, Math.Min(OutlineWidth, 1.6f + radius / 4));
        // The centre is half a radius off towards the light, so the far rim is 1.5 radii away and
        // is just where full shade is reached.
        using var shader = SKShader.CreateRadialGradient(
            lit, radius * 1.5f, [material.Light, material.Body, material.Shade], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
        canvas.Crescent(shape, -away.X * radius * 0.12f, -away.Y * radius * 0.12f, material.Light.Faded(0.4f));
        canvas.Fill(Shapes.Oval(lit.X, lit.Y, radius * 0.22f, radius * 0.18f), SKColors.White.Faded(0.9f));
        return shape;
    }

    /// <summary>A cut stone with a regular outline.</summary>
    public void Gem(float x, float y, float radius, IconMaterial material, int sides = 6) =>
        Faceted(Shapes.Polygon([.. Enumerable.Range(0, sides).Select(i => Polar(x, y, radius, (float)i / sides))]), material);

    /// <summary>A cut stone with any straight-sided outline.</summary>
    public void Faceted(string corners, IconMaterial material) => Faceted(Shapes.Svg(corners), material);

    private void Faceted(SKPath shape, IconMaterial material)
    {
        var box = shape.TightBounds;
        var away = AwayFromLight();
        // Uses the path's points as corners, which is why sides must be straight: control points
        // of a curve would become corners too. Distinct drops a repeated closing point, whose
        // zero-length edge would have no normal.
        var outer = shape.Points.Distinct().ToArray();
        // The flat top: each corner pulled in to 54 percent of its distance from the middle, under
        // the same index as its outer corner.
        var table = outer.Select(p => new SKPoint(float.Lerp(box.MidX, p.X, 0.54f), float.Lerp(box.MidY, p.Y, 0.54f))).ToArray();
        canvas.Stroke(shape, material.Outline, Math.Min(OutlineWidth, 1.6f + box.Width / 8));
        canvas.Fill(shape, material.Body);
        for (var i = 0; i < outer.Length; i++)
        {
            var next = (i + 1) % outer.Length;
            // Points outwards only if the corners run clockwise on screen, as Polar yields them. A
            // top edge going right gives (0, -1), which faces the light and is lightened; corners
            // listed the other way would swap light and shade.
            var normal = SKPoint.Normalize(new SKPoint(outer[next].Y - outer[i].Y, outer[i].X - outer[next].X));
            var dark = normal.X * away.X + normal.Y * away.Y;
            var colour = material.Body.Mix(dark > 0 ? material.Shade : material.Light, Math.Min(1, Math.Abs(dark)));
            canvas.Fill(Shapes.Polygon(outer[i], outer[next], table[next], table[i]), colour);
        }
        canvas.Fill(Shapes.Polygon(table), material.Body.Mix(material.Shade, 0.15f), material.Body.Mix(material.Light, 0.6f));
        canvas.Stroke(Shapes.Polygon(table), material.Light.Faded(0.7f), Math.Min(1.2f, box.Width / 24));
    }

    /// <summary>
    /// Takes the fixed canvas direction, right and down, back into local axes. Inside a clockwise
    /// quarter turn it becomes (0.8, -0.6). MapVector ignores any shift, and normalizing removes
    /// the scale.
    /// </summary>
    private SKPoint AwayFromLight() => SKPoint.Normalize(canvas.TotalMatrix.Invert().MapVector(0.6f, 0.8f));

    /// <summary>The point a share of a turn clockwise from straight up.</summary>
    private static SKPoint Polar(float x, float y, float radius, float turn) =>
        new(x + radius * MathF.Sin(turn * MathF.Tau), y - radius * MathF.Cos(turn * MathF.Tau));

    /// <summary>
    /// The added Z closes the half along the axis. The union makes one contour, so the outline does
    /// not run down the middle.
    /// </summary>
    private static SKPath Mirrored(string half)
    {
        using var right = Shapes.Svg(half + " Z");
        using var left = new SKPath();
        // The halves overlap by a hair, or the union would keep the seam between them.
        right.Transform(SKMatrix.CreateScaleTranslation(-1, 1, 0.05f, 0), left);
        return right.Op(left, SKPathOp.Union);
    }

    /// <summary>
    /// Converts a stroke to a fillable outline, so that lines are shaded like other bodies. The
    /// round caps add half the width at each end; the 4 asks for finer curves.
    /// </summary>
    private static SKPath Thickened(SKPath line, float width)
    {
        using var paint =
            new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        return paint.GetFillPath(line, 4);
    }
}
