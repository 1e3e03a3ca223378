namespace Inkpeak.Game.Frontend;

/// <summary>What a skill button shows: one of the five slots, the plain attack or the costume's slot.</summary>
public enum SkillBtnType
{
    yi,
    er,
    sa,
    si,
    wu,
    putong,
    shizhuang,
}
