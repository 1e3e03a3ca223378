namespace Inkpeak.Game.Forms;

/// <summary>The rankings, one to a tab.</summary>
public sealed class FormPaihang : UIFormBase
{
    private static readonly (string Name, Func<PaihangSys, List<PaihangCls>> List)[] Rankings =
    [
        ("等级", lists => lists.LvlPaihang),
        ("战力", lists => lists.ZhandouliPaihang),
        ("通天塔", lists => lists.TongtiantaPaihang),
        ("金币", lists => lists.jinbiPaihang),
        ("转生", lists => lists.ZhuanshengPaihang),
        ("效率", lists => lists.XiaolvPaihang),
        ("消费", lists => lists.XiaofeiPaihang),
    ];

    private TabBar tabs;
    private Label titleLabel;
    private ScrollView scrollRect;

    protected override Node Layout()
    {
        var layout = Popup("排行榜",
            Column(Space.Small,
                Banner(RewardPictures.HonourRoll, height: 300, BannerCaption(titleLabel = Heading()).Aligned(Align.Start, Align.End)),
                tabs = new TabBar([.. Rankings.Select(ranking => ranking.Name)]) { Gap = Space.Tiny },
                Layers(scrollRect = ScrollList("此榜还无人留名")).Sized(height: 320)));
        Shell?.Panel.Width = SheetFrame.SheetWidth;
        return layout;
    }

    protected override void OnCreate()
    {
        foreach (var tab in tabs.Tabs) tab.Padding = new Edges(Space.Tiny, 0, Space.Tiny, Space.Tiny);
        tabs.Changed += _ => quxinxi();
        RedrawOn(Flash, EvtID.FlashPaihang);
        Flash();
    }

    protected override void OnShow() => quxinxi();

    private static void quxinxi() => GameEntry.paihangSys.SendChaxunpaihang();

    private void Flash()
    {
        var (name, list) = Rankings[tabs.Current];
        titleLabel.Text = $"{name}榜";

        // An entry without a score is not shown, but uses up its place.
        scrollRect.Refill(list(GameEntry.paihangSys).Index()
            .Where(place => place.Item.shuzhi > 0)
            .Select(place => new Node().Carrying(new PaihangTemplate(place.Index + 1, place.Item, name))));
    }
}
