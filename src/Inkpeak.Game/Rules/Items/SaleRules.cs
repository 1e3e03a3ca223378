namespace Inkpeak.Game.Rules;

/// <summary>The gold that selling or salvaging brings.</summary>
public static class SaleRules
{
    /// <summary>The lock keeps a piece safe, from a sale too.</summary>
    public const string LockedTip = "已锁定的装备不能出售";

    private const int UnlistedPrice = 10;

    public static int PiecePrice(int jiahao) => 50 * jiahao + 10;

    public static int UnitPrice(itemEntity? row) => row?.chushoujiage ?? UnlistedPrice;
}
