namespace Inkpeak.Game.Protocol;

/// <summary>Asks for the state of the costumes.</summary>
public sealed class ReqShizhuangInfo : IRecord;

/// <summary>Asks to buy a costume.</summary>
public sealed class ReqBuyShizhuang : IRecord
{
    public int shizhuangId { get; set; }

    /// <summary>Seconds of ownership; 0 is permanent.</summary>
    public int duration { get; set; }
}

/// <summary>Asks to wear a costume.</summary>
public sealed class ReqEquipShizhuang : IRecord
{
    public int shizhuangId { get; set; }
}

/// <summary>Asks to take the costume off.</summary>
public sealed class ReqUnEquipShizhuang : IRecord;

/// <summary>Asks to activate the costume resonance.</summary>
public sealed class ReqActivateGongming : IRecord;

/// <summary>Costumes owned and worn.</summary>
public sealed class PshShizhuangInfo : IRecord
{
    public Dictionary<int, ShizhuangCls> shizhuangDict { get; set; } = [];
    public int currentShizhuangId { get; set; }

    /// <summary>Expiry of the resonance, in Unix seconds (0 = none).</summary>
    public long gongmingExpireTime { get; set; }
}
