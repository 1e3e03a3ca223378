namespace Inkpeak.Game.Forms;

/// <summary>Offers an item at a fixed price.</summary>
public sealed class Yikoujiashuru() : ListingForm("一口价", "售价")
{
    protected override void Send(ItemCls item, int count, int price) => GameEntry.yikoujiaSys.SendYikoujia(item, count, price);
}
