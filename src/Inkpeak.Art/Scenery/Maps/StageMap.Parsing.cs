using System.Globalization;

namespace Inkpeak.Art;

public sealed partial class StageMap
{
    private const string GridHeading = "grid";

    /// <summary>Reads "region NAME", any number of "npc ID X Y", then "grid" and its rows. A header line may end in "; a remark".</summary>
    /// <exception cref="MapFormatException">At the first fault.</exception>
    public static StageMap Parse(string text)
    {
        var lines = text.TrimEnd().Split('\n').Select(line => line.TrimEnd()).ToArray();
        Region? region = null;
        List<NpcPlace> npcs = [];
        for (var row = 1; row <= lines.Length; row++)
        {
            var line = lines[row - 1];
            switch (line.Split(';')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case []:
                    break;
                case ["region", var name]:
                    region = Regions.Find(name) ?? throw new MapFormatException(
                        row, line.LastIndexOf(name, StringComparison.Ordinal) + 1,
                        $"unknown region '{name}'; use one of {string.Join(", ", Regions.Names)}");
                    break;
                case ["npc", var id, var x, var y] when int.TryParse(id, out var number) && Coordinate(x) is { } across
                    && Coordinate(y) is { } up:
                    npcs.Add(new(number, new(across, up)));
                    break;
                case [GridHeading]:
                    return ParseGrid(region ?? throw new MapFormatException(row, 1, "no region is named"), npcs, lines[row..], row);
                default:
                    throw new MapFormatException(row, 1, "expected 'region NAME', 'npc ID X Y' or 'grid'");
            }
        }
        throw new MapFormatException(lines.Length, 1, "the map has no grid");
    }

    private static float? Coordinate(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    private static StageMap ParseGrid(Region region, List<NpcPlace> npcs, string[] rows, int headerRows)
    {
        (int Column, int Row)? origin = null;
        for (var row = 0; row < rows.Length; row++)
        {
            MapFormatException Fault(int column, string problem) => new(headerRows + row + 1, column + 1, problem);

            if (rows[row].Length != rows[0].Length)
            {
                throw Fault(Math.Min(rows[row].Length, rows[0].Length), $"every row must have {rows[0].Length} cells, as the first has");
            }
            foreach (var (column, mark) in rows[row].Index())
            {
                if (mark == OriginMark)
                {
                    origin = origin is null ? (column, row) : throw Fault(column, $"a second origin '{OriginMark}'");
                }
                else if (!Enum.IsDefined((Terrain)mark) && region.PropsFor(mark) is null)
                {
                    throw Fault(column, $"'{mark}' is neither a terrain nor a prop");
                }
            }
        }
        return origin is { } found
            ? new StageMap(region, npcs, rows, -found.Column, found.Row)
            : throw new MapFormatException(headerRows, 1, $"the grid has no origin '{OriginMark}'");
    }
}
