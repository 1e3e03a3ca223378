namespace Inkpeak.Game.Tables;

/// <summary>A configuration value; only the version row is read.</summary>
public sealed class SysConfigEntity : DataTableEntityBase
{
    public string Name = "";    // unused
    public string Content = ""; // unused
    public int banben;          // the client's version
    public int port;            // unused
}
