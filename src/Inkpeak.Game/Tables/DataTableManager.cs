namespace Inkpeak.Game.Tables;

/// <summary>All the data tables. A new manager holds every table, empty.</summary>
public sealed partial class DataTableManager
{
    /// <summary>Loads every table at once.</summary>
    public static DataTableManager LoadFrom(IFileStore resources)
    {
        var tables = new DataTableManager();
        foreach (var table in tables.All) table.Load(ReadBuffer(resources, table.DataTableName));
        return tables;
    }

    private static byte[]? ReadBuffer(IFileStore resources, string dataTableName)
    {
        var path = $"{TableSchema.Folder}/{dataTableName}";
        return resources.Exists(path) ? resources.Read(path) : null;
    }
}
