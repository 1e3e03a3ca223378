namespace Inkpeak.Game.Protocol;

/// <summary>Asks for the state of the wings.</summary>
public sealed class ReqChibangInfo : IRecord;

/// <summary>Asks to activate wings.</summary>
public sealed class ReqActivateChibang : IRecord
{
    public int chibangId { get; set; }
}

/// <summary>Asks to raise the level of wings.</summary>
public sealed class ReqLevelUpChibang : IRecord
{
    public int chibangId { get; set; }
}

/// <summary>Asks to add a star to wings.</summary>
public sealed class ReqStarUpChibang : IRecord
{
    public int chibangId { get; set; }
    public bool useAutoBless { get; set; }
}

/// <summary>Asks to wear wings.</summary>
public sealed class ReqEquipChibang : IRecord
{
    public int chibangId { get; set; }
}

/// <summary>Wings owned and worn.</summary>
public sealed class PshChibangData : IRecord
{
    public Dictionary<int, ChibangCls> chibangDict { get; set; } = [];
    public int currentChibangId { get; set; }
}
