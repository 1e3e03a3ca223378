namespace Inkpeak.Game.Tables;

/// <summary>A story mark; no rule reads it.</summary>
public sealed class BiaojiEntity : DataTableEntityBase
{
    public string des = ""; // description
    public int shuliang;    // count
}
