namespace Inkpeak.Game.Protocol;

/// <summary>A role's skills.</summary>
public sealed class Skillcls : IRecord
{
    /// <summary>Skills learnt.</summary>
    public List<Skilljiegou> skillList { get; set; } = [];

    /// <summary>Self-created martial arts.</summary>
    public List<ZichuangCls> Zichuangs { get; set; } = [];

    /// <summary>Rage skill (0 = none).</summary>
    public int nuSkillId { get; set; }
}
