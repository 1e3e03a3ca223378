namespace Inkpeak.Engine;

/// <summary>Counts what reaches the screen, for as long as it is the <see cref="Current"/> tally.</summary>
public sealed class DrawTally
{
    public static DrawTally? Current { get; set; }

    public int Sprites { get; private set; }

    /// <summary>The pixels that the sprites cover, each counted as often as it is covered.</summary>
    public double SpritePixels { get; private set; }

    public int Labels { get; private set; }

    internal void AddSprite(SKCanvas canvas, SKRect box)
    {
        if (canvas.QuickReject(box)) return;
        var matrix = canvas.TotalMatrix;
        Sprites++;
        SpritePixels += box.Width * box.Height * Math.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY);
    }

    internal void AddLabel() => Labels++;
}
