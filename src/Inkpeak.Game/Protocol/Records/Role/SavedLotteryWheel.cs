namespace Inkpeak.Game.Protocol;

/// <summary>The lottery wheel as the save keeps it, so that a wheel paid for outlasts a restart.</summary>
public sealed class SavedLotteryWheel : IRecord
{
    /// <summary>Ids of the prize table's rows, in the order of the slots; empty while there is no wheel.</summary>
    public List<int> prizeRows { get; set; } = [];

    /// <summary>The slots already drawn.</summary>
    public List<int> drawnSlots { get; set; } = [];

    /// <summary>The row of the guaranteed prize; 0 for none.</summary>
    public int guaranteedRow { get; set; }
}
