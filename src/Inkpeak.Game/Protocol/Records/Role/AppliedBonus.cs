namespace Inkpeak.Game.Protocol;

/// <summary>How much of a role's attack, defences and maxima comes from bonuses; the rest is the role's own.</summary>
public sealed class AppliedBonus : IRecord
{
    public int gongji { get; set; }
    public int fangyu { get; set; }
    public int moyu { get; set; }
    public int hp { get; set; }
    public int mp { get; set; }
}
