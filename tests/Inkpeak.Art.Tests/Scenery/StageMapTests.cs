/*
 * Pins down how StageMap.Parse reads the text of a map: first the coordinates and cells of a sound
 * one, then the place and wording of the fault in a broken one.
 */
namespace Inkpeak.Art.Tests;

public sealed class StageMapTests
{
    [Fact]
    public void Puts_the_origin_at_zero_with_y_up()
    {
        var map = StageMap.Parse("; remark\r\nregion pine\r\nnpc 3 -1.5 2 ; who\r\ngrid\r\n~#T.\r\n-@+D\r\n.+s+\r\n");

        Assert.Equal((-1, 2, -1, 1), (map.Left, map.Right, map.Bottom, map.Top));
        Assert.Equal([new NpcPlace(3, new(-1.5f, 2))], map.Npcs);
        // Five columns are asked of a map four wide, so the last, x = 3, shows that a cell outside
        // it is not walkable.
        Assert.Equal([false, false, false, true, false], Enumerable.Range(-1, 5).Select(x => map.IsWalkable(x, 1)));
        Assert.All(Enumerable.Range(-1, 4), x => Assert.True(map.IsWalkable(x, 0)));
        Assert.Equal(Terrain.Paving, map.TerrainAt(1, -1));
    }

    /// <summary>
    /// Rows and columns count from 1, and blank lines count as rows. In "region moon" the fault is
    /// at column 8, where the unknown name begins; a short row is faulted at its first missing
    /// cell.
    /// </summary>
    [Theory]
    [InlineData("region moon\ngrid\n@", 1, 8, "unknown region")]
    [InlineData("grid\n@", 1, 1, "no region")]
    [InlineData("region pine\nnpc 1 left 2\ngrid\n@", 2, 1, "expected")]
    [InlineData("region pine", 1, 1, "no grid")]
    [InlineData("region pine\ngrid\n...", 2, 1, "no origin")]
    [InlineData("region pine\ngrid\n.@.\n..@", 4, 3, "second origin")]
    [InlineData("region pine\n\ngrid\n.@.\n..", 5, 3, "3 cells")]
    [InlineData("region pine\ngrid\n.@?", 3, 3, "'?'")]
    public void Says_where_a_fault_is(string text, int row, int column, string problem)
    {
        var fault = Assert.Throws<MapFormatException>(() => StageMap.Parse(text));

        Assert.Equal((row, column), (fault.Row, fault.Column));
        Assert.Contains(problem, fault.Problem);
    }
}
