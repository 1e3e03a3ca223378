namespace Inkpeak.Game.Protocol;

/// <summary>What restricts a unit's actions.</summary>
public enum ActionState
{
    None = 0,
    Knockup = 1,
    Knockback = 2,
    Stunned = 3,
    Silence = 4,
    Invincible = 5,
    Restricted = 6,
    Attrs = 7,
}
