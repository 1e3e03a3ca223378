namespace Inkpeak.Game.Protocol;

/// <summary>One fixed-price listing.</summary>
public sealed class YikoujiaCls : IRecord
{
    public long Id { get; set; }
    public long SellerUid { get; set; }
    public string SellerName { get; set; } = "";
    public ItemCls Wupin { get; set; } = new();
    public int Num { get; set; }
    public int Price { get; set; }
    public long CreateTime { get; set; }
}

/// <summary>Asks to list an item at a fixed price.</summary>
public sealed class SendYikoujia : IRecord
{
    public ItemCls Item { get; set; } = new();
    public int Num { get; set; }
    public int Price { get; set; }
}

/// <summary>The fixed-price listings.</summary>
public sealed class PshYikoujiaList : IRecord
{
    public List<YikoujiaCls> Items { get; set; } = [];
}

/// <summary>Asks to buy a listing.</summary>
public sealed class BuyYikoujia : IRecord
{
    public long YikoujiaId { get; set; }
}

/// <summary>Asks to withdraw a listing.</summary>
public sealed class CancelYikoujia : IRecord
{
    public long YikoujiaId { get; set; }
}
