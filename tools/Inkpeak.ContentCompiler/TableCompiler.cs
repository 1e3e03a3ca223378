/*
 * Compiles the CSV tables and returns their rows for the map compiler. CompileAll finds the tables
 * by reflection, one for each subclass of DataTableEntityBase, and runs a compiler on each.
 * Compile matches the header to the schema, drops rows of the wrong width, fills an entity from
 * each remaining row and writes them all. Faults are reported and work goes on, so that one run
 * shows many of them; a table may therefore be written although it has faults.
 */
namespace Inkpeak.ContentCompiler;

/// <summary>Turns a table's CSV source into its binary file. Columns come in any order; what is left out is 0 or empty.</summary>
public sealed class TableCompiler(ContentBuild build, TableSchema schema)
{
    private const string Folder = "tables";
    private const string Extension = ".csv";

    private readonly string source = SourceOf(schema.Name);

    /// <returns>The rows of every table.</returns>
    public static List<DataTableEntityBase> CompileAll(ContentBuild build)
    {
        var schemas = typeof(DataTableEntityBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DataTableEntityBase)))
            .Select(type => new TableSchema(type))
            .ToList();
        // ToList runs the compilers here and only once; a lazy query would compile and report
        // again at each enumeration.
        var rows = schemas.SelectMany(schema => new TableCompiler(build, schema).Compile()).ToList();
        // A file whose name matches no table would otherwise be passed over in silence.
        foreach (var stray in build.Names(Folder, Extension).Except(schemas.Select(schema => schema.Name)))
        {
            build.Report(SourceOf(stray), 1, 1, $"the game has no table named '{stray}'");
        }

        return rows;
    }

    public List<DataTableEntityBase> Compile()
    {
        if (build.ReadLines(source) is not { } lines) return [];
        var rows = CsvRow.Parse(lines).ToList();
        if (rows is not [{ Cells: [nameof(DataTableEntityBase.Id), ..] } header, .. var body])
        {
            build.Report(source, rows.FirstOrDefault()?.Line ?? 1, 1, "the first row must name the columns, starting with Id");
            return [];
        }

        // An unknown column stays in the array as null, so that later cells keep their index.
        var columns = header.Cells.Select((_, index) => FindColumn(header, index)).ToArray();
        // Entities are made from these rows in the same order, which lets ReportRepeatedIds pair
        // the two lists.
        var fitting = body.Where(row => Fits(row, columns.Length)).ToList();
        var entities = fitting.Select(row => ReadRow(row, columns)).ToList();
        ReportRepeatedIds(fitting, entities);
        build.Write($"{TableSchema.Folder}/{schema.Name}", schema.Write(entities));
        return entities;
    }

    private static string SourceOf(string table) => $"{Folder}/{table}{Extension}";

    private TableColumn? FindColumn(CsvRow header, int index)
    {
        var name = header.Cells[index];
        var column = schema.Columns.FirstOrDefault(column => column.Name == name);
        // IndexOf finds the first use of a name: in Id,Name,Name the cell at index 2 finds 1, and
        // is reported as a repeat.
        if (column is null) Report(header, index, $"{schema.Name} has no column '{name}'");
        else if (Array.IndexOf(header.Cells, name) < index) Report(header, index, $"column '{name}' is named twice");
        return column;
    }

    // A comma too many or too few shifts every later cell into the wrong column.
    private bool Fits(CsvRow row, int width)
    {
        // With 5 columns, a row of 7 cells is marked at index 5, its first surplus cell, and a row
        // of 3 at index 3, where a cell is missing. An open quote is reported instead of the
        // width, since it swallows the lines after it.
        var count = row.Cells.Length;
        if (row.HasOpenQuote) Report(row, count - 1, "a quote is never closed");
        else if (count != width) Report(row, Math.Min(count, width), $"the row has {count} cells, but the header has {width}");
        return !row.HasOpenQuote && count == width;
    }

    private DataTableEntityBase ReadRow(CsvRow row, TableColumn?[] columns)
    {
        var entity = schema.NewRow();
        foreach (var (index, cell) in row.Cells.Index())
        {
            // Skipped cells leave the field at its default; an unknown column was already reported
            // at the header.
            if (cell == "" || columns[index] is not { } column) continue;
            if (column.Type.Parse(cell) is { } value) column.Set(entity, value);
            else Report(row, index, $"column '{column.Name}' needs {column.Type.Expected}, not '{Excerpt(cell)}'");
        }

        return entity;
    }

    // The game keeps the last row of an id, so an earlier one would be edited in vain.
    private void ReportRepeatedIds(List<CsvRow> rows, List<DataTableEntityBase> entities)
    {
        var firstLines = new Dictionary<int, int>();
        foreach (var (row, entity) in rows.Zip(entities))
        {
            // Only the first line of an id is kept, so a third use also points to the first. Rows
            // whose id is empty or unreadable share the default id and clash here too.
            if (firstLines.TryAdd(entity.Id, row.Line)) continue;
            Report(row, 0, $"id {entity.Id} is already taken by line {firstLines[entity.Id]}");
        }
    }

    private static string Excerpt(string cell) => cell is { Length: > 40 } ? cell[..40] + "…" : cell;

    /// <summary>
    /// Takes an index from 0 and reports a column from 1. The line is the one where the row starts,
    /// even if a quoted cell runs over several.
    /// </summary>
    private void Report(CsvRow row, int index, string message) => build.Report(source, row.Line, index + 1, message);
}
