namespace Inkpeak.Game.Tables;

/// <summary>A zone offered at login.</summary>
public sealed class clientzoneEntity : DataTableEntityBase
{
    public int zid;          // zone number sent at login
    public string name = "";
    public int isxianshi;    // 1: listed
    public string ip = "";
    public int port;
}
