/*
 * Turns an item and its table row into coloured lines of text, in the order in which the card
 * shows them. Citiaoxianshi picks Regeneration or Figures by slot, then adds luck, inlays, price
 * and maker where they exist. The helpers return null for a figure with nothing to show, and
 * Citiaoxianshi leaves those out. The lines are produced lazily, as the caller walks through them.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The attribute lines of the item tip, each with its colour.</summary>
public static class ItemLines
{
    private const int PotionStockPerPoint = 10;
    private static readonly SKColor Pink = new(0xFFFF62B8);

    public static IEnumerable<(string Text, SKColor Tone)> Citiaoxianshi(
        ItemCls item, itemEntity row, int roleLevel, DataTableManager tables)
    {
        // With a required level of 20, a role of level 15 sees the line in the bad tone and one of
        // level 20 in the plain tone.
        if (row.lvl > 0) yield return ($"需要等级：{row.lvl}", roleLevel >= row.lvl ? Tone.Plain : Tone.Bad);
        foreach (var figure in row.Weizhi == EquipSlots.Moxue ? Regeneration(item, row) : Figures(item, row))
        {
            if (figure is not null) yield return (figure, Tone.Plain);
        }

        // The or belongs to the pattern, so the luck test applies to necklace and weapon alike.
        if (row.Weizhi is EquipSlots.Necklace or EquipSlots.Weapon && item.xingyun > 0)
        {
            yield return ($"幸运:{item.xingyun}", Tone.Accent);
        }

        foreach (var inlay in Inlays(item, row.Weizhi, tables)) yield return (inlay, Pink);
        if (row.chushoujiage > 0) yield return ($"出售价格{row.chushoujiage}", Tone.Accent);
        if (!string.IsNullOrEmpty(item.Zhizaozhe)) yield return ($"制造者：{item.Zhizaozhe}", Tone.Accent);
    }

    /// <summary>
    /// Potion stock grows with the plus level: a base of 100 and 3 plus points give 100 + 10 × 3 =
    /// 130. The same addition goes to both the blood and the mana stock.
    /// </summary>
    private static string?[] Regeneration(ItemCls item, itemEntity row)
    {
        var listed = PieceBonus.Listed(row, item);
        var stock = PotionStockPerPoint * PieceBonus.PlusPoints(row, item.jiahao);
        return
        [
            Single("回血:", listed.Huixue),
            Single("回蓝:", listed.Huilan),
            Single("血药量:", row.fangyushangxian + stock),
            Single("蓝药量:", row.moyushangxian + stock),
        ];
    }

    /// <summary>
    /// For the three potion kinds the minimum of Fangyu and of Moyu holds the total healing of
    /// blood and mana, so each is shown as a single number and not as a defence range.
    /// </summary>
    private static string?[] Figures(ItemCls item, itemEntity row)
    {
        var (listed, rolled) = (PieceBonus.Listed(row, item), PieceBonus.Rolled(item));
        var isPotion = row.daojutype is PropKinds.HealingPotion or PropKinds.ManaPotion or PropKinds.Restorative;
        return
        [
            Range("攻击:", listed.Gongji, rolled.Gongji),
            isPotion ? Single("累计回血量:", listed.Fangyu.Min, rolled.Fangyu.Min) : Range("防御:", listed.Fangyu, rolled.Fangyu),
            isPotion ? Single("累计回蓝量:", listed.Moyu.Min, rolled.Moyu.Min) : Range("魔御:", listed.Moyu, rolled.Moyu),
            Range("道术:", listed.Daoshu, rolled.Daoshu),
            Range("魔法:", listed.Mofa, rolled.Mofa),
        ];
    }

    /// <summary>
    /// An inscription or gem whose id is not found in its table still yields a line, with nothing
    /// after the label.
    /// </summary>
    private static IEnumerable<string> Inlays(ItemCls item, int slot, DataTableManager tables)
    {
        if (slot == EquipSlots.Weapon)
        {
            if (item.mingwen > 0) yield return $"铭文:{tables.wugongConfigDBModel.GetDic(item.mingwen)?.Name}";
            if (item.baoshi > 0) yield return $"宝石:{tables.itemDBModel.GetDic(item.baoshi)?.name}";
        }
        else if (slot is EquipSlots.Necklace or EquipSlots.Wrist or EquipSlots.Ring or EquipSlots.Belt && item.dakong > 0)
        {
            yield return $"镶嵌属性:{StatText.Socket(item.dakong, item.dakongshuzhi, tables)}";
        }
    }

    /// <summary>
    /// Only the listed value decides whether the line appears; the rolled part is appended to it.
    /// </summary>
    private static string? Single(string label, int listed, int rolled = 0) => listed > 0 ? label + Bound(listed, rolled) : null;

    /// <summary>
    /// Left out only when listed and rolled add up to an empty range. Listed 5 to 10 with rolled 0
    /// to 3 reads 5-10+3, and listed 0 to 0 with the same roll still shows, as 0-0+3.
    /// </summary>
    private static string? Range(string label, StatRange listed, StatRange rolled) =>
        listed + rolled == default ? null : $"{label}{Bound(listed.Min, rolled.Min)}-{Bound(listed.Max, rolled.Max)}";

    private static string Bound(int listed, int rolled) => rolled > 0 ? $"{listed}<color=green>+{rolled}</color>" : $"{listed}";
}
