namespace Inkpeak.Game.Rules;

/// <summary>What costumes cost, in ingots.</summary>
public static class CostumeRules
{
    public const int TimedPrice = 50_000;
    public const int PermanentPrice = 200_000;

    /// <summary>Making an owned costume permanent costs only the difference.</summary>
    public static int Price(bool isPermanent, bool isOwned) =>
        !isPermanent ? TimedPrice : isOwned ? PermanentPrice - TimedPrice : PermanentPrice;
}
