/*
 * Shows the collection book with one shoujiTemplate per set. The rows are made once, in OnCreate,
 * and Flash gives them their data on showing and on the collection's event. The heading sums up
 * the sets already claimed.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The collection book: sets of items that, once all handed in, raise the three attacks for good.</summary>
public sealed class Formshouji : UIFormBase
{
    private const int HelpId = 240;

    private readonly List<shoujiTemplate> shoujiTemplateList = [];
    private Label bonusLabel;
    private ScrollView book;

    private static List<shoujiEntity> Sets => GameEntry.DataTable.shoujiDBModel.GetList();

    protected override Node Layout() => Sheet("收集",
        Column(Space.Small,
            Banner(RewardPictures.CurioShelf, height: 250,
                BannerCaption(bonusLabel = Heading()).Aligned(Align.Start, Align.End)),
            book = ScrollList("册子里还没有条目"),
            CentredRow(PrimaryButton("一键收集", OnClickYiJianShouji))),
        HelpId);

    protected override void OnCreate()
    {
        InitShoujiList();
        RedrawOn(Flash, EvtID.Shouji);
    }

    protected override void OnShow() => Flash();

    private static void OnClickYiJianShouji()
    {
        var items = GameEntry.shoujiSys.GetYiJianShoujiItems();
        // The list that was counted for the question is the one sent on confirmation; it is not
        // gathered again.
        if (items.Count == 0) FormDialog.ShowForm("没有可投入的物品");
        else FormDialog.Confirm($"确定投入{items.Count}件物品？", () => GameEntry.shoujiSys.SendYiJianShouji(items), "一键收集");
    }

    private void InitShoujiList()
    {
        shoujiTemplateList.AddRange(Sets.Select(_ => Make<shoujiTemplate>()));
        book.Refill(shoujiTemplateList.Select(row => row.Node));
    }

    private void Flash()
    {
        var claimed = Sets.FindAll(set => GameEntry.shoujiSys.Yilingqu.Contains(set.Id));
        // Counts claimed sets, not merely complete ones: two claimed sets worth 5 and 8 show
        // 三攻+13.
        bonusLabel.Text = $"集齐{claimed.Count}/{Sets.Count}套  三攻+{claimed.Sum(set => set.jiangli)}";
        // Rows and sets are paired by position, so the table has to keep the order and length it
        // had when the rows were made.
        foreach (var (row, set) in shoujiTemplateList.Zip(Sets)) row.SetData(set.Id);
    }
}
