namespace Inkpeak.Game.Rules;

/// <summary>How much one purchase may hold.</summary>
public static class ShopRules
{
    public const string FullStackTip = "此物品已达持有上限";

    private const int MostUnits = 99999;

    /// <summary>Each piece is an entry and a push of its own, so thousands of them would freeze the game.</summary>
    private const int MostPieces = 99;

    public static int MostPerPurchase(itemEntity? item) => item?.type == ItemTypes.Equipment ? MostPieces : MostUnits;

    /// <summary>A stack stops at the most that can be counted, so units bought past it would be paid for and never had.</summary>
    public static bool Overflows(itemEntity item, int count, List<ItemCls> bag) =>
        item.type != ItemTypes.Equipment && bag.FindStack(item.Id) is { } stack && count > int.MaxValue - stack.ItemNum;
}
