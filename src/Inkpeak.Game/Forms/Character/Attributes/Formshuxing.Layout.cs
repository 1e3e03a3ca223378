namespace Inkpeak.Game.Forms;

public sealed partial class Formshuxing
{
    private const int HelpId = 213;

    private PaperDoll doll;
    private FigureTable figures;
    private WornTable wornTable;
    private ProgressBar xue;
    private ProgressBar lan;
    private ProgressBar jingyan;
    private ItemCell oilCell;
    private Dropdown dropdown;
    private Button yijianzhufuyou;
    private Button titlesButton;
    private Image titleBadge;
    private Label titleLabel;

    protected override Node Layout()
    {
        var (zuobianObj, youbianObj, chenghaoobj) = (AttributePane(), EquipmentPane(), TitlePane());
        return Sheet("属性",
            Column(Space.Small,
                new TabBar(("属性", zuobianObj), ("装备", youbianObj), ("称号", chenghaoobj)),
                doll = new PaperDoll(),
                Layers(zuobianObj, youbianObj, chenghaoobj).Growing()),
            HelpId);
    }

    private static Stack Gauge(string name, ProgressBar bar) => Row(Body(name).Toned(Tone.Muted).OneLine(), bar.Growing());

    private Stack AttributePane() => Column(Space.Small,
        Card(
            Gauge("生命", xue = Bar(Plates.RedBar)),
            Gauge("法力", lan = Bar(Plates.BlueBar)),
            Gauge("经验", jingyan = Bar(Plates.GoldBar))).Padded(new Edges(Space.Large, Space.Medium)),
        figures = new FigureTable(),
        Spacer(),
        Purse.Exact());

    private Stack EquipmentPane()
    {
        var targets = Enumerable.Range(LowestLuckTarget, LuckRules.MaxLuck - LowestLuckTarget + 1);
        return Column(Space.Small,
            wornTable = new WornTable(),
            Card(
                Row(
                    oilCell = new ItemCell(112),
                    dropdown = DropdownBox([.. targets.Select(luck => $"祝福到幸运{luck}")]).Growing(),
                    yijianzhufuyou = PrimaryButton("一键祝福", () => GameEntry.BagSys.Yijianzhufuyou(LuckTarget)))),
            Card(
                Row(
                    Icon(MenuIcon(MenuIcons.Skills), 112),
                    Note($"{MartialArtRules.DrawLevel}级起，以{MartialArtRules.DrawPoints}金币为熔炉点数，抽一本武学秘籍")
                        .Aligned(y: Align.Centre)
                        .Growing(),
                    SecondaryButton("抽武学", GameEntry.SkillSys.chouwuxue))));
    }

    private Stack TitlePane() => Card(
        Spacer(),
        titleBadge = Picture().Sized(480, 200).Centred(),
        titleLabel = Body().CentredText().With(label => label.BreaksAfter = " "),
        Note($"转生与修真可获得称号，{FeatureGate.Titles.Requirement}起可以查看").CentredText(),
        CentredRow(titlesButton = PrimaryButton("查看称号", () => GameEntry.UI.ReopenUIForm<FormChenghao>())),
        Spacer());
}
