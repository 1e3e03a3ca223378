namespace Inkpeak.Game.Forms;

/// <summary>A lot of the auction across zones, which names its highest bidder.</summary>
public sealed class kuafupaimaiTemplate : MarketRow
{
    public void Set(Paimaicls item) => ShowLot(item, item.goumaiName, GameEntry.paimaiSys.kuafuchujia);
}
