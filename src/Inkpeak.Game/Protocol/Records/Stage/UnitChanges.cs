namespace Inkpeak.Game.Protocol;

/// <summary>Units that came into view, and ids of those that left it.</summary>
public sealed class AOIItem : IRecord
{
    public List<EnterUnit> enters { get; set; } = [];
    public List<long> exits { get; set; } = [];
}

/// <summary>A unit's new position, facing and speed.</summary>
public sealed class MoveItem : IRecord
{
    public float posX { get; set; }
    public float posY { get; set; }
    public float dirX { get; set; }
    public float dirY { get; set; }
    public float moveSpeed { get; set; }
}

/// <summary>A skill being cast.</summary>
public sealed class SkillItem : IRecord
{
    /// <summary>Caster.</summary>
    public long uid { get; set; }

    /// <summary>0 is the basic attack.</summary>
    public int skillID { get; set; }

    /// <summary>Targets.</summary>
    public List<long> lockID { get; set; } = [];

    public string skillName { get; set; } = "";
}

/// <summary>A change of hit points.</summary>
public sealed class HPDamageItem : IRecord
{
    /// <summary>The amount to show; -1 is a dodge.</summary>
    public int hpVar { get; set; }

    /// <summary>Hit points after the change.</summary>
    public int hpValue { get; set; }

    public long casterUid { get; set; }
    public int skillID { get; set; }

    /// <summary>A heal.</summary>
    public bool Isjiaxue { get; set; }

    /// <summary>Internal damage: only the number is shown.</summary>
    public bool IsXinei { get; set; }
}

/// <summary>A death or a revival.</summary>
public sealed class UnitStateItem : IRecord
{
    public long casterUid { get; set; }
    public UnitStateType state { get; set; }
}

/// <summary>A formation of several units.</summary>
public sealed class ZhenfaItem : IRecord
{
    /// <summary>Creator.</summary>
    public long ChuangjianUid { get; set; }

    public List<long> uids { get; set; } = [];
    public float Posx { get; set; }
    public float Posy { get; set; }
    public bool IsStart { get; set; }

    /// <summary>In preparation.</summary>
    public bool IsZhunbei { get; set; }

    /// <summary>Skill.</summary>
    public int WugongId { get; set; }
}
