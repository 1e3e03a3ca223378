/*
 * Shows the tower form partway up and at its entry level, and the victory panel with and without
 * prizes. The panel is opened through its own static Open, which takes the prizes, so those shots
 * use InGame and settle the screen themselves.
 */
namespace Inkpeak.Tools;

/// <summary>The tower and the victory panel.</summary>
internal sealed class TowerShots : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<FormPata>(role => role.WithLevel(35).With(stats => stats.Pata = 27)),
        Shot.Of<FormPata>(role => role.WithLevel(TowerFloor.EntryLevel), variant: "empty"),
        Shot.InGame(nameof(Formshengli), null, game =>
        {
            int[] prizes = [ItemIds.Chest, ItemIds.SkillPage, ItemIds.SmallPick, ItemIds.SpiritStone, ItemIds.MountPill];
            Formshengli.Open([.. prizes.Select(id => new ItemCls { ItemId = id, ItemNum = 1 })]);
            game.Settle();
        }),
        Shot.InGame($"{nameof(Formshengli)}-empty", null, game =>
        {
            Formshengli.Open([]);
            game.Settle();
        }),
    ];
}
