/*
 * Checks the items that rules refer to by constant instead of through a table. Run makes three
 * passes over the item table: the stacked items must not be equipment, the props must be usable
 * and of the expected kind, and the sign items must be equipment of a high enough level. An id may
 * stand in more than one list, as the lists ask different things of it. Audit.Require reports the
 * ids that have no row.
 */
using static Inkpeak.Game.Rules.ItemIds;

namespace Inkpeak.Tools;

/// <summary>The items that rules name exist, and are the kind of thing that those rules take them for.</summary>
public sealed class NamedItemCheck : IContentCheck
{
    /// <summary>
    /// Inclusive: a sign item of level 11 passes, one of level 10 does not.
    /// </summary>
    private const int LowestMergeLevel = 11;

    /// <summary>
    /// Pairs the expected daojutype with the ids that must have it. The None group is checked as
    /// strictly as the others: an item in it that carries another kind is a fault.
    /// </summary>
    private static readonly (int Kind, int[] Ids)[] Props =
    [
        (PropKinds.HealingPotion, [SmallHealingPotion, MediumHealingPotion, LargeHealingPotion]),
        (PropKinds.ManaPotion, [SmallManaPotion, MediumManaPotion, LargeManaPotion]),
        (PropKinds.Restorative, [SmallRestorative, LargeRestorative]),
        (PropKinds.AlchemyAid, [.. Ids.Between(FirstHerb, LastHerb)]),
        (PropKinds.None,
        [
            SureLuck, BlessingOil, Chest, TalentPoint, ExperienceScroll, InstanceTimePill, OfflineTime, SelfMadeArt,
            .. Ids.Between(AttackPill, TaoistPill), .. Ids.Between(InstantKillGem, GemRemover),
        ]),
    ];

    /// <summary>
    /// The ranges cover the ids between a first and a last constant, even where no constant names
    /// them.
    /// </summary>
    private static readonly int[] Stacks =
    [
        .. Ids.NamedBy(typeof(ItemIds)),
        .. Ids.Between(FirstSaleTool, LastSaleTool),
        .. Ids.Between(FirstTreasureFragment, LastTreasureFragment),
        .. Ids.Between(FirstLibraryHarvest, LastLibraryHarvest),
        .. Ids.Between(FirstMartialArtBook, LastMartialArtBook),
    ];

    public void Run(Audit audit)
    {
        var items = audit.Tables.itemDBModel;
        foreach (var item in audit.Require(items, Stacks))
        {
            audit.Expect(item.type != ItemTypes.Equipment, item, nameof(item.type), "the rules count this item in a stack");
        }

        foreach (var (kind, ids) in Props)
        {
            foreach (var item in audit.Require(items, ids)) CheckProp(audit, item, kind);
        }

        foreach (var piece in audit.Require(items, SignItems.All))
        {
            audit.Expect(piece.type == ItemTypes.Equipment, piece, nameof(piece.type), "a sign is raised with equipment");
            audit.Expect(piece.lvl >= LowestMergeLevel, piece, nameof(piece.lvl), "too low to be merged, so its sign stays at 1");
        }
    }

    private static void CheckProp(Audit audit, itemEntity item, int kind)
    {
        // Shared by the two columns that would win over the item's own effect: a skill and a stage
        // to enter.
        const string Overrides = "must be 0, or it replaces the item's own effect";
        audit.Expect(item.type == ItemTypes.Usable, item, nameof(item.type), "must be usable");
        audit.Expect(item.daojutype == kind, item, nameof(item.daojutype), $"must be {kind}");
        audit.Expect(item.skill == 0, item, nameof(item.skill), Overrides);
        audit.Expect(item.jinruchangjing == 0, item, nameof(item.jinruchangjing), Overrides);
    }
}
