/*
 * Turns each stage's map text into two outputs: the text itself and a JSON grid that marks the
 * cells where units can be placed. CompileAll groups the NPCs by stage and runs one compiler for
 * each scene; Compile then reads, parses, checks and writes. Problems are reported to the build
 * instead of stopping it. A map that is missing or cannot be parsed writes nothing, while one that
 * only fails a check is still written.
 */
using System.Text;
using System.Text.Json;
using Inkpeak.Art;
using Inkpeak.Game.Server;

namespace Inkpeak.ContentCompiler;

/// <summary>Checks a stage's map, ships its text, and derives from it the grid on which the server places units.</summary>
public sealed class MapCompiler(ContentBuild build, Sys_SceneEntity scene)
{
    private const string Folder = "maps";
    private const string Extension = ".txt";

    private readonly string source = $"{Folder}/{scene.ScenePath}{Extension}";

    public static void CompileAll(ContentBuild build, IEnumerable<Sys_SceneEntity> scenes, IEnumerable<NpcEntity> npcs)
    {
        // A lookup gives an empty sequence for an unknown key, so a stage without NPCs needs no
        // special case.
        var residents = npcs.ToLookup(npc => npc.DituId, npc => npc.Id);
        foreach (var scene in scenes) new MapCompiler(build, scene).Compile(residents[scene.Id]);
    }

    public void Compile(IEnumerable<int> residents)
    {
        if (build.ReadLines(source) is not { } lines) return;
        var text = string.Join('\n', lines);
        try
        {
            var map = StageMap.Parse(text);
            // Check uses up the list it gets, so it is handed a copy.
            Check(map, [.. residents]);
            build.Write(StageMap.ResourcePath(scene.ScenePath), Encoding.UTF8.GetBytes(text));
            build.Write(GridGraphJson.PathOf(scene), JsonSerializer.SerializeToUtf8Bytes(GridOf(map)));
        }
        catch (MapFormatException fault)
        {
            build.Report(source, fault.Row, fault.Column, fault.Problem);
        }
    }

    private void Check(StageMap map, List<int> residents)
    {
        void Report(string problem) => build.Report(source, 1, 1, problem);

        if (map.Left > scene.minx || map.Right < scene.maxx || map.Bottom > scene.miny || map.Top < scene.maxy)
        {
            Report($"the grid must reach from ({scene.minx}, {scene.miny}) to ({scene.maxx}, {scene.maxy}), the stage's bounds");
        }
        // Must come before the loop, which removes the ids it meets.
        foreach (var id in residents.Except(map.Npcs.Select(npc => npc.Id))) Report($"NPC {id} lives here but has no 'npc' line");
        foreach (var (id, position) in map.Npcs)
        {
            // Each placement takes its id off the list, so a second 'npc' line for the same id
            // finds nothing to remove.
            if (!residents.Remove(id)) Report($"NPC {id} is placed twice, or does not live on this stage");
            if (!InBounds(position)) Report($"NPC {id} stands outside the stage's bounds");
        }
    }

    private GridGraphJson GridOf(StageMap map)
    {
        // Both edges count: a map from -2 to 2 is 5 cells wide. Its origin is then at -2.5, half a
        // cell out, so that cell centres fall on whole coordinates.
        var (width, depth) = (map.Right - map.Left + 1, map.Top - map.Bottom + 1);
        return new GridGraphJson
        {
            sceneName = scene.SceneName,
            width = width,
            depth = depth,
            nodeSize = 1,
            origin = new Vec2(map.Left - 0.5f, map.Bottom - 0.5f),
            nodes =
            [
                .. from z in Enumerable.Range(0, depth)
                   from x in Enumerable.Range(0, width)
                   select new NodeData(x, z, CanPlaceOn(map, map.Left + x, map.Bottom + z)),
            ],
        };
    }

    /// <summary>
    /// The radius is measured from the stage's origin and includes its edge: cell (3, 4) is 5 away
    /// and passes with a radius of 5.
    /// </summary>
    private bool CanPlaceOn(StageMap map, int x, int y) =>
        map.IsWalkable(x, y) && InBounds(new(x, y)) && float.Hypot(x, y) <= map.SpawnRadius;

    private bool InBounds(Vector2 at) => at.X >= scene.minx && at.X <= scene.maxx && at.Y >= scene.miny && at.Y <= scene.maxy;
}
