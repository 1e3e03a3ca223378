namespace Inkpeak.Art;

/// <summary>A drawing made around its own origin, trimmed to what it covers and cached as a sprite.</summary>
internal sealed class Cutout
{
    private const float Reach = 1000;

    private readonly SKPicture picture;
    private readonly Sprite sprite;

    public Cutout(Action<FigurePen> paint, Countenance face = Countenance.Awake, DyeBath? dye = null)
    {
        using var recorder = new SKPictureRecorder();
        var pen = new FigurePen(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach)), face, dye);
        paint(pen);
        picture = recorder.EndRecording();
        Bounds = pen.Covered;
        sprite =
            new Sprite("cutout", Bounds.Width, Bounds.Height, canvas => canvas.DrawPicture(picture, -Bounds.Left, -Bounds.Top));
    }

    public SKRect Bounds { get; }

    /// <summary>Paints the strokes themselves, with no cache: for building a larger sprite.</summary>
    public void Paint(SKCanvas canvas) => canvas.DrawPicture(picture);

    /// <summary>The resolution is taken before any squash or turn, so that motion never causes a repaint.</summary>
    public void Draw(SKCanvas canvas, float pixelsPerUnit, SKPaint? brush = null) =>
        sprite.Draw(canvas, Bounds, pixelsPerUnit, brush);
}
