/*
 * Checks how NavMesh2D reads a grid from JSON and maps its cells to positions. Grid wraps a list
 * of nodes in a fixed frame with half-unit cells and an origin at -50, and its mixed letter case
 * is part of the test.
 */
using System.Text.Json;
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

public sealed class NavMesh2DTests
{
    private static NavMesh2D Grid(string nodes) => new(
        $$"""{ "Width": 20, "depth": 20, "NodeSize": 0.5, "origin": { "X": -50, "y": -50 }, "nodes": [{{nodes}}] }""", false);

    [Fact]
    public void Places_units_on_the_centres_of_walkable_cells()
    {
        // The trailing comma and unknown properties must be tolerated, and a node without a
        // walkable flag is blocked.
        var grid = Grid("""{ "x": 0, "z": 0 }, { "x": 10, "z": 4, "Walkable": true, "penalty": 7, "connections": [1] },""");

        // The centre is origin + (index + 0.5) * size: -50 + 10.5 * 0.5 = -44.75 and -50 + 4.5 *
        // 0.5 = -47.75.
        Assert.Equal(new Vector2(-44.75f, -47.75f), grid.GetRandomWalkablePoint());
        // A cell includes its lower edge but not its upper one, which belongs to the next cell.
        Assert.True(grid.IsWalkable(new Vector2(-45, -48)));
        Assert.False(grid.IsWalkable(new Vector2(-44.5f, -48)));
        Assert.False(grid.IsWalkable(new Vector2(-50.1f, -48)));
        Assert.Equal(Vector2.Zero, Grid("""{ "x": 3, "z": 3 }""").GetRandomWalkablePoint());
    }

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{ "width": 2 }""")]
    public void Refuses_text_that_is_no_grid(string text) => Assert.ThrowsAny<JsonException>(() => new NavMesh2D(text, false));
}
