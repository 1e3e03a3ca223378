namespace Inkpeak.Game.Tables;

/// <summary>A table, whatever its rows are.</summary>
public interface IDataTable
{
    string DataTableName { get; }

    int Count { get; }

    /// <summary>Whether the last file was missing, or did not end where its rows do.</summary>
    bool IsDamaged { get; }

    /// <summary>Replaces the rows with those of a table file; null stands for a missing file.</summary>
    void Load(byte[]? buffer);

    /// <summary>Adds the task that loads this table from the game's resources, one frame after it starts.</summary>
    void LoadData(TaskGroup taskGroup, TimeManager time);
}
