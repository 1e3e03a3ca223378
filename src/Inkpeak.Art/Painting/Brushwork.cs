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
        using var shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [top, bottom], SKShaderTileMode.Clamp);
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
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Paints only inside a shape: stripes on a body, a sheen on a blade.</summary>
    public static void Inside(this SKCanvas canvas, SKPath shape, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        paint();
    }
}
