namespace Inkpeak.Game.Protocol;

/// <summary>The phase of a cast.</summary>
public enum SkillState
{
    None = 0,
    SpellStart = 1,
    SpellAfter = 2,
}
