/*
 * Paints one left wing and shows it twice, mirrored about the middle, either beating with the time
 * or still and fitted to a box.
 */
namespace Inkpeak.Art;

/// <summary>A pair of wings beating behind the hero's shoulders.</summary>
internal sealed class WornWings(Action<FigurePen> paintLeftWing) : IEffect
{
    private const float ShoulderHeight = 92;
    private const float RootGap = 24;
    private const float Size = 1.12f;

    private readonly Cutout wing = new(paintLeftWing);

    public float Duration => float.PositiveInfinity;

    public void Draw(SKCanvas canvas, float seconds)
    {
        // The wing is enlarged by Size below, so the resolution grows with it to keep it sharp.
        var resolution = Sprite.PixelsPerUnit(canvas) * Size;
        var beat = MathF.Sin(seconds * 2.8f);
        for (var side = -1; side <= 1; side += 2)
        {
            canvas.Save();
            canvas.Translate(-side * RootGap, -ShoulderHeight - 2 * beat);
            // Side 1 is the wing as painted and -1 its mirror image; turning after this scale
            // makes the two swing as reflections of each other.
            canvas.Scale(side * Size * (0.96f - 0.04f * beat), Size);
            canvas.RotateDegrees(7 * beat - 13);
            wing.Draw(canvas, resolution);
            canvas.Restore();
        }
    }

    /// <summary>Paints the pair alone, as large as fits a box.</summary>
    public void PaintWithin(SKCanvas canvas, SKRect box)
    {
        // Bounds.Left is negative, so the divisor is the reach from the middle: with -176 it is
        // 200, and a box 400 wide gives a zoom of 1 unless its height allows less.
        var zoom = Math.Min(box.Width / 2 / (RootGap - wing.Bounds.Left), box.Height / wing.Bounds.Height);
        for (var side = -1; side <= 1; side += 2)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(box.MidX, box.MidY);
            canvas.Scale(side * zoom, zoom);
            canvas.Translate(-RootGap, -wing.Bounds.MidY);
            wing.Paint(canvas);
        }
    }
}
