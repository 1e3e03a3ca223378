namespace Inkpeak.Game.Forms;

/// <summary>Puts an item up for auction across zones.</summary>
public sealed class KuafuPaimaishuru() : ListingForm("跨服拍卖", "起拍价")
{
    protected override void Send(ItemCls item, int count, int price) => GameEntry.paimaiSys.SendKuafuPaimai(item, count, price);
}
