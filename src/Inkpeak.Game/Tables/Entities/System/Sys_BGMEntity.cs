namespace Inkpeak.Game.Tables;

/// <summary>A music track, found by its file name.</summary>
public sealed class Sys_BGMEntity : DataTableEntityBase
{
    public string AssetPath = "";
    public float Volume;
    public byte IsLoop;
    public byte IsFadeIn;
    public byte IsFadeOut;
    public byte Priority;         // unused
}
