namespace Inkpeak.Tools;

/// <summary>The player's spending: buys what a habit lacks, but not with the gold put by for the next rebirth.</summary>
public sealed class Shopper(Player player)
{
    private const int SavesFromLevelsBefore = 4;

    public static long SpareGold
    {
        get
        {
            var (role, rebirths) = (GameEntry.RoleSYS, GameEntry.zhuanshengSys.Zhuanshengcishu);
            var isSaving = rebirths > 0 || role.level >= RebirthRules.LeastLevel - SavesFromLevelsBefore;
            return role.jinbi - (isSaving ? RebirthRules.Gold(rebirths) : 0);
        }
    }

    /// <summary>Whether the bag holds all this, after buying what it lacks if this share of the spare gold pays for it.</summary>
    public bool Gets(double shareOfGold, params (int ItemId, int Count)[] needs)
    {
        var purchases = needs
            .Select(need => (
                Offer: OfferOf(need.ItemId, offer => offer.Jiage),
                Count: need.Count - GameEntry.BagSys.StackSize(need.ItemId)))
            .Where(purchase => purchase.Count > 0)
            .ToList();
        if (purchases.Count == 0) return true;

        var bill = purchases.Sum(purchase => (purchase.Offer?.Jiage ?? double.PositiveInfinity) * purchase.Count);
        if (bill > SpareGold * shareOfGold) return false;
        foreach (var (offer, count) in purchases) Buy(offer!, count);
        return true;
    }

    /// <summary>Turns all ingots, bound or not, into this item, as far as the shop sells it for them.</summary>
    public void SpendIngotsOn(int itemId)
    {
        foreach (var offer in new[] { OfferOf(itemId, offer => offer.dianshu), OfferOf(itemId, offer => offer.bangding) })
        {
            if (offer is not null && ShopPrice.Of(offer).Min(price => price.Affordable) is > 0 and var count) Buy(offer, count);
        }
    }

    private static shangdianEntity? OfferOf(int itemId, Func<shangdianEntity, int> price) =>
        GameEntry.DataTable.shangdianDBModel.GetList().Find(offer => offer.Dedaowupin == itemId && price(offer) > 0);

    private void Buy(shangdianEntity offer, int count) => player.Do("shop", () => GameEntry.BagSys.BuyItem(offer.Id, count));
}
