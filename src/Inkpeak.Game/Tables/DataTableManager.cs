namespace Inkpeak.Game.Tables;

/// <summary>All the data tables. A new manager holds every table, empty.</summary>
public sealed partial class DataTableManager(OrvaneLanguage language = OrvaneLanguage.Chinese)
{
    public Action? OnLoadDataTableComplete { get; private set; }

    /// <summary>Loads every table before it returns, for callers that have no frames to wait for.</summary>
    public static DataTableManager LoadFrom(IFileStore resources)
    {
        var tables = new DataTableManager();
        foreach (var table in tables.All) table.Load(GetDataTableBuffer(resources, table.DataTableName));
        return tables;
    }

    /// <summary>Loads every table in the next frame and then calls back, even when some were missing.</summary>
    public void LoadDataAllTable(TaskManager tasks, TimeManager time, Action? onComplete)
    {
        OnLoadDataTableComplete = onComplete;
        LoadDataTable(tasks, time);
    }

    /// <summary>Loads every table afresh, and then calls whatever was given to <see cref="LoadDataAllTable"/>.</summary>
    public void LoadDataTable(TaskManager tasks, TimeManager time)
    {
        var group = tasks.CreateTaskGroup();
        foreach (var table in All) table.LoadData(group, time);
        group.OnComplete = OnLoadDataTableComplete;
        group.Run(isConcurrency: true);
    }

    /// <summary>The bytes of a table's file; null when it is missing or cannot be read.</summary>
    internal static byte[]? GetDataTableBuffer(IFileStore resources, string dataTableName)
    {
        var path = $"{TableSchema.Folder}/{dataTableName}";
        try
        {
            return resources.Exists(path) ? resources.Read(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {path}", exception);
            return null;
        }
    }
}
