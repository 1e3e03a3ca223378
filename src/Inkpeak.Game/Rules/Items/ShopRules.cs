namespace Inkpeak.Game.Rules;

/// <summary>How much one purchase may hold.</summary>
public static class ShopRules
{
    private const int MostUnits = 99999;

    /// <summary>Each piece is an entry and a push of its own, so thousands of them would freeze the game.</summary>
    private const int MostPieces = 99;

    public static int MostPerPurchase(itemEntity? item) => item?.type == ItemTypes.Equipment ? MostPieces : MostUnits;
}
