namespace Inkpeak.Game.Forms;

/// <summary>What one unit of an offer costs in one currency, and what the role owns of that.</summary>
public sealed record ShopPrice(string Currency, Sprite? Icon, int Amount, int Owned)
{
    public int Affordable => Owned / Amount;

    /// <summary>Gold first, then ingots, then bound ingots; a currency that the offer does not ask for is left out.</summary>
    public static List<ShopPrice> Of(shangdianEntity offer)
    {
        var role = GameEntry.RoleSYS;
        List<ShopPrice> prices =
        [
            new("金币", ItemLook.Gold, offer.Jiage, role.jinbi),
            new("元宝", ItemLook.Ingot, offer.dianshu, role.yuanbao),
            new("绑元", ItemLook.BoundIngot, offer.bangding, role.bangdingyuanbao),
        ];
        return prices.FindAll(price => price.Amount > 0);
    }
}
