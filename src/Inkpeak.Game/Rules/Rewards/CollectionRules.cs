namespace Inkpeak.Game.Rules;

/// <summary>What the collection book takes and pays.</summary>
public static class CollectionRules
{
    /// <summary>Paid for each completed set, besides its bonus.</summary>
    public const int SetGold = 10000;

    /// <summary>The entry that the book would take: neither worn nor locked, the lowest plus level first.</summary>
    public static ItemCls? OfferFor(List<ItemCls> bag, int itemId) =>
        bag.Where(entry => entry.ItemId == itemId && entry.IsSpare()).MinBy(entry => entry.jiahao);
}
