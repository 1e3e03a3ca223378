namespace Inkpeak.Engine;

/// <summary>
/// The canvas as the window shows it. The 1080 by 1920 portrait always fits; a window of another shape shows more to
/// the sides or above and below. Screen points are in canvas units from the bottom left corner, y up.
/// </summary>
public sealed class Screen
{
    public static readonly Vector2 Reference = new(1080, 1920);

    public event Action? Resized;

    public SKSizeI Pixels { get; private set; } = new(540, 960);

    public float PixelsPerUnit => Math.Min(Pixels.Width / Reference.X, Pixels.Height / Reference.Y);

    public Vector2 Size => new Vector2(Pixels.Width, Pixels.Height) / PixelsPerUnit;

    public int TargetFrameRate { get; set; } = 60;

    public void Resize(int width, int height)
    {
        var pixels = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        if (pixels == Pixels) return;
        Pixels = pixels;
        Resized?.Invoke();
    }

    /// <summary>A pixel of the window, counted from the top left, as a screen point.</summary>
    public Vector2 FromPixel(float x, float y) => Flip(new SKPoint(x / PixelsPerUnit, y / PixelsPerUnit));

    internal SKPoint Flip(Vector2 screen) => new(screen.X, Size.Y - screen.Y);

    internal Vector2 Flip(SKPoint drawn) => new(drawn.X, Size.Y - drawn.Y);
}
