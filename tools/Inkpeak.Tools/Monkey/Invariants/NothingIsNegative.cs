using System.Reflection;

namespace Inkpeak.Tools;

/// <summary>No currency, level or counter of the role is below zero, and no stack is empty.</summary>
internal sealed class NothingIsNegative : IInvariant
{
    // A harvest's countdown is -1 until it starts.
    private static readonly PropertyInfo[] Numbers =
    [
        .. typeof(Shuxingcls).GetProperties().Where(member => member.PropertyType == typeof(int))
            .ExceptBy(DongfuBuilding.All.Select(building => building.HarvestField), member => member.Name),
    ];

    public string? Fault(HeadlessGame game)
    {
        if (Array.Find(Numbers, member => member.GetValue(game.Stats) is < 0) is { } number)
        {
            return $"{number.Name} is {number.GetValue(game.Stats)}";
        }
        return game.Role.Entries.FirstOrDefault(entry => entry.ItemNum <= 0) is { } stack
            ? $"the role holds {stack.ItemNum} of item {stack.ItemId}"
            : null;
    }
}
