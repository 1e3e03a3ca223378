namespace Inkpeak.Engine;

/// <summary>
/// A scrolling grid of any number of entries that holds cells only for those in view. A cell stays with its index
/// while that is in view, so a <see cref="Refresh"/> disturbs neither the scroll position nor a click under way.
/// </summary>
public sealed class RecyclingGrid : ScrollView
{
    private readonly Sheet sheet;

    /// <param name="bind">Makes a cell show the entry of an index.</param>
    public RecyclingGrid(int columns, float rowHeight, float gap, Func<Node> makeCell, Action<Node, int> bind)
        : this(new Sheet(columns, rowHeight, gap, makeCell, bind))
    {
    }

    private RecyclingGrid(Sheet sheet) : base(sheet)
    {
        this.sheet = sheet;
        sheet.View = this;
        Scrolled += sheet.ShowCellsInView;
    }

    public int Count => sheet.Count;

    protected override bool IsEmpty => Count == 0;

    /// <summary>Sets the number of entries and binds every cell in view anew.</summary>
    public void Refresh(int count) => sheet.Refresh(count);

    /// <summary>Scrolls no farther than it takes for an entry to show.</summary>
    public void Reveal(int index)
    {
        App.UpdateLayout();
        var (top, bottom) = sheet.SpanOf(index);
        Offset = Math.Min(top, Math.Max(Offset, bottom - ViewLength));
    }

    protected override void ArrangeContent(SKRect area)
    {
        base.ArrangeContent(area);
        sheet.ShowCellsInView();
    }

    private sealed class Sheet(int columns, float rowHeight, float gap, Func<Node> makeCell, Action<Node, int> bind) : Node
    {
        private readonly Dictionary<int, Node> shown = [];
        private readonly Stack<Node> spare = [];

        public ScrollView View { get; set; } = null!;

        public int Count { get; private set; }

        private float Pitch => rowHeight + gap;

        public (float Top, float Bottom) SpanOf(int index) => (index / columns * Pitch, index / columns * Pitch + rowHeight);

        public void Refresh(int count)
        {
            Count = count;
            PutAway(0, count);
            foreach (var (index, cell) in shown) bind(cell, index);
            Invalidate();
        }

        public void ShowCellsInView()
        {
            var top = View.Offset - Frame.Top;
            var first = (int)(Math.Max(0, top) / Pitch) * columns;
            var end = Math.Min(Count, ((int)((top + View.ViewLength) / Pitch) + 1) * columns);
            PutAway(first, end);
            var width = (Frame.Width - gap * (columns - 1)) / columns;
            for (var index = first; index < end; index++)
            {
                if (!shown.TryGetValue(index, out var cell))
                {
                    shown[index] = cell = spare.TryPop(out var used) ? used : Add(makeCell());
                    cell.Active = true;
                    bind(cell, index);
                }
                cell.Place(SKRect.Create(index % columns * (width + gap), index / columns * Pitch, width, rowHeight));
            }
        }

        protected override SKSize MeasureContent(SKSize room) =>
            new(0, Math.Max(0, (Count + columns - 1) / columns * Pitch - gap));

        // The view places the cells, once it knows which are in sight.
        protected override void ArrangeContent(SKRect area)
        {
        }

        private void PutAway(int first, int end)
        {
            foreach (var (index, cell) in shown)
            {
                if (index >= first && index < end) continue;
                shown.Remove(index);
                cell.Active = false;
                spare.Push(cell);
            }
        }
    }
}
