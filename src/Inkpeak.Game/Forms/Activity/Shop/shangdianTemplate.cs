namespace Inkpeak.Game.Forms;

/// <summary>One offer of the shop: the item, its price and the button that buys it.</summary>
public sealed class shangdianTemplate(shangdianEntity offer, Action buy) : Component
{
    private Amount price;

    /// <summary>Draws the price, in red while the role cannot pay it.</summary>
    public void SetData()
    {
        if (ShopPrice.Of(offer) is not [var shown, ..]) return;

        price.IconImage.Sprite = shown.Icon;
        price.ShowPrice(shown.Amount, shown.Owned);
    }

    protected override Node Layout() => Card(
        Row(
            new ItemCell(128).Show(offer.Dedaowupin),
            Column(0,
                Row(
                    CardTitle(ItemLook.NameOf(offer.Dedaowupin)).Toned(ItemLook.ToneOf(offer.Dedaowupin)).Growing(),
                    price = new Amount()),
                Note(GameEntry.DataTable.itemDBModel.GetDic(offer.Dedaowupin)?.Des ?? "")).Aligned(y: Align.Centre).Growing(),
            SecondaryButton("购买", buy).Compact()));
}
