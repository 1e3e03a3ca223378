/*
 * Merging comes before selling, so a pair is used up before its pieces are judged as junk. Selling
 * works on a list gathered beforehand, so the bag may change meanwhile.
 */
namespace Inkpeak.Tools;

/// <summary>Keeps the bag small: merges all pairs, and sells outgrown pieces and tools.</summary>
public sealed class Tidying(Player player) : Habit(player, everySeconds: 180)
{
    public override bool IsGrowth => false;

    protected override void Practise()
    {
        GameEntry.SetSys.zidonghecheng = true;
        if (MergeRules.FirstPair(Bag.ItemList, Tables) is not null) Do("merging", Bag.YijianHecheng);
        foreach (var junk in Bag.ItemList.FindAll(IsJunk))
        {
            Do("selling", () => Bag.UseItem(junk, junk.ItemNum, ItemUseType.chushou));
        }
    }

    private bool IsJunk(ItemCls entry)
    {
        if (entry.ItemType != ItemTypes.Equipment) return entry.ItemId is >= ItemIds.FirstSaleTool and <= ItemIds.LastSaleTool;
        // Sign pieces and those that the collection still needs are kept for other habits.
        if (Bag.IsDizhiItem(entry.ItemId) || Bag.GetShoujiNeedItemIds().Contains(entry.ItemId)) return false;
        if (!entry.IsSpare() || Refining.IsBlank(entry.ItemId) || Bag.WornIn(entry.weizhi) is not { } worn) return false;
        // A piece that cannot merge goes once the role has reached its level; one that can merge
        // goes only if it is plainly weaker than the worn one.
        return !MergeRules.Admits(RowOf(entry)) ? RowOf(entry).lvl <= Role.level : PlainWorth(entry) < PlainWorth(worn);
    }

    /// <summary>
    /// The blank piece keeps this one's own additions out, so two pieces compare by their table
    /// rows.
    /// </summary>
    private double PlainWorth(ItemCls piece) =>
        Dressing.WorthWith(Player.Style.Way, piece.weizhi, PieceBonus.Listed(RowOf(piece), new ItemCls()));
}
