namespace Inkpeak.Game.Protocol;

/// <summary>Tower floors cleared.</summary>
public sealed class PshPata : IRecord
{
    public int cengshu { get; set; }
}

/// <summary>One row of a ranking.</summary>
public sealed class PaihangCls : IRecord
{
    public string Name { get; set; } = "";

    /// <summary>The ranked value.</summary>
    public int shuzhi { get; set; }

    public bool IsVip { get; set; }
}

/// <summary>The rankings: level, combat power, gold, tower, rebirths, efficiency and spending.</summary>
public sealed class PaihangPsh : IRecord
{
    public List<PaihangCls> Lvlpaihanglist { get; set; } = [];
    public List<PaihangCls> Zhandoulilist { get; set; } = [];
    public List<PaihangCls> jinbipaihanglist { get; set; } = [];
    public List<PaihangCls> Tongtiantapaihanglist { get; set; } = [];
    public List<PaihangCls> Zhuanshengpaihanglist { get; set; } = [];
    public List<PaihangCls> Xiaolvpaihanglist { get; set; } = [];
    public List<PaihangCls> Xiaofeipaihanglist { get; set; } = [];
}

/// <summary>Battlefield standings, by name.</summary>
public sealed class PshZhanchang : IRecord
{
    public Dictionary<string, int> renzhanDic { get; set; } = [];
}

/// <summary>Battlefield points, by name.</summary>
public sealed class PshJifen : IRecord
{
    public Dictionary<string, int> JifenDic { get; set; } = [];
}
