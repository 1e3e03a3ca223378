/*
 * Lays out the reroll form: the chosen piece in the banner, the slot picker, a checkbox for each
 * bound, and the costs above the button. The values behind the bound names and the costs are
 * written later, by ShowEquipAttrs and UpdateMaterialNumDisplay.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class Formxilian
{
    private const int HelpId = 210;

    private readonly Flare flare = Flare.Create();
    /// <summary>
    /// Made in the order of PieceBound.All, which the logic relies on: the toggle at 0 stands for
    /// lock index 1.
    /// </summary>
    private readonly Toggle[] lockToggles = [.. PieceBound.All.Select(bound => Checkbox(bound.Name).Named(bound.Name))];
    private ItemCell xuanzhongImg;
    private Label Dangqianxuanzhong;
    /// <summary>
    /// Hidden until a reroll answers, and again when a slot is picked.
    /// </summary>
    private Label resultTxt;
    private SlotPicker xilianweizhi;
    private CostList costs;

    protected override Node Layout() => Sheet("装备洗练",
        Column(Space.Small,
            Banner(SpringPicture.Sprite, height: 420,
                flare.Node.At(0, 24),
                xuanzhongImg = new ItemCell(150).Centred().At(0, 24),
                Dangqianxuanzhong = Outlined(size: TextSize.Title).Toned(Tone.Accent)
                    .Margined(Space.Medium).Aligned(Align.Start, Align.Start),
                resultTxt = Outlined(size: TextSize.Heading).Padded(new Edges(Space.Large, Space.Tiny)).On(Plates.Smoke)
                    .Margined(Space.Small).Aligned(Align.Centre, Align.End).Hidden()).Growing(),
            xilianweizhi = new SlotPicker(SlotPicker.Forged),
            LacquerPanel(
                Row(Body("附加属性").Toned(Tone.Accent).Growing(), Note("勾选一项，洗练时保持不变").OneLine().Aligned(y: Align.Centre)),
                GridOf(2, lockToggles).With(grid => grid.Gap = 0)),
            costs = CostList.NeedFirst(),
            CentredRow(PrimaryButton("洗练", OnXilianClick))),
        HelpId);
}
