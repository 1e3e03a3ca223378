namespace Inkpeak.Game.Tables;

/// <summary>A table row. Its public fields, in the order declared, are the columns of the table's file.</summary>
public class DataTableEntityBase
{
    public int Id;
}
