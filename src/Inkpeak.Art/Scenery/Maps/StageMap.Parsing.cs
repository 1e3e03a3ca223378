/*
 * Turns a map's text into a StageMap, or throws at a fault with its row and column. Parse gathers
 * the header values in locals, in whatever order they come; the grid heading ends the header, and
 * CheckGrid then verifies the remaining lines and finds the origin, which the constructor makes
 * the cell (0, 0). Because CheckGrid rejects uneven rows and unknown marks, the rest of the class
 * can index the rows by column without checking their lengths.
 */
using System.Globalization;

namespace Inkpeak.Art;

// Reading a map from its text.
public sealed partial class StageMap
{
    private const string GridHeading = "grid";

    /// <summary>Reads the header lines, each of which may end in "; a remark", and then the rows after "grid".</summary>
    /// <exception cref="MapFormatException">At the first fault.</exception>
    public static StageMap Parse(string text)
    {
        // Trimming the whole text first keeps blank lines at its end from counting as grid rows;
        // trimming each line drops the carriage return of Windows line ends.
        var lines = text.TrimEnd().Split('\n').Select(line => line.TrimEnd()).ToArray();
        string? region = null;
        string? mood = null;
        var spawnRadius = float.PositiveInfinity;
        List<NpcPlace> npcs = [];
        for (var row = 1; row <= lines.Length; row++)
        {
            var line = lines[row - 1];
            switch (line.Split(';')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case []:
                    break;
                case ["region", var name]:
                    region = OneOf(MapLegend.RegionNames, "region", name, line, row);
                    break;
                case ["mood", var name]:
                    mood = OneOf(MapLegend.MoodNames, "mood", name, line, row);
                    break;
                case ["npc", var id, var x, var y] when int.TryParse(id, out var number) && Coordinate(x) is { } across
                    && Coordinate(y) is { } up:
                    npcs.Add(new(number, new(across, up)));
                    break;
                case ["spawn", var radius] when Coordinate(radius) is { } reach and >= 0:
                    spawnRadius = reach;
                    break;
                // Rows count from 1, so lines[row..] starts just after the heading. Constructor
                // arguments are evaluated before the initializer, so a fault in the grid is
                // reported ahead of a missing region.
                case [GridHeading]:
                    return new StageMap(lines[row..], CheckGrid(lines[row..], row))
                    {
                        RegionName = region ?? throw new MapFormatException(row, 1, "no region is named"),
                        MoodName = mood,
                        Npcs = npcs,
                        SpawnRadius = spawnRadius,
                    };
                default:
                    throw new MapFormatException(row, 1,
                        "expected 'region NAME', 'mood NAME', 'npc ID X Y', 'spawn RADIUS' or 'grid'");
            }
        }
        throw new MapFormatException(lines.Length, 1, "the map has no grid");
    }

    /// <summary>
    /// The search includes the space so that a name is not found inside the keyword. In "region on"
    /// the match is at 6; adding 2 steps past the space and counts from 1, giving column 8.
    /// </summary>
    private static string OneOf(IReadOnlyList<string> names, string kind, string name, string line, int row) =>
        names.Contains(name) ? name : throw new MapFormatException(row, line.IndexOf($" {name}", StringComparison.Ordinal) + 2,
            $"unknown {kind} '{name}'; use one of {string.Join(", ", names)}");

    /// <summary>
    /// Null makes the guards in Parse fail, so the line falls to its default case. NaN and the
    /// infinities parse as floats and have to be ruled out here.
    /// </summary>
    private static float? Coordinate(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    /// <returns>Where the origin is.</returns>
    private static (int Column, int Row) CheckGrid(string[] rows, int headerRows)
    {
        (int Column, int Row)? origin = null;
        for (var row = 0; row < rows.Length; row++)
        {
            MapFormatException Fault(int column, string problem) => new(headerRows + row + 1, column + 1, problem);

            if (rows[row].Length != rows[0].Length)
            {
                // Points at the first missing or surplus cell: against a first row of 5, a row of
                // 3 gives column 4 and a row of 7 gives column 6.
                throw Fault(Math.Min(rows[row].Length, rows[0].Length),
                    $"every row must have {rows[0].Length} cells, as the first has");
            }
            foreach (var (column, mark) in rows[row].Index())
            {
                if (mark == MapLegend.Origin)
                {
                    origin = origin is null ? (column, row) : throw Fault(column, $"a second origin '{MapLegend.Origin}'");
                }
                else if (!Enum.IsDefined((Terrain)mark) && !MapLegend.IsProp(mark))
                {
                    throw Fault(column, $"'{mark}' is neither a terrain nor a prop");
                }
            }
        }
        // Also reached when nothing follows the heading, so a parsed map has at least one row.
        return origin ?? throw new MapFormatException(headerRows, 1, $"the grid has no origin '{MapLegend.Origin}'");
    }
}
