namespace Inkpeak.Tools;

/// <summary>The three ways of fighting, numbered as their skill schools are.</summary>
public enum Way
{
    Physical = SkillSchools.Physical,
    Magic = SkillSchools.Magic,
    Taoist = SkillSchools.Taoist,
}
