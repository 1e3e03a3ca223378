namespace Inkpeak.Game.Protocol;

/// <summary>A batch of unit changes, in the order in which they happened.</summary>
public sealed class PshStateData : IRecord
{
    public List<StateItem> stateItems { get; set; } = [];
}

/// <summary>Units to create.</summary>
public sealed class PshAOIInfo : IRecord
{
    public List<EnterUnit> enters { get; set; } = [];
}

/// <summary>Reports the player's own position.</summary>
public sealed class SynMovePos : IRecord
{
    public MoveItem moveItem { get; set; } = new();
}

/// <summary>A unit is gone from the stage.</summary>
public sealed class Guangsiwang : IRecord
{
    public long TargetID { get; set; }
}

/// <summary>Asks to pick up a drop.</summary>
public sealed class GetDiaoluo : IRecord
{
    public long Uid { get; set; }
}
