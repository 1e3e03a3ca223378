namespace Inkpeak.Game.Forms;

/// <summary>A card with the items that a step takes, and what the bag holds of each, in red while too little.</summary>
public sealed class CostList : Stack
{
    private readonly Node entries;
    private readonly Func<string, string, string> figure;
    private (int ItemId, int Count, int Owned)[] shown = [];

    /// <param name="legend">Says how to read the figures.</param>
    /// <param name="figure">Makes an entry's figure from the needed and the owned count; "owned/needed" without it.</param>
    public CostList(string legend = CostText.Legend, Func<string, string, string>? figure = null) : base(Axis.Vertical)
    {
        this.figure = figure ?? ((needed, owned) => $"{owned}/{needed}");
        Gap = Space.Tiny;
        Padding = new Edges(Space.Medium, Space.Small, Space.Medium, Space.Medium);
        Background = Plates.Card;
        Add(Row(Body("所需材料").Toned(Tone.Accent).Growing(), Note(legend).OneLine().Aligned(y: Align.Centre)));
        entries = Add(Row(Space.Small));
    }

    /// <summary>The forge's way of writing it: the need first.</summary>
    public static CostList NeedFirst() => new("需要/拥有", (needed, owned) => $"{needed}/{owned}");

    /// <summary>Up to four items fit. Nothing is rebuilt while the figures stay the same, so it may be called freely.</summary>
    public void Show(params IEnumerable<(int ItemId, int Count)> costs)
    {
        var current = costs.Select(cost => (cost.ItemId, cost.Count, GameEntry.BagSys.StackSize(cost.ItemId))).ToArray();
        if (current.SequenceEqual(shown)) return;
        shown = current;
        entries.Refill(shown.Select(cost => Entry(cost.ItemId, cost.Count, cost.Owned)));
    }

    private Node Entry(int itemId, int needed, int owned)
    {
        var (side, size) = shown.Length > 2 ? (92, TextSize.Small) : (108, TextSize.Body);
        var count = Body(figure(ShortNumber.Of(needed), ShortNumber.Of(owned))).Toned(Tone.OfNeed(owned >= needed));
        var texts = Column(0, Body(ItemLook.NameOf(itemId)).OfSize(size).OneLine(), count.OfSize(size).OneLine());
        return Row(Space.Small, new ItemCell(side).Show(itemId), texts.Aligned(y: Align.Centre).Growing()).Growing();
    }
}
