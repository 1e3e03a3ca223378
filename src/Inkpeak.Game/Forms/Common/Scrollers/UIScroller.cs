namespace Inkpeak.Game.Forms;

/// <summary>A long list along either axis that holds only the items in view, all from one template of a fixed size.</summary>
public class UIScroller : ScrollView
{
    private const float SurplusDivisor = 5;

    private readonly List<UIScrollIndex> _itemList = [];
    private readonly Queue<UIScrollIndex> _unUsedItemQueue = new();
    private readonly Template itemTemplate;
    private readonly SKSize itemSize;
    private readonly bool isVertical;

    public UIScroller(Template itemTemplate, SKSize itemSize, Axis movement = Axis.Vertical) : base(new Node(), movement)
    {
        (this.itemTemplate, this.itemSize, isVertical) = (itemTemplate, itemSize, movement == Axis.Vertical);
        Scrolled += OnValueChange;
    }

    /// <summary>The gap between two lines of items.</summary>
    public float cellPadiding { get; init; }

    /// <summary>Fills an item with the entry of an index.</summary>
    public Action<int, Node>? OnItemCreate { get; set; }

    public int DataCount
    {
        get;
        set
        {
            field = value;
            var length = Math.Max(0, (value + PerLine - 1) / PerLine * Pitch - cellPadiding);
            if (isVertical) Content.Height = length;
            else Content.Width = length;
        }
    }

    /// <summary>How many lines are kept: a fifth more than fit, and never too few to cover the view.</summary>
    public int viewCount => (int)Math.Max(
        MathF.Ceiling((ViewLength + ViewLength / SurplusDivisor) / ItemLength),
        MathF.Ceiling(ViewLength / Pitch) + 1);

    protected virtual int PerLine => 1;

    /// <summary>The gap between two items of a line.</summary>
    protected virtual float GapAcross => 0;

    protected override bool IsEmpty => DataCount == 0;

    private float ItemLength => isVertical ? itemSize.Height : itemSize.Width;

    private float Pitch => ItemLength + cellPadiding;

    /// <summary>Throws all items away and starts from the top, for when the entries have changed.</summary>
    public void ResetScroller()
    {
        Content.Clear();
        _itemList.Clear();
        _unUsedItemQueue.Clear();
        Offset = 0;
        OnValueChange();
    }

    public void OnValueChange()
    {
        var first = (int)(Offset / Pitch) * PerLine;
        var end = Math.Min(DataCount, first + viewCount * PerLine);
        for (var i = _itemList.Count - 1; i >= 0; i--)
        {
            var item = _itemList[i];
            if (item.Index >= first && item.Index < end) continue;
            _itemList.RemoveAt(i);
            _unUsedItemQueue.Enqueue(item);
            item.Node.Active = false;
        }
        for (var index = first; index < end; index++)
        {
            if (!IsShown(index)) CreateItem(index);
        }
    }

    protected override void ArrangeContent(SKRect area)
    {
        base.ArrangeContent(area);
        OnValueChange();
        Content.Place(Content.Frame);
    }

    private bool IsShown(int index)
    {
        foreach (var item in _itemList)
        {
            if (item.Index == index) return true;
        }
        return false;
    }

    private void CreateItem(int index)
    {
        if (!_unUsedItemQueue.TryDequeue(out var item))
        {
            var node = itemTemplate.Instantiate(Content).Sized(itemSize.Width, itemSize.Height).Aligned(Align.Start, Align.Start);
            item = node.AddComponent<UIScrollIndex>();
        }
        var along = index / PerLine * Pitch;
        var across = index % PerLine * ((isVertical ? itemSize.Width : itemSize.Height) + GapAcross);
        item.SetUI(index, isVertical ? new Vector2(across, -along) : new Vector2(along, -across));
        item.Node.Active = true;
        _itemList.Add(item);
        OnItemCreate?.Invoke(index, item.Node);
    }
}
