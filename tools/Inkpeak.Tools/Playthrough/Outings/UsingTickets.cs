/*
 * Pairs each bag entry with the stage it opens, enters the highest one within reach and fights
 * until the role is back in town.
 */
namespace Inkpeak.Tools;

/// <summary>Spends a ticket on the richest timed stage that the role is ready for.</summary>
public sealed class UsingTickets(Player player) : Habit(player, everySeconds: 1800)
{
    private static readonly TimeSpan LongestVisit = TimeSpan.FromHours(1);

    protected override void Practise()
    {
        var rank = Role.level + TravelRules.LevelsPerRebirth * Rebirths;
        // A rank of 100 admits stages of level 50 to 100. If none fits, both ticket and stage are
        // null.
        var (ticket, stage) = Bag.ItemList
            .Select(entry => (Ticket: RowOf(entry), Stage: Tables.Sys_SceneDBModel.GetDic(RowOf(entry).jinruchangjing)))
            .Where(trip => trip.Ticket.lvl <= Role.level && trip.Stage?.lvl <= rank && trip.Stage.lvl * 2 >= rank)
            .OrderByDescending(trip => trip.Stage!.lvl)
            .FirstOrDefault();
        if (stage is null || !Player.Atlas.Dares(stage.Id)) return;

        var end = Player.Played + TimeSpan.FromSeconds(stage.jishi);
        Player.Enter("timed stages", () => Bag.UseItem(Bag.ItemList.FindStack(ticket.Id)!, 1, ItemUseType.shiyong));
        // Being sent to town once the stage's time is up is the normal end; only an earlier return
        // counts as a death.
        if (Player.Fight(LongestVisit) && Player.Played < end) Player.NoteDeathIn(stage.Id);
    }
}
