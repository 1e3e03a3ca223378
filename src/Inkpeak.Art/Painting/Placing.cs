namespace Inkpeak.Art;

/// <summary>Paints something moved, stretched or mirrored, and leaves the canvas as it was.</summary>
internal static class Placing
{
    /// <summary>Paints around another origin, scaled and turned clockwise.</summary>
    public static void At(this SKCanvas canvas, float x, float y, float size, Action paint, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size);
        paint();
    }

    public static void Stretched(this SKCanvas canvas, float across, float down, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(across, down);
        paint();
    }

    /// <summary>Paints once as given and once mirrored.</summary>
    public static void BothSides(this SKCanvas canvas, Action paint)
    {
        paint();
        canvas.Stretched(-1, 1, paint);
    }
}
