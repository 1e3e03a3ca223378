namespace Inkpeak.Game.Tables;

/// <summary>A help topic.</summary>
public sealed class Sys_HelpEntity : DataTableEntityBase
{
    public string neirong = ""; // text
}
