/*
 * Audits the stage table, starting with what concerns it as a whole: the ids in StageIds and the
 * presence of a timed stage. Run then takes each row in turn, testing its own cells before
 * CheckBounds looks at the walkable rectangle and CheckSpawns at the monster list. Faults are
 * reported through the audit and stop nothing, so one stage can collect several.
 */
namespace Inkpeak.Tools;

/// <summary>The stages that rules name exist, and every stage can be listed, entered and fought in.</summary>
public sealed class StageCheck : IContentCheck
{
    /// <summary>Auto-battle roams no further than this from the origin.</summary>
    private const float RoamingRadius = 20;

    public void Run(Audit audit)
    {
        var stages = audit.Tables.Sys_SceneDBModel;
        audit.Require(stages, Ids.NamedBy(typeof(StageIds)));
        var hasTimed = stages.GetList().Exists(stage => stage.worldType == WorldTypes.TimedInstance);
        audit.Expect(hasTimed, stages, nameof(Sys_SceneEntity.worldType), "instance time needs a timed stage to be spent in");

        var scenes = new HashSet<string>();
        foreach (var stage in stages.GetList())
        {
            // The empty name is tested first so that it never enters the set; Add then returns
            // false for a name that an earlier row has used, and the later row gets the fault.
            audit.Expect(stage.SceneName != "" && scenes.Add(stage.SceneName), stage, nameof(stage.SceneName), "must be its own");
            audit.Expect(stage.xianlu >= 1, stage, nameof(stage.xianlu), "without a line the stage has no button");

            var hasTime = stage.worldType != WorldTypes.TimedInstance || stage.jishi > 0;
            audit.Expect(hasTime, stage, nameof(stage.jishi), "a ticket must add some time");

            // For a cultivation stage lvl is looked up as a realm id; other types skip the lookup.
            var hasRealm = stage.type != StageTypes.Cultivation || audit.Tables.jingjieDBModel.GetDic(stage.lvl) is not null;
            audit.Expect(hasRealm, stage, nameof(stage.lvl), "there is no such realm");

            CheckBounds(audit, stage);
            CheckSpawns(audit, stage);
        }
    }

    private static void CheckBounds(Audit audit, Sys_SceneEntity stage)
    {
        // The minimum sides are negated so that all four become distances from the origin: a minx
        // of -12 gives 12 and passes, while 3 gives -3 and fails.
        Side(-stage.minx, nameof(stage.minx));
        Side(stage.maxx, nameof(stage.maxx));
        Side(-stage.miny, nameof(stage.miny));
        Side(stage.maxy, nameof(stage.maxy));

        void Side(float distance, string column) => audit.Expect(
            distance is > 0 and <= RoamingRadius, stage, column, $"must enclose the origin, within {RoamingRadius} of it");
    }

    private static void CheckSpawns(Audit audit, Sys_SceneEntity stage)
    {
        var entries = stage.shuaguai.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var isTown = stage.Id == StageIds.Town;
        // Works both ways: a town with monsters is a fault, and so is any other stage without
        // them.
        audit.Expect(isTown == (entries.Length == 0), stage, nameof(stage.shuaguai), "only the town is without monsters");
        foreach (var entry in entries)
        {
            // An entry must parse to exactly one pair with a count above 0, and the monster must
            // have a row.
            var spawns = CommaList.Groups(entry) is [(var id, > 0)] && audit.Tables.guaiDBModel.GetDic(id) is not null;
            audit.Expect(spawns, stage, nameof(stage.shuaguai), $"'{entry}' is not a monster and a count");
        }
    }
}
