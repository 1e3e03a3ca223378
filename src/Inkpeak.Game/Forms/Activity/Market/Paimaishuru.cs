namespace Inkpeak.Game.Forms;

/// <summary>Puts an item up for auction in this zone.</summary>
public sealed class Paimaishuru() : ListingForm("拍卖", "起拍价")
{
    protected override void Send(ItemCls item, int count, int price) => GameEntry.paimaiSys.SendPaimai(item, count, price);
}
