namespace Inkpeak.Game.Protocol;

/// <summary>Asks to travel to a stage.</summary>
public sealed class ReqEnterStage : IRecord
{
    public int stageId { get; set; }
    public int lineId { get; set; }
}

/// <summary>Tells the client to load a stage.</summary>
public sealed class NtfEnterStage : IRecord
{
    public EnterStageMode mode { get; set; }
    public int prefixID { get; set; }
    public int stageID { get; set; }
}

/// <summary>Reports that the announced stage has loaded.</summary>
public sealed class FinEnterStage : IRecord
{
    public EnterStageMode mode { get; set; }
    public int prefixID { get; set; }
    public int stageID { get; set; }
}

/// <summary>Seconds left in a timed instance.</summary>
public sealed class Pshfubenjishi : IRecord
{
    public float Jishi { get; set; }
}

/// <summary>Rewards to show in the victory form.</summary>
public sealed class Pshshengli : IRecord
{
    public List<ItemCls> items { get; set; } = [];
}
