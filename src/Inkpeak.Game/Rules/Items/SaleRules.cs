namespace Inkpeak.Game.Rules;

/// <summary>The gold that selling or salvaging brings.</summary>
public static class SaleRules
{
    private const int UnlistedPrice = 10;

    public static int PiecePrice(int jiahao) => 50 * jiahao + 10;

    public static int UnitPrice(itemEntity? row) => row?.chushoujiage ?? UnlistedPrice;
}
