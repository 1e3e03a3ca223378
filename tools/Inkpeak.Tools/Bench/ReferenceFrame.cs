namespace Inkpeak.Tools;

/// <summary>
/// The cheapest honest way to paint what a frame of a fight painted: the ground as one opaque picture of the whole
/// screen, and then every sprite and label of a mean frame, each an image already painted at the size in pixels at which
/// it showed, copied onto whole pixels. Only their places change from frame to frame.
/// </summary>
internal sealed class ReferenceFrame : Node
{
    private const string Caption = "铁角鹿";

    private readonly Dictionary<(SKSizeI, bool IsLabel), SKImage> painted = [];
    private readonly SKImage ground;
    private readonly List<SKImage> sprites;
    private readonly List<SKImage> labels;

    /// <param name="frames">How many frames the tally watched.</param>
    public ReferenceFrame(DrawTally tally, int frames)
    {
        var screen = App.Screen.Pixels;
        ground = Paint(screen, SKAlphaType.Opaque, canvas => canvas.Clear(Palette.Jade));
        sprites = [.. MeanFrame(tally.Sprites, frames).Select(size => PaintedAt(size, isLabel: false))];
        labels = [.. MeanFrame(tally.Labels, frames).Select(size => PaintedAt(size, isLabel: true))];
    }

    public int Sprites => sprites.Count;

    public int Labels => labels.Count;

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(ground, 0, 0, SKSamplingOptions.Default);
        var turn = (int)(App.Time.Looping * 60);
        var index = 0;
        foreach (var image in sprites.Concat(labels))
        {
            var (room, step) = (App.Screen.Pixels - image.Info.Size, index++ + turn);
            var (left, top) = (step * 137 % Math.Max(1, room.Width), step * 311 % Math.Max(1, room.Height));
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
        }
        canvas.Restore();
    }

    /// <summary>As many of the sizes as a frame drew, spread evenly over all that were drawn.</summary>
    private static IEnumerable<SKSizeI> MeanFrame(List<SKSizeI> sizes, int frames)
    {
        var count = (int)Math.Round(sizes.Count / (double)frames);
        return Enumerable.Range(0, count).Select(i => sizes[(int)((long)i * sizes.Count / count)]);
    }

    private static SKImage Paint(SKSizeI size, SKAlphaType alpha, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, alpha));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private static void PaintSprite(SKCanvas canvas, SKSizeI size) =>
        canvas.DrawOval(SKRect.Create(size.Width, size.Height), Brush.Solid(Palette.Paper));

    private static void PaintLabel(SKCanvas canvas, SKSizeI size)
    {
        var font = Fonts.OfSize(size.Height * 0.8f);
        canvas.Scale(size.Width / Math.Max(1, font.MeasureText(Caption)), 1);
        canvas.DrawText(Caption, 0, size.Height * 0.8f, SKTextAlign.Left, font, Brush.Line(Palette.Ink, size.Height / 8));
        canvas.DrawText(Caption, 0, size.Height * 0.8f, SKTextAlign.Left, font, Brush.Solid(Palette.Paper));
    }

    private SKImage PaintedAt(SKSizeI size, bool isLabel)
    {
        if (painted.TryGetValue((size, isLabel), out var image)) return image;
        Action<SKCanvas, SKSizeI> paint = isLabel ? PaintLabel : PaintSprite;
        return painted[(size, isLabel)] = Paint(size, SKAlphaType.Premul, canvas => paint(canvas, size));
    }
}
