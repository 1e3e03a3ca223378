namespace Inkpeak.Game.Protocol;

/// <summary>Progress in one achievement.</summary>
public sealed class ChengjiuCls : IRecord
{
    /// <summary>Rewards claimed.</summary>
    public int LingquCishu { get; set; }

    /// <summary>Current value.</summary>
    public int Xianzaizhi { get; set; }
}
