/*
 * Lays out the lottery: the wheel with the key purse and the pool's tally over it, the card of the
 * guaranteed prize, and three offers to refresh, draw once or use all keys. The labels and the two
 * buttons that change are stored in fields as the tree is built, and the other half of the class
 * fills or disables them. The third offer has fixed texts and needs no field.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class Formchoujiang
{
    private const int HelpId = 228;

    private PrizeWheel wheel;
    private ItemCell bideImg;
    private Label bideText;
    private Label poolLabel;
    private Label choujiangcishu;
    private Label shuaxincishu;
    private Label shuxin元宝;
    private Label 奖池元宝;
    private Button btn_Shuaxin;
    private Button btn_Choujiang;

    protected override Node Layout() => Sheet("寻宝",
        Column(
            GrowingBanner(WheelPicture.Backdrop,
                (wheel = Make<PrizeWheel>()).Node,
                Purse.Of(Currencies.None, ItemIds.LotteryKey).Margined(Space.Small).Aligned(Align.End, Align.Start),
                BannerCaption(poolLabel = Body()).Padded(new Edges(Space.Medium, Space.Small)).Aligned(Align.Start, Align.Start)),
            Card(
                Row(
                    bideImg = new ItemCell(110),
                    Column(0, Body("必得奖励").Toned(Tone.Accent), bideText = Note()).Aligned(y: Align.Centre).Growing())),
            Row(
                Offer(Counter("刷新", shuaxincishu = Note()), btn_Shuaxin = SecondaryButton("刷新奖池", OnRefresh), shuxin元宝 = Body()),
                Offer(Counter("抽奖", choujiangcishu = Note()), btn_Choujiang = PrimaryButton("抽奖", choujiang), 奖池元宝 = Body()),
                Offer(Note("不经转盘"), SecondaryButton("一键抽奖", Chousuoyou), Body("全部钥匙")))),
        HelpId);

    /// <summary>
    /// The caller creates the label and keeps it, so the number can change without rebuilding the
    /// caption.
    /// </summary>
    private static Node Counter(string what, Label count) => Row(Space.Small, Note($"今日{what}"), count);

    private static Node Offer(Node caption, Button button, Label cost) =>
        Column(Space.Small, caption.Centred(), button, cost.OneLine().CentredText()).Growing();
}
