namespace Inkpeak.Tools;

/// <summary>No two entries of the bag and the warehouse share an instance id.</summary>
internal sealed class InstanceIdsAreUnique : IInvariant
{
    private readonly HashSet<int> seen = [];

    public string? Fault(HeadlessGame game)
    {
        seen.Clear();
        return game.Role.Entries.FirstOrDefault(entry => !seen.Add(entry.Id)) is { } repeat
            ? $"item {repeat.ItemId} repeats the id {repeat.Id}"
            : null;
    }
}
