namespace Inkpeak.Game.Forms;

/// <summary>A scroller with several items to a line.</summary>
public sealed class UIMultiScroller(Template itemTemplate, SKSize cellSize, Axis movement = Axis.Vertical)
    : UIScroller(itemTemplate, cellSize, movement)
{
    public int maxPerLine { get; init; } = 5;

    /// <summary>The gap between two items of a line.</summary>
    public float spacingX { get; init; } = 5;

    protected override int PerLine => maxPerLine;

    protected override float GapAcross => spacingX;
}
