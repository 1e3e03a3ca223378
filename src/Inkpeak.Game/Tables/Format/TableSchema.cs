using System.Reflection;

namespace Inkpeak.Game.Tables;

/// <summary>The layout of a table file, taken from its row class: the row count, the column count, then the rows.</summary>
public sealed class TableSchema(Type rowType)
{
    /// <summary>Where the table files lie among the game's resources.</summary>
    public const string Folder = "DataTable";

    public string Name { get; } = rowType.Name.Replace("Entity", "");

    // Reflection promises no order, but metadata tokens rise in the order of declaration.
    public IReadOnlyList<TableColumn> Columns { get; } =
    [
        .. rowType.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.DeclaringType != typeof(DataTableEntityBase))
            .ThenBy(field => field.MetadataToken)
            .Select(field => new TableColumn(field)),
    ];

    /// <summary>Reads the header and gives the number of rows that follow.</summary>
    public static int ReadHeader(MMO_MemoryStream stream)
    {
        var rowCount = stream.ReadInt();
        stream.ReadInt();

        // More rows than bytes is noise, and reading it as rows would use up the memory.
        return rowCount > stream.Length ? 0 : rowCount;
    }

    public DataTableEntityBase NewRow() => (DataTableEntityBase)Activator.CreateInstance(rowType)!;

    public IEnumerable<DataTableEntityBase> Read(MMO_MemoryStream stream)
    {
        for (var left = ReadHeader(stream); left > 0; left--)
        {
            var row = NewRow();
            foreach (var column in Columns) column.Set(row, column.Type.Read(stream));
            yield return row;
        }
    }

    public byte[] Write(IReadOnlyList<DataTableEntityBase> rows)
    {
        using var stream = new MMO_MemoryStream();
        stream.WriteInt(rows.Count);
        stream.WriteInt(Columns.Count);
        foreach (var row in rows)
        {
            foreach (var column in Columns) column.Type.Write(stream, column.Get(row));
        }

        return stream.ToArray();
    }
}
