namespace Inkpeak.Engine;

/// <summary>A width for each side of a box: a margin or a padding.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all);

    public SKRect Shrink(SKRect box) =>
        SKRect.Create(box.Left + Left, box.Top + Top, Math.Max(0, box.Width - Horizontal), Math.Max(0, box.Height - Vertical));
}
