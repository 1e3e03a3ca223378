namespace Inkpeak.Game.Tables;

/// <summary>A word that names and chat may not contain.</summary>
public sealed class Sys_minganEntity : DataTableEntityBase
{
    public string name = "";
}
