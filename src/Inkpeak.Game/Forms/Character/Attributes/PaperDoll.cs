namespace Inkpeak.Game.Forms;

/// <summary>A role standing among its ten worn pieces, with its name, level and combat power.</summary>
public sealed class PaperDoll : Node
{
    private const float CellSide = 124;

    private static readonly int[] LeftSlots =
        [EquipSlots.Head, EquipSlots.Weapon, EquipSlots.Clothes, EquipSlots.Belt, EquipSlots.Shoes];

    private static readonly int[] RightSlots =
        [EquipSlots.Necklace, EquipSlots.Wrist, EquipSlots.Ring, EquipSlots.Medal, EquipSlots.Moxue];

    private readonly Dictionary<int, ItemCell> cells = [];
    private readonly Label nameTxt;
    private readonly Label dengji;
    private readonly Label zhanliTxt;

    public PaperDoll() => Add(Banner(MoonGatePicture.Sprite, height: 720,
        Figure = new FigureView(CViewUnit.PlainLook).Sized(560, 500).At(0, -10),
        SlotColumn(LeftSlots, Align.Start),
        SlotColumn(RightSlots, Align.End),
        Column(0, nameTxt = Outlined(size: TextSize.Heading).Verbatim(), dengji = Outlined().Toned(Tone.Accent))
            .Margined(new Edges(CellSide + Space.Large, Space.Small))
            .Aligned(y: Align.Start),
        Row(Space.Small, Icon(MenuIcon(MenuIcons.Power), 56), Body("战力"), zhanliTxt = Heading().OneLine())
            .Padded(new Edges(Space.Large, Space.Tiny))
            .On(Plates.Smoke)
            .Margined(Space.Medium)
            .Aligned(Align.Centre, Align.End)));

    public FigureView Figure { get; }

    public void Show(RoleProfile role)
    {
        nameTxt.Text = role.Name;
        dengji.Text = $"等级 {role.Level}";
        zhanliTxt.Text = $"{role.Power}";
        foreach (var (slot, cell) in cells) cell.ShowSlot(slot, role.WornIn(slot));
    }

    private Stack SlotColumn(int[] slots, Align side) =>
        Column(Space.Small, slots.Select(slot => cells[slot] = new ItemCell(CellSide)))
            .Margined(Space.Medium)
            .Aligned(side, Align.Centre);
}
