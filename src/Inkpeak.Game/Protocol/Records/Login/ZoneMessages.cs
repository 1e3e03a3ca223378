namespace Inkpeak.Game.Protocol;

/// <summary>One zone.</summary>
public sealed class ZoneConfig : IRecord
{
    public int zid { get; set; }
    public string name { get; set; } = "";
    public int channel { get; set; }
}

/// <summary>A zone and its load.</summary>
public sealed class ZoneItem : IRecord
{
    public ZoneConfig zoneCfg { get; set; } = new();
    public ZoneState zoneState { get; set; }
}

/// <summary>The zone list and its notice.</summary>
public sealed class PshZoneInfo : IRecord
{
    public string notice { get; set; } = "";
    public List<ZoneItem> zoneItems { get; set; } = [];
}
