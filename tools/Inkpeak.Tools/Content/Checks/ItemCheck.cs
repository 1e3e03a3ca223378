/*
 * Walks the item table once. The rules common to all items are tested in Run, which then sends
 * equipment to CheckPiece and everything else to CheckStack. The two read some of the same columns
 * differently: fangyuxiaxian is the lower end of a range on a piece, and the hit points restored
 * on a potion. The set of names is shared by the whole walk.
 */
namespace Inkpeak.Tools;

/// <summary>Each item is complete, and what its tip shows is true.</summary>
public sealed class ItemCheck : IContentCheck
{
    private const int IdsPerSlot = 10000;

    public void Run(Audit audit)
    {
        var names = new HashSet<string>();
        foreach (var item in audit.Tables.itemDBModel.GetList())
        {
            // Add returns false for a name already in the set, so the first item with a name
            // passes and later ones are reported. A blank name fails first and is not added.
            audit.Expect(item.name != "" && names.Add(item.name), item, nameof(item.name), "needs a name of its own");
            audit.Expect(item.Des != "", item, nameof(item.Des), "needs a description");
            audit.Expect(item.chongwuSkill == 0, item, nameof(item.chongwuSkill), "pets learn nothing from books");
            // Compares with the number of level rows, which equals the last level as long as they
            // are numbered from 1 without gaps; GrowthCheck tests that.
            audit.Expect(item.lvl <= audit.Tables.lvlDBModel.Count, item, nameof(item.lvl), "is above the last level");
            if (item.type == ItemTypes.Equipment) CheckPiece(audit, item);
            else CheckStack(audit, item);
        }
    }

    private static void CheckPiece(Audit audit, itemEntity piece)
    {
        // Integer division takes the slot from the id: 30012 / 10000 = 3, so that piece must have
        // Weizhi 3.
        var fits = piece.Weizhi is >= EquipSlots.Head and <= EquipSlots.Belt && piece.Id / IdsPerSlot == piece.Weizhi;
        audit.Expect(fits, piece, nameof(piece.Weizhi), $"must be a slot, and the id that slot x {IdsPerSlot} + n");
        audit.Expect(piece.chushoujiage == 0, piece, nameof(piece.chushoujiage), "must be 0: equipment sells by its plus level");

        Range(piece.gongjixiaxian, piece.gongjishangxian, nameof(piece.gongjishangxian));
        Range(piece.mofaxiaxian, piece.mofashangxian, nameof(piece.mofashangxian));
        Range(piece.danshuxiaxian, piece.daoshushangxian, nameof(piece.daoshushangxian));
        // For this slot the last two ranges are not checked.
        if (piece.Weizhi == EquipSlots.Moxue) return;
        Range(piece.fangyuxiaxian, piece.fangyushangxian, nameof(piece.fangyushangxian));
        Range(piece.moyuxiaxian, piece.moyushangxian, nameof(piece.moyushangxian));

        // Equal bounds pass, 0 to 0 included. The fault is put on the column of the upper bound.
        void Range(int lower, int upper, string column) =>
            audit.Expect(lower <= upper, piece, column, "is below its lower bound");
    }

    private static void CheckStack(Audit audit, itemEntity item)
    {
        var acts = item.skill != 0 || item.jinruchangjing != 0 || item.daojutype != PropKinds.None;
        // A usable item passes with or without an effect; a material passes only without one, so a
        // material with a skill is a fault.
        var fits = item.type == ItemTypes.Usable || (item.type == ItemTypes.Material && !acts);
        audit.Expect(fits, item, nameof(item.type), "must be 2, or 3 for an item with an effect");

        // A restorative counts as both kinds of potion, so it needs both amounts above 0.
        var heals = item.daojutype is PropKinds.HealingPotion or PropKinds.Restorative;
        var givesMana = item.daojutype is PropKinds.ManaPotion or PropKinds.Restorative;
        audit.Expect(!heals || item.fangyuxiaxian > 0, item, nameof(item.fangyuxiaxian), "the potion restores no hit points");
        audit.Expect(!givesMana || item.moyuxiaxian > 0, item, nameof(item.moyuxiaxian), "the potion restores no mana");
    }
}
