namespace Inkpeak.Engine;

/// <summary>
/// A row or a column. Children that <see cref="Node.Grow"/> share the room left over. When room is short, a row
/// narrows every child without a fixed width, so that texts wrap, and a column squeezes its scroll views.
/// </summary>
public class Stack(Axis axis) : Node
{
    private readonly List<(Node Child, float Length)> shares = [];

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather when none grows. <see cref="Align.Stretch"/> spreads them from end to end.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = Align.Start;

    private float Gaps => Gap * Math.Max(0, shares.Count - 1);

    protected override SKSize MeasureContent(SKSize room)
    {
        Share(room);
        float fixedLength = 0, perGrow = 0, totalGrow = 0, across = 0;
        foreach (var (child, length) in shares)
        {
            var wish = child.Measure(axis.Size(length, axis.Across(room)));
            across = Math.Max(across, axis.Across(wish));
            totalGrow += child.Grow;
            if (child.Grow > 0) perGrow = Math.Max(perGrow, Math.Min(length, axis.Along(wish)) / child.Grow);
            else fixedLength += length;
        }
        return axis.Size(fixedLength + perGrow * totalGrow + Gaps, across);
    }

    protected override void ArrangeContent(SKRect area)
    {
        Share(area.Size);
        var spare = axis.Along(area.Size) - Gaps;
        foreach (var share in shares) spare -= share.Length;

        var gap = Justify == Align.Stretch && shares.Count > 1 ? Gap + Math.Max(0, spare) / (shares.Count - 1) : Gap;
        var start = Justify switch { Align.Centre => spare / 2, Align.End => spare, _ => 0 };
        foreach (var (child, length) in shares)
        {
            child.Place(axis.Slice(area, start, length));
            start += length + gap;
        }
    }

    private void Share(SKSize room)
    {
        shares.Clear();
        float taken = 0, yielding = 0, totalGrow = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Active) continue;
            var length = child.Grow > 0 ? 0 : axis.Along(child.Measure(axis.Size(float.PositiveInfinity, axis.Across(room))));
            shares.Add((child, length));
            taken += length;
            totalGrow += child.Grow;
            if (Yields(child)) yielding += length;
        }

        var spare = axis.Along(room) - taken - Gaps;
        for (var i = 0; i < shares.Count; i++)
        {
            var (child, length) = shares[i];
            if (child.Grow > 0) length = spare * child.Grow / totalGrow;
            else if (spare < 0 && length > 0 && Yields(child)) length += spare * length / yielding;
            shares[i] = (child, Math.Max(0, length));
        }
    }

    private bool Yields(Node child) => axis == Axis.Horizontal ? child is { Width: null, MinWidth: 0 } : child.CanBeSqueezed;
}
