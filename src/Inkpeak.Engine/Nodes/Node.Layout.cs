namespace Inkpeak.Engine;

// How a node is measured and arranged.
public partial class Node
{
    private MeasureCache measures;
    private bool needsArranging = true;

    /// <summary>A fixed width in canvas units; null leaves it to the content and the parent.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public Edges Margin { get; set => SetLayout(ref field, value); }

    public Edges Padding { get; set => SetLayout(ref field, value); }

    public Align AlignX { get; set => SetLayout(ref field, value); }

    /// <summary><see cref="Align.Start"/> is the top.</summary>
    public Align AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>This node's share of the room that a stack has left over; 0 takes none.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Where the layout put this node, inside its parent's box.</summary>
    public SKRect Frame { get; private set; }

    /// <summary>The node's own box, in which it paints: from (0, 0) at the top left to its size.</summary>
    public SKRect Box => SKRect.Create(Frame.Size);

    /// <summary>Whether a column that is too short may squeeze this node, as it may a scroll view.</summary>
    protected internal virtual bool CanBeSqueezed =>
        Height is null && children.Exists(child => child.active && child.CanBeSqueezed);

    /// <summary>The size that the node asks for, margin included, when offered so much room (which may be infinite).</summary>
    public SKSize Measure(SKSize room)
    {
        if (measures.Find(room) is { } known) return known;

        var innerWidth = (Width ?? room.Width - Margin.Horizontal) - Padding.Horizontal;
        var innerHeight = Math.Min(MaxHeight, Height ?? room.Height - Margin.Vertical) - Padding.Vertical;
        var content = MeasureContent(new SKSize(Math.Max(0, innerWidth), Math.Max(0, innerHeight)));
        var wish = new SKSize(
            (Width ?? Math.Max(MinWidth, content.Width + Padding.Horizontal)) + Margin.Horizontal,
            (Height ?? Math.Max(MinHeight, Math.Min(MaxHeight, content.Height + Padding.Vertical))) + Margin.Vertical);
        measures.Add(room, wish);
        return wish;
    }

    /// <summary>Puts the node into a slot of its parent's box, by its alignment, and arranges its content.</summary>
    public void Place(SKRect slot)
    {
        var wish = Measure(slot.Size);
        var (left, width) = AlignX.Fit(slot.Left, slot.Width, wish.Width, isFixed: Width is not null);
        var tallest = MaxHeight + Margin.Vertical;
        var (top, height) = AlignY == Align.Stretch && Height is null && slot.Height > tallest
            ? AlignY.Fit(slot.Top, slot.Height, tallest, isFixed: true)
            : AlignY.Fit(slot.Top, slot.Height, wish.Height, isFixed: Height is not null);
        var frame = Margin.Shrink(SKRect.Create(left, top, width, height));
        needsArranging |= frame.Size != Frame.Size;
        Frame = frame;
        if (!needsArranging) return;
        needsArranging = false;
        ArrangeContent(Padding.Shrink(Box));
    }

    /// <summary>A plain node lays its children over one another, so it asks for the largest of their sizes.</summary>
    protected virtual SKSize MeasureContent(SKSize room)
    {
        var size = SKSize.Empty;
        foreach (var child in children)
        {
            if (!child.active) continue;
            var wish = child.Measure(room);
            size = new SKSize(Math.Max(size.Width, wish.Width), Math.Max(size.Height, wish.Height));
        }
        return size;
    }

    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in children)
        {
            if (child.active) child.Place(area);
        }
    }

    /// <summary>Has the layout worked out again before the next drawing or input.</summary>
    protected void Invalidate()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.measures.Clear();
            node.needsArranging = true;
        }
    }

    protected void SetLayout<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;
        slot = value;
        Invalidate();
    }
}
