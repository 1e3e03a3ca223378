namespace Inkpeak.Tools;

/// <summary>Wears the piece that makes the role strongest, and merges its twin into it.</summary>
public sealed class Dressing(Player player) : Habit(player, everySeconds: 30)
{
    /// <summary>What the role would be worth in these figures instead of the piece that it wears in that slot.</summary>
    public static double WorthWith(Way way, int slot, RoleStats figures) =>
        Might.Of(way).Exchanging(Bag.WornIn(slot) is { } worn ? PieceBonus.Of(RowOf(worn), worn) : default, figures).Worth;

    protected override void Practise()
    {
        for (var slot = EquipSlots.Head; slot <= EquipSlots.Belt; slot++)
        {
            WearTheBest(slot);
            MergeIntoWorn(slot);
        }
    }

    private void WearTheBest(int slot)
    {
        var best = Bag.ItemList
            .Where(piece => piece.ItemType == ItemTypes.Equipment && piece.weizhi == slot)
            .Where(piece => piece.Iszhuangbei || WearRules.Admits(RowOf(piece), Role.level))
            .MaxBy(piece => (WorthWith(Player.Style.Way, slot, PieceBonus.Of(RowOf(piece), piece)), piece.Iszhuangbei));
        if (best is { Iszhuangbei: false }) Do("wearing", () => Bag.UseItem(best, 1, ItemUseType.zhuangbei));
    }

    private void MergeIntoWorn(int slot)
    {
        if (Bag.WornIn(slot) is not { } worn || !MergeRules.Admits(RowOf(worn))) return;
        var twin = Bag.ItemList.Find(piece => piece.IsSpare() && MergeGroupKey.Of(piece) == MergeGroupKey.Of(worn));
        if (twin is null || Role.jinbi < MergeRules.Gold(worn.jiahao)) return;
        Do("merging by hand", () => Bag.Zhuangbeihecheng(worn.Id, twin.Id));
    }
}
