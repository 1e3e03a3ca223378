namespace Inkpeak.Game.Forms;

/// <summary>A scroller with several items to a line.</summary>
public sealed class UIMultiScroller : UIScroller
{
    private const float UsualSpacing = 5;

    public UIMultiScroller(Template itemTemplate, SKSize cellSize, Axis movement = Axis.Vertical)
        : base(itemTemplate, cellSize, movement) => spacingY = UsualSpacing;

    public int maxPerLine { get; init; } = 5;

    /// <summary>The gap between two items of a line.</summary>
    public float spacingX { get; init; } = UsualSpacing;

    /// <summary>The gap between two lines.</summary>
    public float spacingY { get => cellPadiding; init => cellPadiding = value; }

    protected override int PerLine => maxPerLine;

    protected override float GapAcross => spacingX;
}
