namespace Inkpeak.Game.Forms;

public sealed partial class FormPata
{
    private const int HelpId = 231;

    private Label PataText;
    private Label nextFloorLabel;
    private FigureView guardView;
    private Label gongjiTxt;
    private Label fangyuTxt;
    private Label HpTxt;
    private ItemCell jiangli1Obj;
    private ItemCell jiangli2Obj;

    protected override Node Layout() => Sheet("通天塔",
        Column(
            GrowingBanner(TowerPicture.Sprite, BannerCaption(PataText = Heading()).Aligned(Align.Start, Align.End)),
            LacquerPanel(
                Flourished(nextFloorLabel = Heading()),
                Row(Space.Large,
                    guardView = new FigureView().Sized(380, 240),
                    Column(gongjiTxt = Body(), fangyuTxt = Body(), HpTxt = Body()).Centred())),
            Card(
                Row(
                    Column(Space.Tiny, Body("通关奖励").Toned(Tone.Accent), Note("金币，另有五份随机材料"))
                        .Aligned(y: Align.Centre)
                        .Growing(),
                    jiangli1Obj = new ItemCell(),
                    jiangli2Obj = new ItemCell())),
            CentredRow(PrimaryButton("挑战", Pata))),
        HelpId);
}
