/*
 * Builds the two pages of the form, summoned beasts and mount, and assigns the fields that the
 * other half of the class redraws. Besides the plain fields, building fills two collections:
 * modeButtons, keyed by the order each button gives, and mountParts, in the order of the parts.
 * The redraw code walks both, so they must be complete before the form is first shown.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class FormZhaohuan
{
    private const int HelpId = 225;

    private readonly Dictionary<Chongwuzhuangtai, Button> modeButtons = [];
    /// <summary>
    /// Position 0 holds part 1, and so on: Flashzuoqi derives the part number from the position.
    /// </summary>
    private readonly List<(Label Level, Button Upgrade)> mountParts = [];
    /// <summary>
    /// Made with the form itself, so it exists by the time MountPage hangs its node in the banner.
    /// </summary>
    private readonly Flare flare = Flare.Create();
    private FigureView beastView;
    private Label nameTxt;
    private Node fanyeObj;
    private Button zuofanyeBtn;
    private Button youfanyeBtn;
    private Label dangqianTxt;
    private Node beastSheet;
    private Node noBeastNote;
    private Label LvlTxt;
    private Label gongjiTxt;
    private Label fangyuTxt;
    private Label HpTxt;
    private Label SkillTxt;
    private Label yisuTxt;
    private Label gongsuTxt;
    private Label strengthNote;
    private CostList mountCost;
    private Label mountNote;

    protected override Node Layout()
    {
        // The pages are built first because the tab bar and the layers below must both hold the
        // same two nodes.
        var (beasts, mount) = (BeastPage(), MountPage());
        var tabs = new TabBar(("召唤兽", beasts), ("坐骑", mount));
        return Sheet("召唤坐骑", Column(Space.Small, tabs, Layers(beasts, mount).Growing()), HelpId);
    }

    /// <summary>
    /// Holds both the sheet of figures and the note for having no beast; UpdateCurrentChongwu shows
    /// one and hides the other.
    /// </summary>
    private Node BeastPage() => Column(
        GrowingBanner(SummonPictures.Glade,
            beastView = new FigureView().Sized(580, 450).At(0, -6).Centred(),
            BannerCaption(nameTxt = Heading().Verbatim())),
        fanyeObj = CentredRow(
            zuofanyeBtn = QuietButton("上一只", Zuofanye).Compact(),
            dangqianTxt = Body().OneLine().CentredText().Sized(140).Centred(),
            youfanyeBtn = QuietButton("下一只", Youfanye).Compact()),
        beastSheet = Column(
            LacquerPanel(
                GridOf(2,
                    LvlTxt = Figure(), HpTxt = Figure(), gongjiTxt = Figure(), fangyuTxt = Figure(),
                    yisuTxt = Figure(), gongsuTxt = Figure(), SkillTxt = Figure()),
                strengthNote = Note().OneLine()),
            Row(Space.Small,
                ModeButton("跟随", Chongwuzhuangtai.跟随),
                ModeButton("战斗", Chongwuzhuangtai.主动战斗),
                ModeButton("停止", Chongwuzhuangtai.停止),
                SecondaryButton("收回", shouhui).Compact().Growing())),
        noBeastNote = Card(EmptyState("习得道术中的召唤技能，装备后施展一次，\n召唤兽便会应召而来")));

    /// <summary>
    /// Each call of MountPart appends to mountParts, so the parts must be run through once and in
    /// ascending order.
    /// </summary>
    private Node MountPage() => Column(
        GrowingBanner(SummonPictures.Steed, flare.Node),
        Row(Space.Tiny, Enumerable.Range(1, MountRules.Parts).Select(MountPart)),
        mountCost = new CostList(),
        mountNote = Note().CentredText());

    private static Label Figure() => Body().OneLine();

    /// <summary>
    /// Also files the button under its mode, from where UpdateCurrentChongwu finds it to highlight
    /// the order in force. A second button for the same mode would replace the first there and no
    /// longer be highlighted.
    /// </summary>
    private Button ModeButton(string caption, Chongwuzhuangtai mode) =>
        modeButtons[mode] = QuietButton(caption, () => Gaibianzhuangtai(mode)).Compact().Growing();

    /// <summary>
    /// The part number counts from 1, as zuoqishengji and MountLevel take it, whereas TackIcons
    /// counts from 0: part 1 uses icon 0.
    /// </summary>
    private Node MountPart(int part)
    {
        var (level, upgrade) = (Body().OneLine().CentredText(), SecondaryButton("升级", () => Summons.zuoqishengji(part)));
        mountParts.Add((level, upgrade));
        var icon = Layers(Picture(TackIcons.All[part - 1]).Margined(Space.Small)).On(Plates.Cells[0]).Square(ItemCell.UsualSide);
        return Column(Space.Tiny, icon.Centred(), level, upgrade.Compact()).Growing();
    }
}
