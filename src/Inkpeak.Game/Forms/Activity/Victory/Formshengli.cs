namespace Inkpeak.Game.Forms;

/// <summary>The victory panel: shows the rewards that a won stage or a harvest has already paid.</summary>
public sealed class Formshengli : UIFormBase
{
    private ScrollView scrollRect;

    public static void Open(List<ItemCls> items) => GameEntry.UI.ReopenUIForm<Formshengli>()?.SetUI(items);

    public void SetUI(List<ItemCls> items) =>
        scrollRect.Refill(items.Select(item => new ItemCell().Show(item).With(cell => cell.CountText = $"{item.ItemNum}")));

    protected override Node Layout() => Popup("满载而归",
        Column(Space.Large,
            Icon(MenuIcon(MenuIcons.Achievements), 220),
            Flourished(Heading("获得奖励")),
            scrollRect = Scrolling(GridOf(5), "这一战没有留下什么").Growing(0),
            CentredRow(PrimaryButton("收下", Close))));
}
