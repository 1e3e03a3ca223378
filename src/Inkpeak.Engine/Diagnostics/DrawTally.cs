namespace Inkpeak.Engine;

/// <summary>Notes what reaches the screen, for as long as it is the <see cref="Current"/> tally.</summary>
public sealed class DrawTally
{
    public static DrawTally? Current { get; set; }

    /// <summary>How many pixels of the screen each sprite that was drawn covered, in the order drawn.</summary>
    public List<SKSizeI> Sprites { get; } = [];

    /// <summary>How many pixels the ink of each label covered.</summary>
    public List<SKSizeI> Labels { get; } = [];

    internal void AddSprite(SKCanvas canvas, SKRect box) => Add(Sprites, canvas, box);

    internal void AddLabel(SKCanvas canvas, SKRect inked) => Add(Labels, canvas, inked);

    /// <summary>What is turned is counted as an upright box of as many pixels.</summary>
    private static void Add(List<SKSizeI> sizes, SKCanvas canvas, SKRect box)
    {
        if (canvas.QuickReject(box)) return;
        var matrix = canvas.TotalMatrix;
        var shown = matrix.MapRect(box);
        if (matrix is not { SkewX: 0, SkewY: 0 })
        {
            var side = MathF.Sqrt(box.Width * box.Height * Math.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
            shown = SKRect.Create(shown.MidX - side / 2, shown.MidY - side / 2, side, side);
        }
        shown.Intersect(canvas.DeviceClipBounds);
        var pixels = SKRectI.Round(shown).Size;
        if (pixels.Width > 0 && pixels.Height > 0) sizes.Add(pixels);
    }
}
