/*
 * Merges two separately requested lists into one grid, auction lots first and fixed-price listings
 * after them. Both are requested on creation and again every two seconds while the form shows.
 * Lots arrive through the public Flash, listings through the FlashYikoujia event; each replaces
 * its own list and refreshes the grid with the sum of both counts.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The market: the zone's auction lots, then the listings at a fixed price.</summary>
public sealed class FormPaimai : UIFormBase
{
    private const int HelpId = 241;
    private const uint PollMilliseconds = 2000;

    private RecyclingGrid scrollRect;
    private List<Paimaicls> paimaiList = [];
    private List<YikoujiaCls> yikoujiaList = [];

    public void Flash(List<Paimaicls> paimaicls)
    {
        paimaiList = paimaicls;
        RefreshAll();
    }

    protected override Node Layout() => ShortSheet("市场",
        Column(Space.Small,
            Banner(GatheringPictures.Market, height: 310),
            SinglePlayerNotice.For("市场", "这里不会有人买卖"),
            scrollRect = MarketRow.ListOf<paimaiTemplate>(Fill, "没有在售的物品\n多余的物品可以在背包里出售"),
            Purse.Of(Currencies.Ingots)),
        HelpId);

    protected override void OnCreate()
    {
        RequestLists();
        PollWhileShown(PollMilliseconds, RequestLists);
        Listen(EvtID.FlashYikoujia, FlashYikoujia);
    }

    private static void RequestLists()
    {
        GameEntry.paimaiSys.ReqPaimaiList();
        GameEntry.yikoujiaSys.ReqYikoujiaList();
    }

    private void FlashYikoujia(object? listings, object? unused)
    {
        // A payload of another type, null included, empties the listings.
        yikoujiaList = listings as List<YikoujiaCls> ?? [];
        RefreshAll();
    }

    private void RefreshAll() => scrollRect.Refresh(paimaiList.Count + yikoujiaList.Count);

    private void Fill(paimaiTemplate row, int index)
    {
        // With 3 lots and 2 listings, index 2 is the last lot and index 3 becomes listing 0.
        if (index < paimaiList.Count) row.Set(paimaiList[index]);
        else row.SetYIkoujia(yikoujiaList[index - paimaiList.Count]);
    }
}
