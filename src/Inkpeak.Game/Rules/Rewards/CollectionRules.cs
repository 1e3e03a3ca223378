namespace Inkpeak.Game.Rules;

/// <summary>What the collection book pays.</summary>
public static class CollectionRules
{
    /// <summary>Paid for each completed set, besides its bonus.</summary>
    public const int SetGold = 10000;
}
