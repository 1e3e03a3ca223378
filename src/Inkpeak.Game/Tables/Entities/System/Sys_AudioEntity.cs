namespace Inkpeak.Game.Tables;

/// <summary>A sound effect, played by its path.</summary>
public sealed class Sys_AudioEntity : DataTableEntityBase
{
    public string Desc = "";
    public string AssetPath = "";
    public float Volume;
    public byte Priority;         // 0 becomes 128 on loading
    public string Suffix = "";    // unused
    public byte IsLoop;           // unused
    public byte IsFadeIn;         // unused
    public byte IsFadeOut;        // unused
}
