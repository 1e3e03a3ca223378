namespace Inkpeak.Game.Protocol;

/// <summary>The whole state of one account's role. Member names, in this order, are the keys of the save file.</summary>
public sealed class RoleData : IRecord
{
    /// <summary>Role id, and the player's unit id in a stage.</summary>
    public long uid { get; set; }

    /// <summary>Account name.</summary>
    public string acct { get; set; } = "";

    /// <summary>Salted hash of the password.</summary>
    public string pass { get; set; } = "";

    /// <summary>Model id.</summary>
    public int unitID { get; set; }

    /// <summary>Role name; empty until the player has chosen one.</summary>
    public string nickName { get; set; } = "";

    // Last reported position and facing.
    public float posX { get; set; }
    public float posY { get; set; }
    public float dirX { get; set; }
    public float dirY { get; set; }

    /// <summary>Last stage entered: its id in the low 32 bits, 1 in the high 32 bits.</summary>
    public ulong lastRid { get; set; }

    public ulong lastTid { get; set; }

    /// <summary>Attributes, currencies and the state of most features.</summary>
    public Shuxingcls shuxingcls { get; set; } = new();

    /// <summary>Bag and warehouse.</summary>
    public Bagcls bagcls { get; set; } = new();

    /// <summary>Skills.</summary>
    public Skillcls skillcls { get; set; } = new();

    /// <summary>Story marks and achievements.</summary>
    public Taskcls taskcls { get; set; } = new();

    /// <summary>Mail.</summary>
    public YoujianListData youjianclsshuju { get; set; } = new();

    /// <summary>Summoned beasts.</summary>
    public Zhaohuanshoucls zhaohuanshoucls { get; set; } = new();

    /// <summary>Guild name.</summary>
    public string zuzhiName { get; set; } = "";

    /// <summary>Whether the administrator console is offered.</summary>
    public bool isGM { get; set; }

    /// <summary>Local time of the last save; the daily reset compares its date with today.</summary>
    public DateTime lastUpdataTime { get; set; }

    /// <summary>When the daily counters last started afresh.</summary>
    public DateTime lastResetTime { get; set; }

    /// <summary>When the count of adverts last started afresh; unlike the other counters it does not wait for a login.</summary>
    public DateTime lastAdvertResetTime { get; set; }
}
