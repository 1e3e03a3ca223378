/*
 * Requests the cross-zone lots on creation and each second while shown; the FlashKuafuPaimai event
 * brings them to Flash, which replaces the list and resizes the grid.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The auction across zones.</summary>
public sealed class FormkuafuPaimai : UIFormBase
{
    private const int HelpId = 242;
    private const uint PollMilliseconds = 1000;

    private RecyclingGrid scrollRect;
    private List<Paimaicls> lots = [];

    protected override Node Layout() => ShortSheet("跨服拍卖",
        Column(Space.Small,
            Banner(GatheringPictures.Auction, height: 310),
            SinglePlayerNotice.For("跨服拍卖", "这里不会有拍品"),
            scrollRect = MarketRow.ListOf<kuafupaimaiTemplate>((row, index) => row.Set(lots[index]), "没有正在竞拍的物品"),
            Purse.Of(Currencies.Ingots)),
        HelpId);

    protected override void OnCreate()
    {
        GameEntry.paimaiSys.ReqKuafuPaimaiList();
        PollWhileShown(PollMilliseconds, GameEntry.paimaiSys.ReqKuafuPaimaiList);
        Listen(EvtID.FlashKuafuPaimai, Flash);
    }

    private void Flash(object? list, object? unused)
    {
        // Null or another type leaves the current lots on screen.
        if (list is not List<Paimaicls> pushed) return;
        // Must precede the refresh, because the row filler reads this field when it runs.
        lots = pushed;
        scrollRect.Refresh(lots.Count);
    }
}
