namespace Inkpeak.Game.Forms;

public sealed partial class Formitemtip
{
    private const float LoneCardWidth = 700;
    private const float PairedCardWidth = 520;

    private ItemCard zuobianObj;
    private ItemCard youbianObj;
    private Grid buttons;
    private Button zhuangbeiBtn;
    private Button shiyongBtn;
    private Button quchuBtn;
    private Button chushouBtn;
    private Button cuncangBtn;
    private Button suodingBtn;
    private Button yikoujiaBtn;

    protected override Node Layout()
    {
        buttons = GridOf(2,
            zhuangbeiBtn = ActionButton(PrimaryButton("装备"), zhuangbei),
            shiyongBtn = ActionButton(PrimaryButton("使用"), shiyong),
            quchuBtn = ActionButton(PrimaryButton("取出"), quchu),
            chushouBtn = ActionButton(SecondaryButton("出售"), chushou),
            cuncangBtn = ActionButton(SecondaryButton("存仓"), cuncang),
            suodingBtn = ActionButton(SecondaryButton(""), suoding),
            yikoujiaBtn = ActionButton(SecondaryButton("一口价"), yikoujia));

        var close = Tappable(Picture(Plates.CloseButton), Close).Named("Close").Square(88);
        var cards = Layers(
            Row(Space.Small,
                zuobianObj = new ItemCard().Containing(buttons),
                youbianObj = new ItemCard().Containing(Flourished(Heading("已装备").OfSize(TextSize.Body)))),
            close.Aligned(Align.End, Align.Start).At(0, 44));

        var veil = Finish(new Button { Reacts = false, Fill = SheetFrame.Veil.Faded(0.7f) }, Close);
        return Layers(veil, cards.Centred()).Carrying(new SlideIn(cards));
    }

    private Button ActionButton(Button button, Action<ItemCls> act)
    {
        button.Clicked += () => WithItem(act);
        return button.Compact().Hidden();
    }
}
