namespace Inkpeak.Game.Tables;

/// <summary>A sect; no rule reads it.</summary>
public sealed class MenpaiEntity : DataTableEntityBase
{
    public int menpaiId;     // sect id
    public string Name = "";
}
