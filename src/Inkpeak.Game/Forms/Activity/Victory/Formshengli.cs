namespace Inkpeak.Game.Forms;

/// <summary>The victory panel: shows the rewards that a won stage or a harvest has already paid.</summary>
public sealed class Formshengli : UIFormBase
{
    private const int Columns = 5;

    private ScrollView scrollRect;

    public static void Open(List<ItemCls> items) => GameEntry.UI.ReopenUIForm<Formshengli>()?.SetUI(items);

    private Node spoils;
    private Node emptyHanded;
    private Node heading;
    private Button closeBtn;

    /// <summary>
    /// Draws of one material or usable item stand as one stack, at the place of the first, with their counts added.
    /// Each piece of equipment stands alone, as it has stats of its own.
    /// </summary>
    public static List<ItemCls> Stacked(IEnumerable<ItemCls> items)
    {
        var stacked = new List<ItemCls>();
        var stackOf = new Dictionary<int, ItemCls>();
        foreach (var item in items)
        {
            var isPiece = GameEntry.DataTable.itemDBModel.GetDic(item.ItemId)?.type == ItemTypes.Equipment;
            if (!isPiece && stackOf.TryGetValue(item.ItemId, out var stack))
            {
                stack.ItemNum += item.ItemNum;
                continue;
            }

            var shown = isPiece ? item : new ItemCls { ItemId = item.ItemId, ItemType = item.ItemType, ItemNum = item.ItemNum };
            if (!isPiece) stackOf[item.ItemId] = shown;
            stacked.Add(shown);
        }
        return stacked;
    }

    public void SetUI(List<ItemCls> items)
    {
        items = Stacked(items);
        var isEmpty = items.Count == 0;
        Shell?.TitleLabel.Text = isEmpty ? "空手而归" : "满载而归";
        (spoils.Active, emptyHanded.Active, heading.Active) = (!isEmpty, isEmpty, !isEmpty);
        closeBtn.Caption = isEmpty ? "知道了" : "收下";
        scrollRect.Refill(items.Chunk(Columns).Select(line => CentredRow(line.Select(CellOf)).With(row => row.Gap = 0)));
    }

    protected override Node Layout() => Popup("满载而归",
        Column(
            spoils = Banner(RewardPictures.Spoils, height: 280),
            emptyHanded = Banner(RewardPictures.EmptyHanded, height: 280).Hidden(),
            heading = Flourished(Heading("获得奖励")),
            scrollRect = ScrollList("这一次没有收获").Growing(0),
            CentredRow(closeBtn = PrimaryButton("收下", Close))));

    private static Node CellOf(ItemCls item) => new Node().Carrying(new shengliItem(item));
}
