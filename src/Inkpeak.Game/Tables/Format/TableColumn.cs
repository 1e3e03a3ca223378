using System.Reflection;

namespace Inkpeak.Game.Tables;

/// <summary>A column of a table: one public field of its row class.</summary>
public sealed class TableColumn(FieldInfo rowField)
{
    public string Name => rowField.Name;

    public ColumnType Type { get; } = ColumnType.Of(rowField.FieldType);

    public object Get(DataTableEntityBase row) => rowField.GetValue(row)!;

    public void Set(DataTableEntityBase row, object value) => rowField.SetValue(row, value);
}
