namespace Inkpeak.Game.Rules;

/// <summary>The values of <see cref="wugongConfigEntity.teshu"/>: what a skill does.</summary>
public static class SkillKinds
{
    public const int Strike = 0;
    public const int Heal = 1;
    public const int Summon = 2;
    public const int State = 3;
    public const int Poison = 4;
    public const int Passive = 5;
    public const int Rage = 6;
}
