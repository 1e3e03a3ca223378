namespace Inkpeak.Game.Protocol;

/// <summary>One summoned beast, as it is saved.</summary>
public sealed class chongwuType : IRecord
{
    /// <summary>Kind: 0 skeleton, 1 divine beast.</summary>
    public int xingji { get; set; }

    public int level { get; set; }

    /// <summary>Its skill.</summary>
    public int wuxue { get; set; }

    /// <summary>Null until it is named.</summary>
    public string? name { get; set; }
}
