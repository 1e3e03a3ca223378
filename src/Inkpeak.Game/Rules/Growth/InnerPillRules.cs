namespace Inkpeak.Game.Rules;

/// <summary>The inner pill: its top level and the cores that feed it.</summary>
public static class InnerPillRules
{
    public const int MaxLevel = 10;

    public static IReadOnlyList<(int ItemId, int Exp)> Feeds { get; } =
        [(ItemIds.SmallInnerPillFeed, 5), (ItemIds.MediumInnerPillFeed, 20), (ItemIds.LargeInnerPillFeed, 50)];

    /// <summary>The experience in all the cores that are owned.</summary>
    public static long ExpIn(Func<int, int> countOf) => Feeds.Sum(feed => (long)countOf(feed.ItemId) * feed.Exp);
}
