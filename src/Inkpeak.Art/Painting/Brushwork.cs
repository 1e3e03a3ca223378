namespace Inkpeak.Art;

/// <summary>The strokes that all pictures share. They allocate, so they belong in a sprite's painter, not in a frame.</summary>
public static class Brushwork
{
    public static void Fill(this SKCanvas canvas, SKPath shape, SKColor colour, float blur = 0)
    {
        using var mask = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = colour, MaskFilter = mask };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, SKPath shape, SKColor top, SKColor bottom)
    {
        var box = shape.TightBounds;
        using var shader =
            SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>The house style: a body lit from above, with a dark outline.</summary>
    public static void Inked(this SKCanvas canvas, SKPath shape, SKColor colour, float outline = 4)
    {
        canvas.Fill(shape, colour.Lighter(0.18f), colour.Darker(0.18f));
        canvas.Stroke(shape, Palette.Ink, outline);
    }

    /// <summary>A round light that fades to nothing at its rim.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        using var shader =
            SKShader.CreateRadialGradient(new(x, y), radius, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>The same light, stretched to an oval.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, SKColor colour) =>
        canvas.At(x, y, 1, () => canvas.Stretched(radiusX / radiusY, 1, () => canvas.Glow(0, 0, radiusY, colour)));

    /// <summary>Sparks, stars or spray, scattered over an area.</summary>
    public static void Specks(this SKCanvas canvas, SKRect area, int count, SKColor colour, float size = 1)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom));
            var radius = random.Between(0.8f, 2.6f) * size;
            canvas.Glow(x, y, radius * 4, colour.Faded(0.4f));
            canvas.Fill(Shapes.Circle(x, y, radius), colour);
        }
    }

    /// <summary>Colours the sliver of a shape that a shifted copy of it leaves bare: a shade, or a lit rim.</summary>
    public static void Crescent(this SKCanvas canvas, SKPath shape, float shiftX, float shiftY, SKColor colour)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(shiftX, shiftY);
        canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
        canvas.Translate(-shiftX, -shiftY);
        canvas.Fill(shape, colour);
    }

    /// <summary>Paints only inside a shape: stripes on a body, a sheen on a blade.</summary>
    public static void Inside(this SKCanvas canvas, SKPath shape, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        paint();
    }
}
