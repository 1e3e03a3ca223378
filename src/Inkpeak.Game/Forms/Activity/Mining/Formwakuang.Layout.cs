/*
 * Builds a sheet with two tabs, the mine and the furnace, and keeps the controls that ShowMine and
 * ShowFurnace later write to. MinerCard and YieldCard also register what they build in two lists,
 * which the same refresh methods walk. Most buttons call the mining or furnace system directly;
 * starting a brew goes through kaishiliandan, which asks first.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class Formwakuang
{
    private const int HelpId = 230;
    private const float PictureHeight = 724;

    /// <summary>
    /// One entry for each miner card; ShowMine writes into the cell how many of that pick the bag
    /// holds against a cost of one.
    /// </summary>
    private readonly List<(int Pick, ItemCell Cell)> pickCells = [];
    /// <summary>
    /// Kept in the order of the rate steps. ShowFurnace takes the card at the pill count minus one,
    /// so the steps must yield 1, 2, 3 and so on.
    /// </summary>
    private readonly List<Node> yieldCards = [];
    private Image vein;
    private Node pick;
    private Label zhuangtaiTxt;
    private ProgressBar jinduSlider;
    private Button kaiwaBtn;
    private Button shouhuoBtn;
    private Node fire;
    private Node pill;
    private Label ChenggongkvTxt;
    private ProgressBar liandanjinduSlider;
    private Button Kaishiliandan;
    private Button shouqudanyao;

    protected override Node Layout()
    {
        // Both pages are built at once, whichever tab is open, so a refresh can write to the
        // controls of either.
        var (mine, furnace) = (MinePage(), FurnacePage());
        return Sheet("挖矿炼丹", Column(new TabBar(("矿山", mine), ("丹炉", furnace)), mine.Growing(), furnace.Growing()), HelpId);
    }

    /// <summary>
    /// The pick's rotation is 40 at phase 0, 22.5 at phase 0.5 and -30 at phase 1; squaring the
    /// phase makes the swing start slowly and speed up.
    /// </summary>
    private Node MinePage() => Column(
        Banner(MinePicture.Sprite, PictureHeight,
            vein = Picture().Centred().At(280, -160),
            pick = Icon(ItemLook.IconOf(ItemIds.SmallPick), 170).Centred().At(140, -140)
                .Carrying(new Sway(0.8f, (node, phase) => node.Rotation = 40 - 70 * phase * phase)),
            LacquerPanel(new Amount(ItemLook.IconOf(ItemIds.GoldOre), $"每次收获 {MiningRules.OrePerDig}"))
                .Padded(new Edges(Space.Medium, Space.Small)).Margined(Space.Small).Aligned(Align.Start, Align.Start)),
        LacquerPanel(zhuangtaiTxt = Body().OneLine().CentredText(), jinduSlider = Bar(Plates.GoldBar)),
        Row(MinerCard("普通矿工", MiningRules.OrdinaryMiner), MinerCard("高级矿工", MiningRules.SeniorMiner)),
        Spacer(),
        CentredRow(kaiwaBtn = PrimaryButton("开始挖矿", Mine.Kaiwa), shouhuoBtn = PrimaryButton("收获", Mine.Shouhuo)));

    private Node MinerCard(string name, int miner)
    {
        var (least, most) = MiningRules.OreOf(miner);
        var cell = new ItemCell(120);
        // The same miner number picks the ore range, the pick and the button's request, so the
        // card cannot mix two miners.
        pickCells.Add((MiningRules.PickFor(miner), cell));
        return Card(
            Row(cell, Column(0, Body(name).Toned(Tone.Accent), Note($"可寻得{least}至{most}星矿")).Aligned(y: Align.Centre)),
            SecondaryButton("刷新矿工", () => Mine.Kuangshan(miner))).Growing();
    }

    /// <summary>
    /// The first yield card stands for rates below the lowest step, and one more follows for each
    /// step, so three steps would give four cards. Their amounts come from PillsAt, which also
    /// decides the highlighted card.
    /// </summary>
    private Node FurnacePage() => Column(
        Banner(FurnacePicture.Sprite, PictureHeight,
            fire = Picture(FurnacePicture.Fire).With(image => image.Crops = true)
                .Carrying(new Sway(0.9f, (node, phase) => node.Opacity = 0.7f + 0.3f * phase)),
            pill = Layers(Icon(FlarePicture.Sprite, 240), Icon(ItemLook.IconOf(AlchemyRules.Pill), 120).Centred()).Centred()
                .Carrying(new Sway(2.4f, (node, phase) => node.At(0, 238 + 16 * phase)))),
        LacquerPanel(ChenggongkvTxt = Body().OneLine().CentredText(), liandanjinduSlider = Bar(Plates.RedBar)),
        Row([
            YieldCard($"不足{AlchemyRules.RateSteps[0]}%", AlchemyRules.PillsAt(0)),
            .. AlchemyRules.RateSteps.Select(rate => YieldCard($"达到{rate}%", AlchemyRules.PillsAt(rate))),
        ]),
        Note("在背包中使用药草，可提高成功率").CentredText(),
        Spacer(),
        CentredRow(Kaishiliandan = PrimaryButton("开始炼丹", kaishiliandan), shouqudanyao = PrimaryButton("收取丹药", Furnace.Shouhuo)));

    private Node YieldCard(string rate, int pills) =>
        Card(new ItemCell(120).Show(AlchemyRules.Pill, pills).Centred(), Body(rate).CentredText())
            .Growing()
            .With(yieldCards.Add);
}
