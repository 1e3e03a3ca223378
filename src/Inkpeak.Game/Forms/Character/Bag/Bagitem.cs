namespace Inkpeak.Game.Forms;

/// <summary>One cell of the bag or the warehouse: the item with its name, the rim of its plus level and its marks.</summary>
public sealed class Bagitem(Action<ItemCls> buttonClickAction) : Component
{
    public const float Side = 156;
    public const float Height = Side + 42;
    private const float MarkSide = 44;

    private ItemCell button;
    private Label itemNameText;
    private Image bgimg;
    private Image xingxing;
    private Image upgradeMark;

    /// <summary>The entry shown; null for an empty cell.</summary>
    public ItemCls? Id { get; private set; }

    /// <summary>The entry that the cell showed when it was last pressed: a click or a drag acts on that one.</summary>
    public ItemCls? Pressed { get; private set; }

    public Node Face => button;

    public void SetItem(ItemCls? item)
    {
        Id = item;
        if (item is null) button.ShowEmpty();
        else button.Show(item);

        var piece = item is { ItemType: ItemTypes.Equipment } ? item : null;
        if (item is not null && piece is null) button.CountText = ShortNumber.Of(item.ItemNum);
        itemNameText.Text = item is null ? "" : ItemLook.NameOf(item.ItemId);
        bgimg.Active = piece?.jiahao > 0;
        bgimg.Tint = RimColour(piece?.jiahao ?? 0);
        xingxing.Active = piece is not null && PieceWorth.HasRolls(piece);
        upgradeMark.Active = piece is not null && PieceWorth.BeatsWorn(piece);
    }

    protected override Node Layout()
    {
        button = new ItemCell(Side, OnTapped).Carrying(new PressWatch(this)).Containing(
            xingxing = Icon(MenuIcon(MenuIcons.Star), MarkSide).Margined(Space.Tiny).Aligned(Align.Start, Align.Start),
            upgradeMark = Icon(Plates.UpgradeMark, MarkSide).Margined(Space.Tiny).Aligned(Align.End, Align.End));
        bgimg = button.Insert(0, Icon(Plates.CellRim, Side));
        return Column(0, button, itemNameText = Body().OfSize(TextSize.Small).OneLine().CentredText());
    }

    // Ink, green, blue, purple, red and gold, as deep as they would be in lacquer.
    private static SKColor RimColour(int jiahao) => jiahao switch
    {
        <= 2 => Palette.Ink,
        <= 4 => new(0xFF3F9E5A),
        <= 6 => new(0xFF3566B8),
        <= 8 => new(0xFF8A4FC8),
        <= 10 => new(0xFFC8402F),
        _ => new(0xFFE8BE3C),
    };

    private void OnTapped()
    {
        if (Pressed is { } entry) buttonClickAction(entry);
    }

    private sealed class PressWatch(Bagitem cell) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => cell.Pressed = cell.Id;

        public void OnPointerUp(PointerEvent pointer)
        {
        }
    }
}
