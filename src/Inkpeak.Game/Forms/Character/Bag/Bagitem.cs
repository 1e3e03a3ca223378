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
        xingxing.Active = piece is not null && HasRolls(piece);
        upgradeMark.Active = piece is not null && BeatsWorn(piece);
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

    // A plain loop: the library's search over a span is compiled on first use, which held up the bag's first opening.
    private static bool HasRolls(ItemCls piece)
    {
        ReadOnlySpan<int> rolls =
        [
            piece.gongjix, piece.gongjis, piece.fangyux, piece.fangyus, piece.moyux, piece.moyus,
            piece.mofax, piece.mofas, piece.daoshux, piece.daoshus, piece.xingyun, piece.mingwen, piece.dakong,
        ];
        foreach (var roll in rolls)
        {
            if (roll > 0) return true;
        }
        return false;
    }

    private static bool BeatsWorn(ItemCls piece)
    {
        var row = GameEntry.DataTable.itemDBModel.GetDic(piece.ItemId);
        if (row is null || row.lvl > GameEntry.RoleSYS.level) return false;
        return PieceBonus.Beats(PieceBonus.Of(row, piece), BonusIn(piece.weizhi), BonusIn(EquipSlots.Weapon));
    }

    private static RoleStats BonusIn(int slot) =>
        GameEntry.BagSys.WornIn(slot) is { } worn
            ? PieceBonus.Of(GameEntry.DataTable.itemDBModel.GetDic(worn.ItemId), worn)
            : new();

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
