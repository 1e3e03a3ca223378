namespace Inkpeak.Game.Rules;

/// <summary>The values of <see cref="wugongConfigEntity.Zhonglei"/>: which attack a skill draws on.</summary>
public static class SkillSchools
{
    public const int Physical = 1;
    public const int Magic = 2;
    public const int Taoist = 3;
    public const int Immortal = 4;
}
