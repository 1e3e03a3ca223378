/*
 * Lays out one item as a card: a fixed head with picture, name and kind, above a scrolling list of
 * lines. The constructor builds the frame once, and Show refills it for each item, taking the
 * attribute lines from ItemLines and the description from the item's table row. The card is
 * reused, so Show has to replace whatever the previous item left.
 */
namespace Inkpeak.Game.Forms;

/// <summary>A lacquer card with an item's picture, name, attribute lines and description. Further children go below.</summary>
public sealed class ItemCard : Stack
{
    private const float TallestCard = 1380;

    private readonly ItemCell cell;
    private readonly Label nameLabel;
    private readonly Label kindLabel;
    private readonly ScrollView lines;

    public ItemCard() : base(Axis.Vertical)
    {
        Gap = Space.Medium;
        Padding = Space.Large;
        MaxHeight = TallestCard;
        Background = Plates.SheetFrame;
        BlocksPointer = true;
        this.Containing(
            Row(
                cell = new ItemCell { IgnoresPointer = true },
                Column(0, nameLabel = Body().OfSize(TextSize.Heading).OneLine(), kindLabel = Note())
                    .Aligned(y: Align.Centre)
                    .Growing()),
            Divider(),
            lines = Scrolling(Column(Space.Tiny)));
    }

    public void Show(ItemCls item)
    {
        var row = GameEntry.DataTable.itemDBModel.GetDic(item.ItemId);
        cell.Show(item);
        nameLabel.Text = ItemLook.TitleOf(item);
        nameLabel.Colour = ItemLook.ToneOf(item.ItemId);
        // A missing row has no type and falls to the last case, 材料.
        kindLabel.Text = row?.type switch
        {
            ItemTypes.Equipment => ItemLook.SlotName(row.Weizhi),
            ItemTypes.Usable => "道具",
            _ => "材料",
        };

        // Cleared before the row is checked, so an item without a row shows only its head and no
        // lines of the item before.
        lines.Content.Clear();
        if (row is null) return;

        foreach (var (text, tone) in ItemLines.Citiaoxianshi(item, row, GameEntry.RoleSYS.level, GameEntry.DataTable))
        {
            lines.Content.Add(Body(text).Toned(tone).OneLine());
        }

        if (row.Des.Length > 0) lines.Content.Add(Note(row.Des).Margined(new Edges(0, Space.Small)));
        // Brings a list that was scrolled for the previous item back to its top.
        lines.Offset = 0;
    }
}
