namespace Inkpeak.Game.Protocol;

/// <summary>One monster's bestiary entry.</summary>
public sealed class TujiCls : IRecord
{
    /// <summary>Kills.</summary>
    public int yishageshu { get; set; }

    /// <summary>Whether the reward was claimed.</summary>
    public bool Islingqu { get; set; }
}
