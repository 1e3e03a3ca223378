namespace Inkpeak.Game.Protocol;

/// <summary>Asks to light a talent.</summary>
public sealed class ReqTianfu : IRecord
{
    public int weizhi { get; set; }
}

/// <summary>Asks to take a talent back.</summary>
public sealed class ShouhuiTianfu : IRecord
{
    public int weizhi { get; set; }
}

/// <summary>Talents lit, and unspent points.</summary>
public sealed class PshTianfu : IRecord
{
    public List<int> TianfuList { get; set; } = [];
    public int Tianfudian { get; set; }
}
