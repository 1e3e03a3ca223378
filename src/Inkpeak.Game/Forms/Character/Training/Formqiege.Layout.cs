/*
 * Builds the two training tabs and keeps the controls that FlashQiege and UpdateButtonImages later
 * redraw. Layout makes each tab's feeding area through Feeds, which calls Feed once per material.
 * These calls also fill feedCells and oneKeyButtons, so neither collection is usable before Layout
 * has run.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class Formqiege
{
    private const int HelpId = 209;

    /// <summary>
    /// A list and not a map by item, because the ordinary materials stand on both tabs: four cells
    /// for cutting and three for the hat make seven entries with repeated ids.
    /// </summary>
    private readonly List<(int ItemId, ItemCell Cell)> feedCells = [];
    /// <summary>
    /// Keyed by track. FlashQiege indexes it directly, so a track that has not gone through Feeds
    /// would throw there.
    /// </summary>
    private readonly Dictionary<int, Button> oneKeyButtons = [];
    private TabBar tabs;
    private TrackBanner qiegejindu;
    private TrackBanner doulijindu;
    private BeforeAfter cuttingEffect;

    protected override Node Layout()
    {
        var qiegeObj = Column(
            qiegejindu = new TrackBanner(TrainingPictures.Cutting),
            cuttingEffect = new BeforeAfter(),
            Feeds(TrainingRules.Cutting, [.. OrdinaryFeeds, ItemIds.SuperCuttingFragment]));
        var douliObj = Column(
            doulijindu = new TrackBanner(TrainingPictures.Hat),
            LacquerPanel(Body("一笠风雨，只记火候").Toned(Tone.Accent).CentredText(), Note("斗笠等级不改变人物属性").CentredText()),
            Feeds(TrainingRules.Hat, OrdinaryFeeds));
        return Sheet(
            "切割",
            Column(Space.Small, tabs = new TabBar(("切割", qiegeObj), ("斗笠", douliObj)), Layers(qiegeObj, douliObj).Growing()),
            HelpId);
    }

    private Node Feeds(int track, int[] itemIds) => Column(
        Card(Note("点选材料，输入要投入的数量").CentredText(), Row(Space.Small, itemIds.Select(itemId => Feed(track, itemId)))),
        CentredRow(oneKeyButtons[track] =
            PrimaryButton($"一键投入{ItemLook.NameOf(ItemIds.GoldOre)}", () => GameEntry.qiegesys.yijianTouru(track))));

    private Node Feed(int track, int itemId)
    {
        var cell = new ItemCell(onClick: () => AskQuantity(track, itemId));
        feedCells.Add((itemId, cell));
        return Column(0,
            cell.Centred(),
            Note(ItemLook.NameOf(itemId)).Toned(Tone.Plain).OneLine().CentredText(),
            Note($"经验+{TrainingRules.ExpOf(track, itemId)}").Toned(Tone.Good).OneLine().CentredText()).Growing();
    }
}
