/*
 * Lists the unworn entries of the bag, one item type per tab, in a BagitemGrid that pulls them
 * through Entries whenever it redraws. Changes in BagSys and the Flashshuxing event only mark the
 * grid stale, and it redraws late in a frame once the pointer no longer holds it. Switching tabs
 * and showing the form redraw at once. A tapped entry opens the item tip with the buttons for a
 * bag entry.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The bag: unworn equipment, materials and usable items, each on a tab.</summary>
public sealed class Formbag : UIFormBase
{
    private const int HelpId = 204;

    private TabBar tabs;
    private BagitemGrid grid;
    private Label hint;

    /// <summary>The item type that the current tab lists.</summary>
    private int xuanzhong => tabs.Current + ItemTypes.Equipment;

    public void Flash() => grid.Flash();

    /// <summary>
    /// The tab captions must keep the order of the item types from Equipment upward, because
    /// xuanzhong adds the tab's index to Equipment.
    /// </summary>
    protected override Node Layout()
    {
        grid = new Node().Growing().AddComponent(new BagitemGrid(Entries, OnItemBtnClick) { Merges = true });
        return Sheet("背包",
            Column(Space.Small,
                tabs = new TabBar("装备", "材料", "道具"),
                grid.Node,
                Row(hint = Note().OneLine().Growing(), grid.Tally),
                Purse.Of(Currencies.All),
                CentredRow(
                    SecondaryButton("整理", RequestRefresh),
                    SecondaryButton("清理设置", () => GameEntry.UI.ReopenUIForm<FormSet>()?.SwitchToQingliTab()),
                    PrimaryButton("一键合成", GameEntry.BagSys.YijianHecheng))),
            HelpId);
    }

    protected override void OnCreate()
    {
        tabs.Changed += _ => ShowTab();
        GameEntry.BagSys.BagChanged += grid.MarkStale;
        RedrawOn(grid.MarkStale, EvtID.Flashshuxing);
        ShowTab();
    }

    /// <summary>
    /// Asks the server for the bag, then draws what the client already holds without waiting for an
    /// answer.
    /// </summary>
    protected override void OnShow()
    {
        RequestRefresh();
        Flash();
    }

    /// <summary>
    /// BagSys would otherwise go on holding the grid and calling it after the form is gone.
    /// </summary>
    protected override void OnBeforDestroy() => GameEntry.BagSys.BagChanged -= grid.MarkStale;

    private static void OnItemBtnClick(ItemCls entry) => Formitemtip.OpenOn(entry)?.FlashAllBtn();

    private static void RequestRefresh() => GameEntry.netSvc.SendMsg(CMD.FlashBag);

    private void ShowTab()
    {
        hint.Text = xuanzhong == ItemTypes.Equipment ? "10级以上的装备，横着拖到相同的一件上即可合成" : "点击物品，查看详情与用法";
        grid.StartOver(xuanzhong switch
        {
            ItemTypes.Equipment => "没有闲置的装备，出城历练便有收获",
            ItemTypes.Material => "还没有材料，打怪与挖矿都能得到",
            _ => "还没有道具，丹药可在商店买到",
        });
    }

    /// <summary>
    /// The query runs when the grid copies it into its list, so it reads the tab and the bag as
    /// they are at that moment. An item without a table row gets null as level and name, which
    /// sorts before the others of its weizhi.
    /// </summary>
    private IEnumerable<ItemCls> Entries()
    {
        var rows = GameEntry.DataTable.itemDBModel;
        return GameEntry.BagSys.ItemList
            .Where(entry => entry.ItemType == xuanzhong && !entry.Iszhuangbei)
            .OrderBy(entry => entry.weizhi)
            .ThenBy(entry => rows.GetDic(entry.ItemId)?.lvl)
            .ThenBy(entry => rows.GetDic(entry.ItemId)?.name, StringComparer.Ordinal)
            .ThenBy(entry => entry.jiahao);
    }
}
