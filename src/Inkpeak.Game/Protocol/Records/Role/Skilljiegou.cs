namespace Inkpeak.Game.Protocol;

/// <summary>One learnt skill.</summary>
public sealed class Skilljiegou : IRecord
{
    public int skillID { get; set; }
    public int level { get; set; }

    /// <summary>Placed in a skill slot.</summary>
    public bool Iszhuangbei { get; set; }
}
