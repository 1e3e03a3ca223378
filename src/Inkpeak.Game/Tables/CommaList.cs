namespace Inkpeak.Game.Tables;

/// <summary>The lists of numbers that text columns hold. Spaces are ignored, and so is whatever is not a number.</summary>
public static class CommaList
{
    /// <summary>"1, 2,3".</summary>
    public static List<int> Ints(string? text) => [.. Entries(text).OfType<int>()];

    /// <summary>Two lists read side by side, as far as the shorter goes: "501,502" and "3,1".</summary>
    public static List<(int Id, int Count)> Pairs(string? ids, string? counts) => Complete(Entries(ids).Zip(Entries(counts)));

    /// <summary>One list of pairs: "1001,3;1003,2".</summary>
    public static List<(int Id, int Count)> Groups(string? text) =>
        Complete((text ?? "").Split(';').Select(Entries).Select(group => (group[0], group.ElementAtOrDefault(1))));

    private static int?[] Entries(string? text) =>
        [.. (text ?? "").Split(',').Select(entry => int.TryParse(entry.Trim(), out var number) ? number : (int?)null)];

    private static List<(int Id, int Count)> Complete(IEnumerable<(int? Id, int? Count)> pairs) =>
        [.. pairs.Where(pair => pair is (not null, not null)).Select(pair => (pair.Id!.Value, pair.Count!.Value))];
}
