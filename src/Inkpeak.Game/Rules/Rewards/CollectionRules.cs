namespace Inkpeak.Game.Rules;

/// <summary>What the collection book and the bestiary pay, and when.</summary>
public static class CollectionRules
{
    /// <summary>Paid for each completed set, besides its bonus.</summary>
    public const int SetGold = 10000;

    /// <summary>A set is complete once every one of its items has been handed in.</summary>
    public static bool IsComplete(shoujiEntity set, IReadOnlyCollection<int> handedIn) =>
        CommaList.Ints(set.wupin).All(handedIn.Contains);

    /// <summary>A card of the bestiary pays once, when enough of its monster have been slain.</summary>
    public static bool IsDue(guaitujianEntity card, TujiCls? progress) =>
        progress is { Islingqu: false } && progress.yishageshu >= card.geshu;
}
