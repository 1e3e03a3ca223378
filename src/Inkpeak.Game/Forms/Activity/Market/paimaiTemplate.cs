namespace Inkpeak.Game.Forms;

/// <summary>A row of the market: a lot under auction, whose other bidders stay unnamed, or a listing at a fixed price.</summary>
public sealed class paimaiTemplate : MarketRow
{
    public void Set(Paimaicls item) =>
        ShowLot(item, item.goumaiName == GameEntry.RoleSYS.Name ? item.goumaiName : "未知玩家", GameEntry.paimaiSys.chujia);

    public void SetYIkoujia(YikoujiaCls item)
    {
        ShowGoods(item.Wupin, item.Num, item.Price, item.SellerName);
        ShowTerms("一口价", bidder: null);
        if (item.SellerUid == GameEntry.RoleSYS.uid) Offer("下架", () => AskToWithdraw(item));
        else Offer("购买", () => AskToBuy(item));
    }

    private static void AskToWithdraw(YikoujiaCls listing) => FormDialog.Confirm(
        $"确定下架【{ItemLook.NameOf(listing.Wupin.ItemId)}】？",
        () => GameEntry.yikoujiaSys.CancelYikoujia(listing.Id),
        "下架确认");

    private static void AskToBuy(YikoujiaCls listing) => FormDialog.Confirm(
        $"确定花费 <color=#FFD700>{listing.Price}</color> 元宝购买【{ItemLook.NameOf(listing.Wupin.ItemId)}】？",
        () => GameEntry.yikoujiaSys.BuyYikoujia(listing.Id),
        "购买确认");
}
