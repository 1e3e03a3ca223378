namespace Inkpeak.Game.Tables;

/// <summary>A pooled template, found by the last segment of its path.</summary>
public sealed class Sys_TemplateEntity : DataTableEntityBase
{
    public string AssetPath = "";
    public byte PoolId;           // pool group
    public byte CullDespawned;    // 1: idle instances are destroyed
    public int CullAbove;         // idle instances that are always kept
    public int CullDelay;         // seconds between culling passes
    public int CullMaxPerPass;
}
