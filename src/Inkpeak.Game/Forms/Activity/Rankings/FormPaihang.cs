/*
 * Shows one ranking at a time, chosen by xuanzhong, which indexes TypeNames and selects the list
 * in Ranking. A tab click stores the number and sends a query, as does showing the form. The rows
 * are rebuilt by Flash when FlashPaihang is raised, so a click alone does not redraw them.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The rankings, one to a tab.</summary>
public sealed class FormPaihang : UIFormBase
{
    /// <summary>By the ranking's number; 0 and 4 are not in use.</summary>
    private static readonly string[] TypeNames = ["", "等级", "战力", "通天塔", "", "金币", "转生", "效率", "消费"];

    /// <summary>
    /// Leaving out the empty names shifts the positions: 金币 is ranking 5 but sits at tab index 3.
    /// </summary>
    private static readonly string[] TabNames = Array.FindAll(TypeNames, name => name.Length > 0);

    private TabBar tabs;
    private Label titleLabel;
    private ScrollView scrollRect;
    private int xuanzhong = 1;

    private static PaihangSys Lists => GameEntry.paihangSys;

    /// <summary>
    /// These numbers must match the positions in TypeNames; one without a list gives an empty
    /// ranking.
    /// </summary>
    private List<PaihangCls> Ranking => xuanzhong switch
    {
        1 => Lists.LvlPaihang,
        2 => Lists.ZhandouliPaihang,
        3 => Lists.TongtiantaPaihang,
        5 => Lists.jinbiPaihang,
        6 => Lists.ZhuanshengPaihang,
        7 => Lists.XiaolvPaihang,
        8 => Lists.XiaofeiPaihang,
        _ => [],
    };

    public void BtnClick(int xuanzhongint)
    {
        // A number outside the table keeps the current ranking, and the query is sent all the
        // same.
        if (xuanzhongint >= 1 && xuanzhongint < TypeNames.Length) xuanzhong = xuanzhongint;
        quxinxi();
    }

    // The list has a fixed height, so that the tabs stay where they are from one ranking to the next.
    protected override Node Layout() => ShortSheet("排行榜",
        Column(Space.Small,
            tabs = new TabBar(TabNames) { Gap = Space.Tiny },
            Banner(RewardPictures.HonourRoll, height: 300,
                BannerCaption(titleLabel = Heading()).Aligned(Align.Start, Align.End)),
            Layers(scrollRect = ScrollList("此榜还无人留名")).Sized(height: 340)));

    protected override void OnCreate()
    {
        foreach (var (tab, name) in tabs.Tabs.Zip(TabNames))
        {
            tab.Padding = new Edges(Space.Tiny, 0, Space.Tiny, Space.Tiny);
            // Looks the ranking number up by name, since the tab's own position would be wrong
            // from 金币 onwards. This needs the names to be unique.
            tab.Clicked += () => BtnClick(Array.IndexOf(TypeNames, name));
        }

        RedrawOn(Flash, EvtID.FlashPaihang);
        Flash();
    }

    protected override void OnShow() => quxinxi();

    private static void quxinxi() => Lists.SendChaxunpaihang();

    private static void OnBtnClick(string name) => Lists.SendChaxunzhuangbei(name);

    private void Flash()
    {
        titleLabel.Text = $"{TypeNames[xuanzhong]}榜";
        // Rows are made anew on each redraw, so the old ones have to go first.
        scrollRect.Content.Clear();
        foreach (var (index, entry) in Ranking.Index())
        {
            // An entry without a score is not shown, but uses up its place.
            if (entry.shuzhi < 1) continue;
            var row = scrollRect.Content.Add(new Node()).AddComponent<PaihangTemplate>();
            // The index starts at 0, so the first entry gets place 1.
            row.SetUI(index + 1, entry.Name, $"{TypeNames[xuanzhong]}：{entry.shuzhi}", entry.IsVip);
            row.RegisterButtonClickEvent(OnBtnClick, entry.Name);
        }
    }
}
