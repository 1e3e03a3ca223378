namespace Inkpeak.Engine;

/// <summary>
/// A rimmed text painted once in real pixels, so that a frame only copies it: stroking a rim around every glyph costs
/// many times as much. Labels that show the same text at the same size and in the same colours share one picture. The
/// sprite cache counts it, and frees it once it has gone unused for longest.
/// </summary>
internal sealed class TextPicture : IPictureHolder
{
    private static readonly Dictionary<TextLook, TextPicture> Shared = [];

    private TextPicture(TextLook look, SKImage image, SKPoint phase) => (Look, Image, Phase) = (look, image, phase);

    public TextLook Look { get; }

    public long LastUse { get; private set; }

    /// <summary>Null once it has been freed.</summary>
    private SKImage? Image { get; set; }

    /// <summary>How far past a whole pixel the corner of the ink was put when the picture was painted.</summary>
    private SKPoint Phase { get; }

    public static TextPicture? Find(in TextLook look) => Shared.GetValueOrDefault(look);

    /// <summary>Paints the ink of a box of the label's, whose corner falls on this point of the screen.</summary>
    /// <param name="ink">Draws the text, at full opacity, where the label draws it.</param>
    public static TextPicture Paint(in TextLook look, SKRect box, SKPoint corner, Action<SKCanvas> ink)
    {
        var scale = look.PixelsPerUnit;
        var phase = new SKPoint(corner.X - MathF.Floor(corner.X), corner.Y - MathF.Floor(corner.Y));
        var (width, height) = (MathF.Ceiling(box.Width * scale + phase.X), MathF.Ceiling(box.Height * scale + phase.Y));
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, (int)width), Math.Max(1, (int)height)));
        surface.Canvas.Translate(phase.X, phase.Y);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-box.Left, -box.Top);
        ink(surface.Canvas);

        var kept = look with { Colours = [.. look.Colours] };
        var picture = Shared[kept] = new TextPicture(kept, surface.Snapshot(), phase);
        SpriteCache.Add(picture, picture.Image!);
        return picture;
    }

    /// <summary>Whether it still shows a text that looks so.</summary>
    public bool Shows(in TextLook look) => Image is not null && Look.Equals(look);

    /// <summary>Copies the picture onto whole pixels, with the ink's corner as near to this point as they allow.</summary>
    public void Draw(SKCanvas canvas, SKPoint corner, SKPaint? brush)
    {
        LastUse = SpriteCache.NextUse();
        canvas.Save();
        canvas.ResetMatrix();
        var (left, top) = (MathF.Round(corner.X - Phase.X), MathF.Round(corner.Y - Phase.Y));
        canvas.DrawImage(Image, left, top, SKSamplingOptions.Default, brush);
        canvas.Restore();
    }

    public void Release()
    {
        if (Image is null) return;
        SpriteCache.Free(Image);
        Image = null;
        SpriteCache.Forget(this);
        Shared.Remove(Look);
    }
}

/// <summary>
/// All that decides how a label's ink looks, but for where it stands: the text, how it is laid out, the size that it
/// was given and the size that it fits, the pixels to a unit on the screen, and the colours of its runs.
/// </summary>
internal readonly record struct TextLook(
    string Text,
    bool HasTags,
    float FontSize,
    float ShownSize,
    float LineHeight,
    Align TextAlign,
    float LineWidth,
    float PixelsPerUnit,
    SKColor Outline,
    float Rim,
    bool Bold,
    bool IsFaint,
    SKColor[] Colours)
{
    public bool Equals(TextLook other) =>
        (Text, HasTags, FontSize, ShownSize, LineHeight, TextAlign, LineWidth, PixelsPerUnit, Outline, Rim, Bold, IsFaint)
        == (other.Text, other.HasTags, other.FontSize, other.ShownSize, other.LineHeight, other.TextAlign,
            other.LineWidth, other.PixelsPerUnit, other.Outline, other.Rim, other.Bold, other.IsFaint)
        && Colours.AsSpan().SequenceEqual(other.Colours);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(Text);
        hash.Add(FontSize);
        hash.Add(PixelsPerUnit);
        hash.Add(LineWidth);
        foreach (var colour in Colours) hash.Add(colour);
        return hash.ToHashCode();
    }
}
