namespace Inkpeak.Game.Rules;

/// <summary>Finding and reducing the entries of a bag or warehouse.</summary>
public static class ItemLists
{
    /// <summary>The piece of equipment with this instance id.</summary>
    public static ItemCls? FindPiece(this List<ItemCls> list, int id) =>
        list.Find(entry => entry.Id == id && entry.ItemType == ItemTypes.Equipment);

    /// <summary>The first stack of this item.</summary>
    public static ItemCls? FindStack(this List<ItemCls> list, int itemId) =>
        list.Find(entry => entry.ItemId == itemId && entry.ItemType != ItemTypes.Equipment);

    /// <summary>What a record stands for now: a piece by its instance id, a stack by its item.</summary>
    public static ItemCls? FindAgain(this List<ItemCls> list, ItemCls entry) =>
        entry.ItemType == ItemTypes.Equipment ? list.FindPiece(entry.Id) : list.FindStack(entry.ItemId);

    /// <summary>Every unit of this item, worn and locked ones included.</summary>
    public static int CountOf(this List<ItemCls> list, int itemId) =>
        Amounts.Clamp(list.Where(entry => entry.ItemId == itemId).Sum(entry => (long)entry.ItemNum));

    /// <summary>The units of this item that a cost may take.</summary>
    public static int SpareCountOf(this List<ItemCls> list, int itemId) =>
        list.FindAll(entry => entry.ItemId == itemId && entry.IsSpare()).CountOf(itemId);

    /// <summary>The spare entry of this item that is least worth keeping, among those of at least that plus level.</summary>
    public static ItemCls? LeastSpare(this List<ItemCls> list, int itemId, int jiahao = 0) =>
        list.Where(entry => entry.ItemId == itemId && entry.jiahao >= jiahao && entry.IsSpare()).MinBy(entry => entry.jiahao);

    /// <summary>Neither worn nor locked.</summary>
    public static bool IsSpare(this ItemCls entry) => !entry.Iszhuangbei && !entry.Issuoding;

    /// <summary>
    /// The entries that would pay for this many, or null: the first stack that is large enough by itself,
    /// or else spare pieces, the lowest plus level first.
    /// </summary>
    public static List<ItemCls>? Spendable(this List<ItemCls> list, int itemId, long num)
    {
        if (num <= 0) return num == 0 ? [] : null;
        var held = list.FindAll(entry => entry.ItemId == itemId);
        if (held.Find(entry => entry.ItemType != ItemTypes.Equipment && entry.ItemNum >= num) is { } stack) return [stack];

        var pieces = held.FindAll(entry => entry.ItemType == ItemTypes.Equipment && entry.IsSpare());
        return pieces.Count >= num ? [.. pieces.OrderBy(piece => piece.jiahao).Take((int)num)] : null;
    }

    /// <summary>Lowers an entry's count, and removes the entry when nothing is left of it.</summary>
    public static void Reduce(this List<ItemCls> list, ItemCls entry, int num)
    {
        entry.ItemNum -= num;
        if (entry.ItemNum < 1) list.Remove(entry);
    }
}
