namespace Inkpeak.Game.Protocol;

/// <summary>A skill was learnt.</summary>
public sealed class LearnSkill : IRecord
{
    public Skilljiegou skilljiegou { get; set; } = new();
}

/// <summary>Asks to forget a skill.</summary>
public sealed class unLearnSkill : IRecord
{
    public int skillID { get; set; }
}

/// <summary>Asks to upgrade a skill; the echo holds the upgraded skill.</summary>
public sealed class UpdataSkill : IRecord
{
    public Skilljiegou skilljiegou { get; set; } = new();
}

/// <summary>Asks to put a skill into a slot or take it out; the echo holds its state.</summary>
public sealed class ZhuangbeiSkill : IRecord
{
    public int skillID { get; set; }
    public bool Iszhuangbei { get; set; }
}

/// <summary>Every skill learnt, and the rage skill (0 = none).</summary>
public sealed class PshSkill : IRecord
{
    public List<Skilljiegou> skillIDs { get; set; } = [];
    public int nuSkillId { get; set; }
}

/// <summary>Asks to create a martial art.</summary>
public sealed class Zichuangwuxue : IRecord
{
    public string Name { get; set; } = "";
}
