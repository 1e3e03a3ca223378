namespace Inkpeak.Game.Forms;

// The cards stand on the action bar, which keeps one place on the screen: a longer card grows upwards, and each
// action has a slot of its own that stays empty while the action does not fit the item, so no button ever takes the
// place where another stood in the tip before.
public sealed partial class Formitemtip
{
    private const float LoneCardWidth = 700;
    private const float PairedCardWidth = 520;
    private const float BarWidth = 2 * PairedCardWidth + Space.Small;
    private const float SlotWidth = 186;
    // The cards and the bar stand in the place of the form beneath, a sheet, wherever the window's height puts it: the
    // bar lies over the sheet's hint line and purse as a whole and leaves the sheet's own buttons clear beneath it.
    private const float RoomBelow = 150;

    private ItemCard zuobianObj;
    private ItemCard youbianObj;
    private Node buttons;
    private Button zhuangbeiBtn;
    private Button shiyongBtn;
    private Button quchuBtn;
    private Button chushouBtn;
    private Button cuncangBtn;
    private Button suodingBtn;
    private Button yikoujiaBtn;

    protected override Node Layout()
    {
        // Wearing, using and taking out never fit one item together, so they share the first slot. Selling stands
        // alone at the far end.
        buttons = LacquerPanel(Row(Space.Small,
                Slot(
                    zhuangbeiBtn = ActionButton(PrimaryButton("装备"), zhuangbei),
                    shiyongBtn = ActionButton(PrimaryButton("使用"), shiyong),
                    quchuBtn = ActionButton(PrimaryButton("取出"), quchu)),
                Slot(cuncangBtn = ActionButton(SecondaryButton("存仓"), cuncang)),
                Slot(suodingBtn = ActionButton(SecondaryButton(""), suoding)),
                Slot(yikoujiaBtn = ActionButton(SecondaryButton("一口价"), yikoujia)),
                Spacer(),
                Slot(chushouBtn = ActionButton(SecondaryButton("出售"), chushou))))
            .Named("Actions")
            .Sized(width: BarWidth)
            .Aligned(Align.Centre, Align.End)
            .With(bar => bar.BlocksPointer = true);

        var close = Tappable(Picture(Plates.CloseButton), Close).Named("Close").Square(88);
        var cards = Layers(
                Row(Space.Small,
                    zuobianObj = new ItemCard().Aligned(y: Align.End),
                    youbianObj = new ItemCard()
                        .Containing(Flourished(Heading("已装备").OfSize(TextSize.Body)))
                        .Aligned(y: Align.End)),
                close.Aligned(Align.End, Align.Start).At(0, 44))
            .Aligned(Align.Centre, Align.End);

        var standing = Column(Space.Small, Spacer(), cards, buttons).Padded(new Edges(0, 0, 0, RoomBelow));
        standing.MaxHeight = SheetFrame.SheetHeight;
        var veil = Finish(new Button { Reacts = false, Fill = SheetFrame.Veil.Faded(0.7f) }, Close);
        return Layers(veil, standing).Carrying(new SlideIn(standing));
    }

    private static Node Slot(params IEnumerable<Button> shared) => Layers(shared).Sized(SlotWidth, ControlHeight);

    private Button ActionButton(Button button, Action<ItemCls> act)
    {
        button.Clicked += () => WithItem(act);
        return button.Compact().Hidden();
    }
}
