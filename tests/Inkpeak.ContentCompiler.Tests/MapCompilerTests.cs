/*
 * Runs MapCompiler on small maps in a temporary folder, and checks the files it writes or the
 * single fault it reports. Compile writes the text as glade.txt, compiles it against the bounds in
 * Glade and returns the faults of that run, since it makes a new ContentBuild each time.
 */
using System.Text.Json;
using Inkpeak.Game.Server;

namespace Inkpeak.ContentCompiler.Tests;

public sealed class MapCompilerTests : IDisposable
{
    /// <summary>
    /// The '@' is cell 0,0, so the columns run from -2 to 2 and the rows from 2 down to -1. Within
    /// Glade's bounds '#', '~' and 'T' are closed, which leaves the five cells of the first case;
    /// "spawn 1" also drops the two at x = 2.
    /// </summary>
    private const string Grid = "grid\n.....\n.~.T.\n.#@..\n.....";

    private static readonly Sys_SceneEntity Glade = new() { ScenePath = "glade", minx = -1, maxx = 2, miny = 0, maxy = 1 };

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("", "0,0 1,0 2,0 0,1 2,1")]
    [InlineData("spawn 1", "0,0 1,0 0,1")]
    public void Units_are_placed_only_on_open_cells_inside_the_bounds(string header, string expected)
    {
        Assert.Empty(Compile($"region pine\n{header}\n{Grid}"));

        var json = File.ReadAllText(Path.Combine(folder.FullName, "out/MapData/mglade.json"));
        var grid = JsonSerializer.Deserialize<GridGraphJson>(json)!;
        // A node's centre lies half a node past its corner: with nodes of size 1 and an origin of
        // -1.5, node 1 is centred on 0.
        var centres = grid.nodes!.Where(node => node.walkable)
            .Select(node => (X: grid.nodeSize * (node.x + 0.5f), Y: grid.nodeSize * (node.z + 0.5f)))
            .Select(centre => $"{grid.origin.x + centre.X},{grid.origin.y + centre.Y}");
        Assert.Equal(expected, string.Join(' ', centres));
        Assert.True(File.Exists(Path.Combine(folder.FullName, "out/Maps/glade.txt")));
    }

    [Theory]
    [InlineData("grid\n.@.\n.?.", 4, 2, "'?'")]
    [InlineData("npc 7 0 0\ngrid\n.@.", 1, 1, "must reach")]
    [InlineData(Grid, 1, 1, "NPC 7 lives here")]
    [InlineData("npc 7 0 0\nnpc 8 1 0\n" + Grid, 1, 1, "NPC 8")]
    [InlineData("npc 7 0 2\n" + Grid, 1, 1, "outside")]
    public void Reports_a_bad_map(string text, int row, int column, string message)
    {
        // The region line put in front is row 1 of the file, so the rows expected above count it.
        var fault = Assert.Single(Compile("region pine\n" + text, 7));

        Assert.Equal(("glade.txt", row, column), (Path.GetFileName(fault.File), fault.Row, fault.Column));
        Assert.Contains(message, fault.Message);
    }

    private IReadOnlyList<ContentFault> Compile(string text, params int[] residents)
    {
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("maps").FullName, "glade.txt"), text);
        var build = new ContentBuild(folder.FullName, Path.Combine(folder.FullName, "out"));
        new MapCompiler(build, Glade).Compile(residents);
        return build.Faults;
    }
}
