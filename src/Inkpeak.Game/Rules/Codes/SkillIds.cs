/*
 * Names skills by id; 0 is a real skill, the basic attack, and doesn't mean "none".
 */
namespace Inkpeak.Game.Rules;

/// <summary>The skills that rules name.</summary>
public static class SkillIds
{
    /// <summary>
    /// CastRules gives this id its own reach and cooldown and no mana cost, in place of the
    /// table's.
    /// </summary>
    public const int BasicAttack = 0;
    public const int StartingAttack = 7;
    public const int SummonSkeleton = 17;
    public const int SummonDivineBeast = 30;
    public const int MagicShield = 31;
}
