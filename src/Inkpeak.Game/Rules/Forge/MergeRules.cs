namespace Inkpeak.Game.Rules;

/// <summary>Merging two like pieces into one of the next plus level.</summary>
public static class MergeRules
{
    /// <summary>The highest plus level that the one-click merge still takes.</summary>
    public const int LastMergeablePlus = 15;

    private const int LowestItemLevel = 10;

    /// <summary>The price of merging one pair by hand.</summary>
    public static int Gold(int jiahao) => 100 * jiahao + 100;

    /// <summary>Whether pieces of this row merge at all: by hand, by dragging, or all at once.</summary>
    public static bool Admits(itemEntity? row) => row?.lvl >= LowestItemLevel;

    public static string LevelTip => $"需{LowestItemLevel}级以上装备";

    /// <summary>The two spare pieces that the one-click merge takes next; null when there are none.</summary>
    public static (ItemCls Kept, ItemCls Consumed)? FirstPair(List<ItemCls> bag, DataTableManager tables)
    {
        var alike = bag
            .Where(entry => entry.ItemType == ItemTypes.Equipment && entry.IsSpare() && entry.jiahao <= LastMergeablePlus)
            .GroupBy(MergeGroupKey.Of)
            .FirstOrDefault(group => group.Count() > 1 && Admits(tables.itemDBModel.GetDic(group.Key.ItemId)));
        return alike is null ? null : (alike.First(), alike.ElementAt(1));
    }
}
