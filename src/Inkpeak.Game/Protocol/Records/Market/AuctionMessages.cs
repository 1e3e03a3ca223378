namespace Inkpeak.Game.Protocol;

/// <summary>Asks to auction an item from a starting price.</summary>
public sealed class SendPaimai : IRecord
{
    public ItemCls item { get; set; } = new();
    public int num { get; set; }
    public int yuanbao { get; set; }
}

/// <summary>A bid (jiage) on a listing.</summary>
public sealed class Paimaichujia : IRecord
{
    public int jiage { get; set; }
    public Paimaicls item { get; set; } = new();
}

/// <summary>The auction listings.</summary>
public sealed class PshPaimai : IRecord
{
    public List<Paimaicls> Paimaicls { get; set; } = [];
}

/// <summary>Asks to auction an item across zones.</summary>
public sealed class SendKuafu : IRecord
{
    public ItemCls item { get; set; } = new();
    public int num { get; set; }
    public int yuanbao { get; set; }
}

/// <summary>A bid (jiage) on a cross-zone listing.</summary>
public sealed class KuafuChujia : IRecord
{
    public int jiage { get; set; }
    public Paimaicls item { get; set; } = new();
}
