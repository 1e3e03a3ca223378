namespace Inkpeak.Game.Tables;

/// <summary>A line of lore; no rule reads it.</summary>
public sealed class Sys_shenchuanEntity : DataTableEntityBase
{
    public string Desc = "";
}
