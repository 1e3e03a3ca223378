/*
 * Checks worn equipment in both directions, by crossing each piece that a slot names off the list
 * of pieces marked as worn. Whatever is left at the end is a stray.
 */
namespace Inkpeak.Tools;

/// <summary>The slots name exactly the pieces that are marked as worn, and the role owns the looks that it wears.</summary>
internal sealed class NoSlotDangles : IInvariant
{
    public string? Fault(HeadlessGame game)
    {
        var stats = game.Stats;
        var worn = game.Role.Entries.Where(entry => entry.Iszhuangbei).ToList();
        for (var slot = EquipSlots.Head; slot <= EquipSlots.Belt; slot++)
        {
            var id = stats.GetShuxingFieldInt(RoleFields.WornField(slot));
            // An id of 0 is an empty slot.
            if (id == 0) continue;
            var piece = game.Role.bagcls.ItemList.FindPiece(id);
            // Remove fails for a piece that is not marked as worn. Only the bag is searched, so a
            // marked piece in the warehouse is never crossed off and counts as a fault.
            if (piece?.weizhi != slot || !worn.Remove(piece)) return $"slot {slot} names {id}, which is not worn there";
        }

        return worn is [var stray, ..] ? $"piece {stray.Id} is marked as worn, but no slot names it"
            : Unowned("wings", stats.currentChibangId, stats.chibangDict.Keys)
            ?? Unowned("title", stats.currentChenghaoId, stats.chenghaoList)
            ?? Unowned("costume", stats.currentShizhuangId, stats.shizhuangDict.Keys);
    }

    private static string? Unowned(string look, int wornId, ICollection<int> owned) =>
        wornId == 0 || owned.Contains(wornId) ? null : $"the role wears {look} {wornId} without owning it";
}
