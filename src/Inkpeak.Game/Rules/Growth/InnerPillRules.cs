namespace Inkpeak.Game.Rules;

/// <summary>The inner pill: its top level and the cores that feed it.</summary>
public static class InnerPillRules
{
    public const int MaxLevel = 10;

    public static IReadOnlyList<(int ItemId, int Exp)> Feeds { get; } =
        [(ItemIds.SmallInnerPillFeed, 5), (ItemIds.MediumInnerPillFeed, 20), (ItemIds.LargeInnerPillFeed, 50)];

    /// <summary>The experience in all the cores that are owned.</summary>
    public static long ExpIn(Func<int, int> countOf) => Feeds.Sum(feed => (long)countOf(feed.ItemId) * feed.Exp);

    /// <summary>
    /// The cores that a refining takes: every one while they fall short of the top level, and past it none, the
    /// smallest going first so that little is spilt over the top.
    /// </summary>
    public static List<(int ItemId, int Count, int Exp)> Taken(TrackProgress progress, Func<int, int> countOf)
    {
        long missing = progress.PiecesToReach(MaxLevel, 1);
        var taken = new List<(int ItemId, int Count, int Exp)>();
        foreach (var (itemId, exp) in Feeds)
        {
            var count = (int)Math.Min(countOf(itemId), Math.Max(0, missing + exp - 1) / exp);
            if (count == 0) continue;
            taken.Add((itemId, count, exp));
            missing -= (long)count * exp;
        }
        return taken;
    }

    public static long ExpOf(IEnumerable<(int ItemId, int Count, int Exp)> cores) => cores.Sum(core => (long)core.Count * core.Exp);
}
