namespace Inkpeak.Game.Forms;

/// <summary>A row of equipment slots, each showing what is worn in it, of which one is chosen; the first at the start.</summary>
public sealed class SlotPicker : Stack
{
    /// <summary>The eight slots that are forged: all but the medal and the gourd.</summary>
    public static readonly IReadOnlyList<(int Slot, string Name)> Forged =
    [
        (EquipSlots.Head, "头"), (EquipSlots.Necklace, "颈"), (EquipSlots.Weapon, "武"), (EquipSlots.Wrist, "腕"),
        (EquipSlots.Clothes, "衣"), (EquipSlots.Ring, "戒"), (EquipSlots.Shoes, "鞋"), (EquipSlots.Belt, "腰"),
    ];

    private readonly IReadOnlyList<(int Slot, string Name)> slots;
    private readonly List<(ItemCell Cell, Label Remark)> views = [];

    public SlotPicker(IReadOnlyList<(int Slot, string Name)> slots, float side = 106) : base(Axis.Horizontal)
    {
        this.slots = slots;
        foreach (var (index, slot) in slots.Index())
        {
            var (cell, remark) = (new ItemCell(side, () => Pick(index)), Note().Toned(Tone.Accent).OneLine().CentredText());
            var caption = Tappable(Column(0, Note(slot.Name).Toned(Tone.Plain).CentredText(), remark), () => Pick(index));
            views.Add((cell, remark));
            Add(Column(0, cell.Centred(), caption).Growing());
        }
    }

    public event Action? Picked;

    /// <summary>The place of the chosen slot in the row, from 0.</summary>
    public int Index { get; private set; }

    public int Slot => slots[Index].Slot;

    public string SlotName => slots[Index].Name;

    /// <summary>The piece worn in the chosen slot.</summary>
    public ItemCls? Piece => GameEntry.BagSys.WornIn(Slot);

    /// <param name="remark">A second line under a slot's name, such as its level.</param>
    public void Redraw(Func<int, string>? remark = null)
    {
        foreach (var (index, view) in views.Index())
        {
            ShowSlot(view.Cell, slots[index].Slot);
            view.Cell.IsSelected = index == Index;
            view.Remark.Text = remark?.Invoke(slots[index].Slot) ?? "";
            view.Remark.Active = remark is not null;
        }
    }

    /// <summary>Shows the chosen slot in another cell as well.</summary>
    public void ShowChosen(ItemCell cell) => ShowSlot(cell, Slot);

    private static void ShowSlot(ItemCell cell, int slot) => cell.ShowSlot(slot, GameEntry.BagSys.WornIn(slot));

    private void Pick(int index)
    {
        Index = index;
        Picked?.Invoke();
    }
}
