namespace Inkpeak.Game.Forms;

/// <summary>The scrolling cells of the bag or the warehouse. However many changes arrive in a frame, it redraws once.</summary>
public sealed class BagitemGrid(Func<IEnumerable<ItemCls>> listEntries, Action<ItemCls> onTap) : Component
{
    private const int Columns = 5;
    private const int FewestCells = 6 * Columns;

    private RecyclingGrid scrollRect;
    private List<ItemCls> entries = [];
    private bool isStale;

    /// <summary>Whether one piece can be dragged onto another.</summary>
    public bool Merges { get; init; }

    /// <summary>Counts the entries, for the form to place.</summary>
    public Label Tally { get; } = Note().OneLine();

    /// <summary>Goes back to the top and redraws, for a list that now holds something else.</summary>
    public void StartOver(string whenEmpty)
    {
        scrollRect.Placeholder = EmptyState(whenEmpty);
        Flash();
        scrollRect.Offset = 0;
    }

    public void Flash()
    {
        isStale = false;
        entries = [.. listEntries()];
        Tally.Text = $"共{entries.Count}格";
        var wholeRows = (entries.Count + Columns - 1) / Columns * Columns;
        scrollRect.Refresh(entries.Count == 0 ? 0 : Math.Max(FewestCells, wholeRows));
    }

    public void MarkStale() => isStale = true;

    // The padding keeps the cells clear of the scroll bar, which could not be gripped through them.
    protected override Node Layout() => scrollRect = new RecyclingGrid(Columns, Bagitem.Height, Space.Small, MakeCell, Bind)
        .Padded(new Edges(Space.Small, 0, Space.Medium, 0));

    /// <summary>
    /// Whether the entries are to stay where they are: loot that arrives must not shift them under a press, a drag,
    /// or a pointer that rests on them and is about to click. The pointer's place is what counts, not what lies under
    /// it, so a tip or a dialog that shows over that spot for a moment lets nothing through. What the release itself
    /// did, a merge by dragging or by a button, is answered within its frame and shows at once.
    /// </summary>
    private bool IsHeld
    {
        get
        {
            var pointer = App.Input.Pointer;
            if (pointer.IsDown) return true;
            return pointer.IsInWindow && !App.Input.WentUp(Key.MouseLeft) && scrollRect.IsLive &&
                scrollRect.Box.Contains(scrollRect.ToLocal(pointer.Position));
        }
    }

    protected override void OnLateFrame()
    {
        if (isStale && !IsHeld) Flash();
    }

    private Node MakeCell()
    {
        var cell = new Node().AddComponent(new Bagitem(onTap));
        if (Merges) cell.Face.AddComponent(new DragDropHandler(cell));
        return cell.Node;
    }

    private void Bind(Node cell, int index) => cell.Get<Bagitem>()?.SetItem(entries.ElementAtOrDefault(index));
}
