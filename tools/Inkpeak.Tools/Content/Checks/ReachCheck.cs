/*
 * Compares the tables with Audit.Reach, the sets of ids that play can arrive at, and reports the
 * rows left out. Drops have no such set: a drop passes when some monster names its group and its
 * chance can come up.
 */
namespace Inkpeak.Tools;

/// <summary>A player can come by every item, stage, monster, drop and story event.</summary>
public sealed class ReachCheck : IContentCheck
{
    public void Run(Audit audit)
    {
        var (tables, reach) = (audit.Tables, audit.Reach);
        ExpectAll(audit, tables.itemDBModel.GetList(), reach.Items, "nothing yields this item");
        ExpectAll(audit, tables.Sys_SceneDBModel.GetList(), reach.Stages, "nothing leads to this stage");
        ExpectAll(audit, tables.guaiDBModel.GetList(), reach.Monsters, "no stage that can be entered spawns this monster");
        ExpectAll(audit, tables.ShijianDBModel.GetList(), reach.Events, "no role can meet this event's conditions");

        // Taken from all monsters, reachable or not; an unreachable monster is reported by its own
        // line above.
        var groups = tables.guaiDBModel.GetList().Select(monster => monster.diaoluoId).ToHashSet();
        foreach (var drop in tables.DiaoluoDBModel.GetList())
        {
            audit.Expect(groups.Contains(drop.diaoluoId), drop, nameof(drop.diaoluoId), "no monster has this drop group");
            // A value equal to NeverDrops is a fault too.
            audit.Expect(drop.jilv > Reach.NeverDrops, drop, nameof(drop.jilv), "the chance is 1 in jilv - 1; this never drops");
        }
    }

    private static void ExpectAll(Audit audit, IEnumerable<DataTableEntityBase> rows, HashSet<int> reached, string otherwise)
    {
        foreach (var row in rows) audit.Expect(reached.Contains(row.Id), row, nameof(row.Id), otherwise);
    }
}
