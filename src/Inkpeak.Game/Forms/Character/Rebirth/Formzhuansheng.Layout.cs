/*
 * Lays out a card for rebirth and one for breakthrough below a banner with the flare. Layout also
 * fills the label and cell fields, so it has to run before ZhuanshengFlash writes figures into
 * them. Texts that rest on constant rules are set here once; what depends on the role is left for
 * ZhuanshengFlash.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class Formzhuansheng
{
    private const int HelpId = 215;
    private const float CellSide = 108;

    /// <summary>
    /// Shared by Layout, which places its node, and OnCreate, which has it play on
    /// EvtID.Zhuansheng.
    /// </summary>
    private readonly Flare flare = Flare.Create();
    private Label DangqiancishuTxt;
    private Label levelLabel;
    private Label jinbishuliangTxt;
    /// <summary>
    /// Gets no picture in Layout, since the stone asked for comes from RebirthRules.Needs and may
    /// differ with the rebirths done.
    /// </summary>
    private ItemCell zhuangshengshiImage;
    private Label zhuanshengshiName;
    private Label zhuanshenshishuliangTxt;
    private Label Xiuzhenjingjie;
    private Label rebirthsLabel;
    private Label lingshiNum;

    protected override Node Layout() => Sheet("转生修真",
        Column(
            GrowingBanner(RebirthPicture.Sprite, flare.Node, BannerCaption(DangqiancishuTxt = Heading())),
            Card(
                Header("转生"),
                Row(
                    Need(new ItemCell(CellSide).ShowPicture(ItemLook.Gold), Body("金币"), jinbishuliangTxt = Body()),
                    Need(zhuangshengshiImage = new ItemCell(CellSide), zhuanshengshiName = Body(),
                        zhuanshenshishuliangTxt = Body())),
                Note($"等级-{RebirthRules.LevelsLost}，经验清零，天赋点+{RebirthRules.TalentPointsGained}。"
                    + $"轮回石须备齐，只消耗{RebirthRules.StonesUsed}枚。").OneLine(),
                Row(levelLabel = Requirement(), PrimaryButton("转生", ConfirmRebirth))),
            Card(
                Header("修真"),
                Row(
                    Need(
                        new ItemCell(CellSide).ShowPicture(MenuIcon(MenuIcons.Experience)), Body("当前境界"),
                        Xiuzhenjingjie = Body()),
                    Need(
                        new ItemCell(CellSide).Show(ItemIds.SpiritStone), Body(ItemLook.NameOf(ItemIds.SpiritStone)),
                        lingshiNum = Body())),
                Note($"转生次数-{RebirthRules.RebirthsLost}，境界提升一重，可研读更高深的仙法。").OneLine(),
                Row(rebirthsLabel = Requirement(), SecondaryButton("突破", ConfirmBreakthrough)))),
        HelpId);

    private static Node Header(string title) => Row(CardTitle(title).Growing(), Note(CostText.Legend).OneLine());

    /// <summary>
    /// The text column and the whole block both grow, so two needs in one row share its width.
    /// </summary>
    private static Node Need(ItemCell cell, Label name, Label figure) =>
        Row(Space.Small, cell, Column(0, name.OneLine(), figure.OneLine()).Aligned(y: Align.Centre).Growing()).Growing();

    /// <summary>
    /// Takes the width that the button beside it leaves; ShowNeed sets text and colour.
    /// </summary>
    private static Label Requirement() => Body().OneLine().Aligned(y: Align.Centre).Growing();
}
