namespace Inkpeak.Engine;

/// <summary>
/// A picture made by code. It is painted once for each size at which it shows, in real pixels, and is a plain
/// image from then on. The painter draws into the box from (0, 0) to <see cref="Size"/>, y down.
/// </summary>
public sealed class Sprite(string name, float width, float height, Action<SKCanvas> paint) : IPictureHolder
{
    private const int LongestSide = 4096;
    private const int SizesKept = 4;

    // Scales are rounded up to a quarter octave, so that a growing or breathing sprite is not repainted every frame.
    private const float StepsPerOctave = 4;

    // A picture that is shown up to 4% larger than it was painted is not painted again.
    private const float StepTolerance = 0.25f;

    // Stretching a picture to a box that it does not fit costs many times as much as copying it; so a box that the
    // picture is held at for a few frames in a row gets a copy of its own, as large as its pixels, and is only copied
    // from then on. A box that grows or shrinks from frame to frame is stretched.
    private const int FittedKept = 4;
    private const int FramesHeld = 3;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<(int Step, SKImage Image)> painted = [];
    private readonly List<Fitting> fitted = [];

    public string Name { get; } = name;

    public SKSize Size { get; } = new(width, height);

    /// <summary>The point of the box that <see cref="DrawAt"/> puts on its position; the centre unless set.</summary>
    public SKPoint Pivot { get; init; } = new(width / 2, height / 2);

    /// <summary>The width of the rim that <see cref="DrawSliced"/> does not stretch.</summary>
    public float Border { get; init; }

    /// <summary>How many times its natural size it usually shows at, for whoever paints it before it is needed.</summary>
    public float UsualZoom { get; init; } = 1;

    internal long LastUse { get; private set; }

    long IPictureHolder.LastUse => LastUse;

    /// <summary>Runs the painter itself, with no cache: for building one sprite out of others.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        paint(canvas);
    }

    /// <summary>Draws at natural size with the pivot on (x, y).</summary>
    public void DrawAt(SKCanvas canvas, float x, float y, SKPaint? brush = null) =>
        Draw(canvas, SKRect.Create(x - Pivot.X, y - Pivot.Y, Size.Width, Size.Height), brush);

    /// <summary>Draws stretched over a box. The brush gives opacity and tint.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKPaint? brush = null)
    {
        if (box.Width <= 0 || box.Height <= 0 || canvas.QuickReject(box)) return;
        var scale = PixelsPerUnit(canvas) * Math.Max(box.Width / Size.Width, box.Height / Size.Height);
        if (Find(StepFor(scale)) is not null || !SpriteCache.PutsOff()) DrawUpright(canvas, ImageAt(scale), box, brush);
        else if (painted is [.., var standIn]) DrawUpright(canvas, standIn.Image, box, brush, isStandIn: true);
    }

    /// <summary>Draws at one resolution whatever the transform, so that growing or squashing never repaints.</summary>
    public void Draw(SKCanvas canvas, SKRect box, float pixelsPerUnit, SKPaint? brush)
    {
        DrawTally.Current?.AddSprite(canvas, box);
        canvas.DrawImage(ImageAt(pixelsPerUnit), box, Smooth, brush);
    }

    /// <summary>Draws sliced when the sprite has a border, and stretched when it has none.</summary>
    public void Cover(SKCanvas canvas, SKRect box, SKPaint? brush = null)
    {
        if (Border > 0) DrawSliced(canvas, box, brush);
        else Draw(canvas, box, brush);
    }

    /// <summary>Draws over a box of any shape, stretching only what lies inside <see cref="Border"/>.</summary>
    public void DrawSliced(SKCanvas canvas, SKRect box, SKPaint? brush = null)
    {
        if (box.Width <= 0 || box.Height <= 0 || canvas.QuickReject(box)) return;
        DrawTally.Current?.AddSprite(canvas, box);
        var image = ImageAt(PixelsPerUnit(canvas));
        if (!TryDrawFitted(canvas, image, box, isSliced: true, brush)) DrawNinePatch(canvas, image, box, brush);
    }

    /// <summary>The picture with about this many pixels to a unit, or more. It may be freed when another is painted.</summary>
    public SKImage ImageAt(float pixelsPerUnit)
    {
        LastUse = SpriteCache.NextUse();
        var step = StepFor(pixelsPerUnit);
        if (Find(step) is { } known) return known;

        if (painted.Count == SizesKept)
        {
            SpriteCache.Free(painted[0].Image);
            painted.RemoveAt(0);
        }
        var image = Rasterise(PaintedScaleFor(pixelsPerUnit));
        painted.Add((step, image));
        SpriteCache.Add(this, image);
        return image;
    }

    /// <summary>Whether a picture with about this many pixels to a unit is painted already.</summary>
    public bool IsPaintedAt(float pixelsPerUnit) => Find(StepFor(pixelsPerUnit)) is not null;

    /// <summary>The pixels to a unit of the picture that <see cref="ImageAt"/> paints when none is near enough.</summary>
    public float PaintedScaleFor(float pixelsPerUnit) => MathF.Pow(2, StepFor(pixelsPerUnit) / StepsPerOctave);

    /// <summary>Frees the painted images; the sprite paints itself again if it is drawn later.</summary>
    public void Release()
    {
        foreach (var (_, image) in painted) SpriteCache.Free(image);
        painted.Clear();
        ForgetFitted();
        SpriteCache.Forget(this);
    }

    /// <summary>How many real pixels one unit covers under the canvas's present transform.</summary>
    public static float PixelsPerUnit(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
    }

    /// <summary>An image that all but fits its pixels is put exactly on them: that is sharper, and many times faster.</summary>
    /// <param name="isStandIn">Shows until the picture of the right size is painted; nothing is copied from it.</param>
    private void DrawUpright(SKCanvas canvas, SKImage image, SKRect box, SKPaint? brush, bool isStandIn = false)
    {
        DrawTally.Current?.AddSprite(canvas, box);
        if (!TryDrawFitted(canvas, image, box, isSliced: false, brush, mayCopy: !isStandIn))
        {
            canvas.DrawImage(image, box, Smooth, brush);
        }
    }

    /// <summary>Copies the image, or a copy of it stretched to the box, onto whole pixels; false where it cannot.</summary>
    private bool TryDrawFitted(
        SKCanvas canvas, SKImage image, SKRect box, bool isSliced, SKPaint? brush, bool mayCopy = true)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 }) return false;
        var pixels = matrix.MapRect(box);
        var fits = !isSliced && Math.Abs(pixels.Width - image.Width) < 1 && Math.Abs(pixels.Height - image.Height) < 1;
        var size = new SKSizeI((int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
        var shown = fits ? image : mayCopy ? Fitted(image, box, size, isSliced) : null;
        if (shown is null) return false;

        canvas.Save();
        canvas.ResetMatrix();
        var (left, top) = (Snap(pixels.MidX - shown.Width / 2f), Snap(pixels.MidY - shown.Height / 2f));
        canvas.DrawImage(shown, left, top, SKSamplingOptions.Default, brush);
        canvas.Restore();
        return true;

        // Layouts often end on half a pixel, where the noise of float arithmetic would make a picture hop.
        static float Snap(float position) => MathF.Floor(position + 0.43f);
    }

    /// <summary>The image drawn into a box of so many pixels, once it has been held there for long enough.</summary>
    private SKImage? Fitted(SKImage image, SKRect box, SKSizeI pixels, bool isSliced)
    {
        if (pixels.Width is <= 0 or > LongestSide || pixels.Height is <= 0 or > LongestSide) return null;
        var frame = App.Time.FrameCount;
        var index = fitted.FindIndex(each => each.Pixels == pixels && each.IsSliced == isSliced);
        if (index >= 0 && fitted[index].Image is { } known) return known;
        if (index < 0)
        {
            if (fitted.Count == FittedKept) ForgetFitted(0);
            fitted.Add(new Fitting(pixels, isSliced, frame, Frames: 1, Image: null));
            return null;
        }

        var held = fitted[index];
        if (held.LastFrame != frame)
        {
            held = held with { LastFrame = frame, Frames = held.LastFrame == frame - 1 ? held.Frames + 1 : 1 };
        }
        fitted[index] = held;
        var bytes = (long)pixels.Width * pixels.Height * 4;
        if (held.Frames < FramesHeld || !SpriteCache.HasRoomFor(bytes)) return null;

        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        if (surface is null) return null;
        surface.Canvas.Scale(pixels.Width / box.Width, pixels.Height / box.Height);
        surface.Canvas.Translate(-box.Left, -box.Top);
        if (isSliced) DrawNinePatch(surface.Canvas, image, box, brush: null);
        else surface.Canvas.DrawImage(image, box, Smooth);
        var copy = surface.Snapshot();
        fitted[index] = held with { Image = copy };
        SpriteCache.Add(this, copy);
        return copy;
    }

    private void ForgetFitted()
    {
        while (fitted.Count > 0) ForgetFitted(0);
    }

    private void ForgetFitted(int index)
    {
        if (fitted[index].Image is { } image) SpriteCache.Free(image);
        fitted.RemoveAt(index);
    }

    private void DrawNinePatch(SKCanvas canvas, SKImage image, SKRect box, SKPaint? brush)
    {
        var scale = image.Width / Size.Width;
        var rim = (int)MathF.Ceiling(Border * scale);
        canvas.Save();
        canvas.Scale(1 / scale);
        canvas.DrawImageNinePatch(
            image,
            new SKRectI(rim, rim, image.Width - rim, image.Height - rim),
            new SKRect(box.Left * scale, box.Top * scale, box.Right * scale, box.Bottom * scale),
            SKFilterMode.Linear,
            brush);
        canvas.Restore();
    }

    private int StepFor(float pixelsPerUnit)
    {
        var scale = Math.Clamp(pixelsPerUnit, 1 / 16f, LongestSide / Math.Max(Size.Width, Size.Height));
        return (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - StepTolerance);
    }

    private SKImage? Find(int step)
    {
        foreach (var (paintedStep, image) in painted)
        {
            if (paintedStep >= step && paintedStep <= step + 2) return image;
        }
        return null;
    }

    private SKImage Rasterise(float scale)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(Size.Width * scale), (int)MathF.Ceiling(Size.Height * scale));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Size.Width, info.Height / Size.Height);
        SpriteCache.Paint(paint, surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>A box that the picture has been held at for so many frames in a row, and its copy once it has one.</summary>
    private readonly record struct Fitting(SKSizeI Pixels, bool IsSliced, long LastFrame, int Frames, SKImage? Image);
}
