namespace Inkpeak.Game.Forms;

/// <summary>
/// What marks a piece of equipment as worth keeping: the green arrow of one better than the piece worn, the star of
/// rolled additions, a grade above common. A sale by hand asks once before such a piece goes.
/// </summary>
public static class PieceWorth
{
    /// <summary>Whether the role could wear the piece and would be stronger for it.</summary>
    public static bool BeatsWorn(ItemCls piece)
    {
        var row = RowOf(piece.ItemId);
        if (row is null || row.lvl > GameEntry.RoleSYS.level) return false;
        return PieceBonus.Beats(PieceBonus.Of(row, piece), BonusIn(piece.weizhi), BonusIn(EquipSlots.Weapon));
    }

    // A plain loop: the library's search over a span is compiled on first use, which held up the bag's first opening.
    public static bool HasRolls(ItemCls piece)
    {
        ReadOnlySpan<int> rolls =
        [
            piece.gongjix, piece.gongjis, piece.fangyux, piece.fangyus, piece.moyux, piece.moyus,
            piece.mofax, piece.mofas, piece.daoshux, piece.daoshus, piece.xingyun, piece.mingwen, piece.dakong,
        ];
        foreach (var roll in rolls)
        {
            if (roll > 0) return true;
        }
        return false;
    }

    /// <summary>Why a piece should not be sold unasked; null for a plain piece, and for anything but equipment.</summary>
    public static string? WhyKeep(ItemCls piece)
    {
        if (piece.ItemType != ItemTypes.Equipment) return null;
        if (BeatsWorn(piece)) return "它比身上穿的更好。";
        if (HasRolls(piece)) return "它带有附加属性。";
        return ItemLook.GradeOf(RowOf(piece.ItemId)) > 0 ? "它的品质高于普通。" : null;
    }

    /// <summary>Sells at once, or after one question when the piece is worth keeping.</summary>
    public static void SellAsking(ItemCls piece, Action sell)
    {
        if (WhyKeep(piece) is { } reason) FormDialog.Confirm($"确定出售{ItemLook.TitleOf(piece)}吗？\n{reason}", sell, "出售");
        else sell();
    }

    private static RoleStats BonusIn(int slot) =>
        GameEntry.BagSys.WornIn(slot) is { } worn ? PieceBonus.Of(RowOf(worn.ItemId), worn) : new();

    private static itemEntity? RowOf(int itemId) => GameEntry.DataTable.itemDBModel.GetDic(itemId);
}
