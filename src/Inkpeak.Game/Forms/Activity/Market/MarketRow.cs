/*
 * Gives the market rows one layout and lets each subclass fill it through ShowGoods, ShowTerms and
 * Offer, or through ShowLot, which combines the three for an auction. ListOf builds the grid that
 * creates such rows and hands each one to the caller's filler with its index. Since rows are
 * filled again with other goods, a fill has to set the goods, the terms and the action.
 */
namespace Inkpeak.Game.Forms;

/// <summary>Base of the markets' rows: an item, its price, who sells it and one action.</summary>
public abstract class MarketRow : Component
{
    private const float RowHeight = 180;

    private ItemCell wupinBtn = null!;
    private Button Btn_chujia = null!;
    private Label itemName = null!;
    private Label jiage = null!;
    private Label paimairen = null!;
    private Label chujiaren = null!;
    private Label shijian = null!;
    /// <summary>
    /// Read at click time by the single handler that Layout attaches, so a refill swaps the deal
    /// without stacking handlers.
    /// </summary>
    private Action? action;

    /// <summary>A list that keeps its rows, so that the next push does not take a button from under the pointer.</summary>
    public static RecyclingGrid ListOf<T>(Action<T, int> fill, string whenEmpty) where T : MarketRow, new() =>
        new(columns: 1, RowHeight, Space.Small, () => Make<T>().Node, (row, index) => fill(row.Get<T>()!, index))
        {
            Placeholder = EmptyState(whenEmpty),
        };

    protected override Node Layout() =>
        Row(
                wupinBtn = new ItemCell().Centred(),
                Column(0,
                    Row(itemName = Body().OneLine().Growing(), jiage = Body().Toned(Tone.Accent).OneLine()),
                    Row(paimairen = Note().Verbatim().OneLine().Growing(), shijian = Note().OneLine()),
                    chujiaren = Note().Verbatim().OneLine()).Aligned(y: Align.Centre).Growing(),
                Btn_chujia = SecondaryButton("出价", () => action?.Invoke()).Compact())
            .Padded(Space.Medium)
            .On(Plates.Card);

    protected void ShowLot(Paimaicls lot, string bidder, Action<int, Paimaicls> sendBid)
    {
        ShowGoods(lot.wupin, lot.num, lot.yuanbao, lot.Name);
        ShowTerms($"剩余：{lot.time}秒", bidder);
        Offer("出价", () => Formshare.AskAmount("请输入价格", Bid));

        void Bid(int price)
        {
            // A bid has to exceed the shown price: at 100, a bid of 100 is refused, and 101 goes
            // out if the purse holds it. Price and purse are read when the amount is entered, not
            // when the row is drawn.
            if (price <= lot.yuanbao) FormDialog.ShowForm($"价格不能低于{lot.yuanbao}！");
            else if (price > GameEntry.RoleSYS.yuanbao) FormDialog.ShowForm("你的元宝不足！");
            else sendBid(price, lot);
        }
    }

    protected void ShowGoods(ItemCls item, int count, int price, string seller)
    {
        wupinBtn.Show(item).CountText = $"{count}";
        itemName.Text = ItemLook.TitleOf(item);
        itemName.Colour = ItemLook.ToneOf(item.ItemId);
        jiage.Text = $"元宝：{price}";
        paimairen.Text = $"拍卖人：{seller}";
    }

    /// <param name="bidder">Null where nobody bids.</param>
    protected void ShowTerms(string terms, string? bidder)
    {
        shijian.Text = terms;
        chujiaren.Text = $"出价人：{bidder}";
        chujiaren.Active = bidder is not null;
    }

    /// <summary>
    /// Sets both together, so that the caption matches what the click does.
    /// </summary>
    protected void Offer(string caption, Action onClick) => (Btn_chujia.Caption, action) = (caption, onClick);
}
