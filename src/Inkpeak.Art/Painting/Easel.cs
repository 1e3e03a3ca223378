namespace Inkpeak.Art;

/// <summary>Brushwork in one line each, from path data or plain measures, with a seeded hand for natural variety.</summary>
internal sealed class Easel(SKCanvas canvas, int seed = 0)
{
    private const float Outline = 3.5f;

    private readonly Random random = new(seed);

    public SKCanvas Canvas => canvas;

    public float Any(float low, float high) => random.Between(low, high);

    public void Body(string outline, SKColor colour) => Body(Shapes.Svg(outline), colour);

    /// <summary>An outlined body; <paramref name="markings"/> are painted inside it. Takes over the path.</summary>
    public void Body(SKPath shape, SKColor colour, Action? markings = null)
    {
        using (shape)
        {
            canvas.Fill(shape, colour.Lighter(0.12f), colour.Darker(0.16f));
            if (markings is not null) canvas.Inside(shape, markings);
            canvas.Stroke(shape, colour.Darker(0.82f), Outline);
        }
    }

    public void Body(string outline, SKColor colour, Action markings) => Body(Shapes.Svg(outline), colour, markings);

    /// <summary>An outlined box that is centred on <paramref name="x"/> and stands on <paramref name="bottom"/>.</summary>
    public void Block(float x, float bottom, float width, float height, SKColor colour, float corner = 3) =>
        Body(Shapes.Box(x - width / 2, bottom - height, width, height, corner), colour);

    public void Ball(float x, float y, float radiusX, float radiusY, SKColor colour) =>
        Body(Shapes.Oval(x, y, radiusX, radiusY), colour);

    public void Patch(string outline, SKColor colour) => Patch(Shapes.Svg(outline), colour);

    /// <summary>A plain fill. Takes over the path.</summary>
    public void Patch(SKPath shape, SKColor colour)
    {
        using (shape) canvas.Fill(shape, colour);
    }

    public void Wash(string outline, SKColor top, SKColor bottom)
    {
        using var shape = Shapes.Svg(outline);
        canvas.Fill(shape, top, bottom);
    }

    public void Dot(float x, float y, float radiusX, float radiusY, SKColor colour) =>
        Patch(Shapes.Oval(x, y, radiusX, radiusY), colour);

    public void Ring(float x, float y, float radiusX, float radiusY, SKColor colour, float width)
    {
        using var ring = Shapes.Oval(x, y, radiusX, radiusY);
        canvas.Stroke(ring, colour, width);
    }

    public void Line(string course, SKColor colour, float width = 3)
    {
        using var shape = Shapes.Svg(course);
        canvas.Stroke(shape, colour, width);
    }

    /// <summary>An outlined line: a pole, a branch, a bone.</summary>
    public void Rod(string course, SKColor colour, float width)
    {
        Line(course, colour.Darker(0.82f), width + Outline * 2);
        Line(course, colour, width);
    }

    /// <summary>A pointed leaf or blade of grass; 0 degrees points up.</summary>
    public void Leaf(float x, float y, float degrees, float length, float width, SKColor colour) => At(x, y, 1, () =>
        Patch($"M0 0 Q{-width} {-length * 0.45f} 0 {-length} Q{width} {-length * 0.45f} 0 0Z", colour), degrees);

    public void Glow(float x, float y, float radius, SKColor colour) => canvas.Glow(x, y, radius, colour);

    public void Write(string text, float x, float baseline, float size, SKColor colour)
    {
        using var glyphs = Fonts.OfSize(size).GetTextPath(text, new SKPoint(x - size * text.Length / 2, baseline));
        canvas.Fill(glyphs, colour);
        canvas.Stroke(glyphs, colour, size / 36);
    }

    /// <summary>An oval with a scalloped rim: foliage, a cloud, a drift.</summary>
    public SKPath Puff(float x, float y, float radiusX, float radiusY, int lobes) => Shapes.Build(path =>
    {
        SKPoint Rim(float lobe, float reach) => new(
            x + MathF.Cos(lobe / lobes * MathF.Tau) * radiusX * reach, y + MathF.Sin(lobe / lobes * MathF.Tau) * radiusY * reach);

        path.MoveTo(Rim(0, 0.86f));
        for (var lobe = 0; lobe < lobes; lobe++)
        {
            var bulge = Any(1.02f, 1.2f);
            path.CubicTo(Rim(lobe + 0.1f, bulge), Rim(lobe + 0.9f, bulge),
                Rim(lobe + 1, lobe == lobes - 1 ? 0.86f : Any(0.8f, 0.92f)));
        }
        path.Close();
    });

    public void At(float x, float y, float size, Action paint, float degrees = 0) => canvas.At(x, y, size, paint, degrees);

    /// <summary>Paints a prop with its foot at the point.</summary>
    public void Stand(Prop prop, float x, float y, float size) => At(x, y, size, () =>
    {
        canvas.Translate(-prop.Sprite.Pivot.X, -prop.Sprite.Pivot.Y);
        prop.Sprite.Paint(canvas);
    });

    /// <summary>Paints once as given and once mirrored.</summary>
    public void BothSides(Action paint) => canvas.BothSides(paint);
}
