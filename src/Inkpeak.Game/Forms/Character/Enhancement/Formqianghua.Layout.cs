/*
 * Builds the controls of the enhancement form and keeps them in fields, which the other half of
 * the class fills and listens to. Captions, hint, levels and costs are set by FlashQianghua on
 * each redraw, and the action button calls Raise.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class Formqianghua
{
    private const int HelpId = 208;

    private readonly Flare flare = Flare.Create();
    private TabBar tabSwitcher;
    private ItemCell xuanzhongImage;
    private Label XuanzhongTxt;
    private Label hintLabel;
    private SlotPicker qianghuaweizhi;
    private SlotPicker shenhuaweizhi;
    private BeforeAfter shuomingTxt;
    private CostList costs;
    private Button actionButton;

    protected override Node Layout()
    {
        // Both pickers must exist before the sheet is built, because each is used twice: paired
        // with its tab in the TabBar and placed as a child of the column. Having one per tab lets
        // each tab keep its own chosen slot.
        qianghuaweizhi = new SlotPicker(SlotPicker.Forged);
        shenhuaweizhi = new SlotPicker(SlotPicker.Forged);
        return Sheet("装备强化",
            Column(Space.Small,
                tabSwitcher = new TabBar(("装备强化", qianghuaweizhi), ("装备神化", shenhuaweizhi)),
                Banner(SmithyPicture.Sprite, height: 430,
                    flare.Node.At(0, 40),
                    xuanzhongImage = new ItemCell(150).Centred().At(0, 40),
                    XuanzhongTxt = Outlined(size: TextSize.Title).Toned(Tone.Accent)
                        .Margined(Space.Medium).Aligned(Align.Start, Align.Start),
                    hintLabel = Outlined().Margined(Space.Small).Aligned(Align.End, Align.End)).Growing(),
                qianghuaweizhi,
                shenhuaweizhi,
                shuomingTxt = new BeforeAfter(TextSize.Small),
                costs = CostList.NeedFirst(),
                CentredRow(actionButton = PrimaryButton("强化", Raise))),
            HelpId);
    }
}
