namespace Inkpeak.Art;

/// <summary>A stage seen from afar. The sprite covers the world from its lower left corner <c>Min</c> to <c>Max</c>.</summary>
public sealed record MapPicture(Sprite Sprite, Vector2 Min, Vector2 Max)
{
    /// <summary>Where a world position lies when the sprite is drawn over this box (y down).</summary>
    public SKPoint Locate(Vector2 position, SKRect box)
    {
        var share = (position - Min) / (Max - Min);
        return new(box.Left + share.X * box.Width, box.Bottom - share.Y * box.Height);
    }
}
