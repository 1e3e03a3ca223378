namespace Inkpeak.Game.Forms;

/// <summary>A square that shows an item on its grade's glow, with its count, plus level and lock.</summary>
public sealed class ItemCell : Button
{
    public const float UsualSide = 140;

    private readonly Image icon;
    private readonly Label countLabel;
    private readonly Label plusLabel;
    private readonly Image padlock;
    private readonly Image selection;
    private readonly Action? onClick;

    /// <param name="onClick">What a tap does; without it a tap opens the item's read-only tip.</param>
    public ItemCell(float side = UsualSide, Action? onClick = null)
    {
        this.onClick = onClick;
        Width = Height = side;
        icon = Add(Picture().Margined(side * 0.09f));
        countLabel = Add(Corner(Align.End));
        plusLabel = Add(Corner(Align.Start).Toned(Tone.Accent));
        padlock = Add(Icon(MenuIcon(MenuIcons.Lock), side * 0.3f).Margined(Space.Tiny).Aligned(Align.Start, Align.End));
        selection = Add(Picture(Plates.Selection).Hidden());
        Finish(this, OnTapped);
        ShowEmpty();
    }

    /// <summary>What the cell shows; null when that is nothing or a plain picture.</summary>
    public ItemCls? Item { get; private set; }

    public bool IsSelected
    {
        get => selection.Active;
        set => selection.Active = value;
    }

    /// <summary>The text in the bottom right corner, which may have colour tags.</summary>
    public string CountText
    {
        get => countLabel.Text;
        set => countLabel.Text = value;
    }

    public ItemCell Show(int itemId, int count = 1) => Show(new ItemCls { ItemId = itemId, ItemNum = count });

    public ItemCell Show(ItemCls item)
    {
        var row = GameEntry.DataTable.itemDBModel.GetDic(item.ItemId);
        ShowPicture(ItemLook.IconOf(row), item.ItemNum > 1 ? ShortNumber.Of(item.ItemNum) : "", ItemLook.GradeOf(row));
        Item = item;
        Name = row?.name ?? "";
        plusLabel.Text = item.jiahao > 0 ? $"+{item.jiahao}" : "";
        padlock.Active = item.Issuoding;
        return this;
    }

    /// <summary>Shows a cost as "owned/needed", in red while it cannot be paid.</summary>
    public ItemCell ShowCost(int itemId, long owned, long needed)
    {
        Show(itemId);
        CountText = CostText.Of(owned, needed);
        return this;
    }

    /// <summary>Shows something that is no item: a currency, a skill.</summary>
    public ItemCell ShowPicture(Sprite? picture, string count = "", int grade = 0)
    {
        Item = null;
        Name = "";
        Background = Plates.Cells[grade];
        icon.Sprite = picture;
        CountText = count;
        plusLabel.Text = "";
        padlock.Active = false;
        Reacts = true;
        return this;
    }

    /// <param name="hint">A faint picture of what belongs here, such as a slot's silhouette.</param>
    public ItemCell ShowEmpty(Sprite? hint = null)
    {
        ShowPicture(hint);
        if (hint is null) Background = Plates.Well;
        Reacts = onClick is not null && hint is not null;
        return this;
    }

    /// <summary>Shows the piece worn in a slot, or else the slot's silhouette.</summary>
    public ItemCell ShowSlot(int slot, ItemCls? worn) =>
        worn is null ? ShowEmpty(ArtLibrary.Assets.Get<Sprite>($"slot{slot}")) : Show(worn);

    private static Label Corner(Align y) => Outlined().Margined(new Edges(9, 2)).Aligned(Align.End, y);

    private void OnTapped()
    {
        if (onClick is not null) onClick();
        else if (Item is not null) Formitemtip.ShowReadOnly(Item);
    }
}
