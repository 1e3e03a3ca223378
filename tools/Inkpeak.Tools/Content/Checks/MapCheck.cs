/*
 * Finds each stage's grid map among the audit's resources, builds the grid from its text and asks
 * whether the origin is walkable.
 */
using Inkpeak.Game.Server;

namespace Inkpeak.Tools;

/// <summary>Every stage has a grid map, on which the origin can be walked.</summary>
public sealed class MapCheck : IContentCheck
{
    public void Run(Audit audit)
    {
        foreach (var stage in audit.Tables.Sys_SceneDBModel.GetList())
        {
            var path = GridGraphJson.PathOf(stage);
            var exists = audit.Resources.Exists(path);
            audit.Expect(exists, stage, nameof(stage.ScenePath), $"there is no map '{stage.ScenePath}'");
            // Without a map there is no text to build a grid from, so the stage gets this one
            // fault and the next is tried.
            if (!exists) continue;

            var grid = new NavMesh2D(audit.Resources.ReadText(path), fromFile: false);
            audit.Expect(grid.IsWalkable(Vector2.Zero), stage, nameof(stage.ScenePath), "the map's origin is blocked");
        }
    }
}
