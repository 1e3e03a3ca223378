namespace Inkpeak.Game.Protocol;

/// <summary>One story mark.</summary>
public sealed class Biaojicls : IRecord
{
    public int BiaojiId { get; set; }

    /// <summary>Lifetime; the daily reset removes marks that hold 300.</summary>
    public int Biaojijishi { get; set; }
}
