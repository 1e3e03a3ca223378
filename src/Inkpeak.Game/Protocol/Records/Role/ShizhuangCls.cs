namespace Inkpeak.Game.Protocol;

/// <summary>One costume owned.</summary>
public sealed class ShizhuangCls : IRecord
{
    public int shizhuangId { get; set; }

    /// <summary>Unix seconds; 0 is permanent.</summary>
    public long expireTime { get; set; }

    /// <summary>Unix seconds.</summary>
    public long obtainTime { get; set; }
}
