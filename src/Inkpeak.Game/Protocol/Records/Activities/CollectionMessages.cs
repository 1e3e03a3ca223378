namespace Inkpeak.Game.Protocol;

/// <summary>The bestiary, by monster id.</summary>
public sealed class PshTujian : IRecord
{
    public Dictionary<int, TujiCls> GuaitujiDic { get; set; } = [];
}

/// <summary>Asks for a monster's bestiary reward.</summary>
public sealed class Tujianlingqu : IRecord
{
    public int guaiId { get; set; }
}

/// <summary>The collection.</summary>
public sealed class Pshshouji : IRecord
{
    /// <summary>Item ids deposited.</summary>
    public List<int> Yishouji { get; set; } = [];

    /// <summary>Rewards claimed.</summary>
    public List<int> Yilingqu { get; set; } = [];
}

/// <summary>Asks to deposit an item in the collection.</summary>
public sealed class SendshoujiTouru : IRecord
{
    public int ItemId { get; set; }
}

/// <summary>Asks to deposit several items.</summary>
public sealed class SendYiJianShouji : IRecord
{
    public List<int> ItemIds { get; set; } = [];
}

/// <summary>Asks for a collection reward.</summary>
public sealed class SendshoujiLingqu : IRecord
{
    public int LingquId { get; set; }
}
