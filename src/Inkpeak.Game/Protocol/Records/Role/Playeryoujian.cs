namespace Inkpeak.Game.Protocol;

/// <summary>A mail in the mailbox.</summary>
public sealed class Playeryoujian : IRecord
{
    public youjianCls youjian { get; set; } = new();

    /// <summary>Claimed.</summary>
    public bool state { get; set; }
}
