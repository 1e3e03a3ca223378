namespace Inkpeak.Game.View;

/// <summary>What a floating text tells of, which gives its colour.</summary>
public enum JumpType
{
    normal = 0,
    SkillDamage = 1,
    BuffDamage = 2,

    /// <summary>Healing.</summary>
    Zhiliao = 3,

    /// <summary>Slowing.</summary>
    Jiansu = 4,
}
