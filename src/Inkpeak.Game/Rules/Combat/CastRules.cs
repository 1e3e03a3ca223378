namespace Inkpeak.Game.Rules;

/// <summary>What casting a skill needs: a target, reach, mana and time. The skill buttons and the world both ask here.</summary>
public static class CastRules
{
    /// <summary>The rage that the ultimate takes; each cast gives one.</summary>
    public const int FullRage = 60;

    public const float BasicAttackSeconds = 5;
    public const float BasicAttackReach = 1;

    // The client sees a walking monster a little behind where it is.
    private const float ReachAllowance = 1;

    public static bool NeedsTarget(wugongConfigEntity skill) =>
        skill.teshu is not (SkillKinds.Heal or SkillKinds.Summon or SkillKinds.State);

    public static float Reach(wugongConfigEntity skill) => skill.Id == SkillIds.BasicAttack ? BasicAttackReach : skill.fanwei;

    public static bool Reaches(wugongConfigEntity skill, float distance) => distance - ReachAllowance <= Reach(skill);

    public static int ManaCost(wugongConfigEntity skill, int level) =>
        skill.Id == SkillIds.BasicAttack ? 0 : Math.Max(skill.xiaohao + skill.mofa * (level - 1), 0);

    /// <summary>The skill's own share of a blow, after that many levels beyond its first.</summary>
    public static StatRange Power(wugongConfigEntity skill, int raises) =>
        new(skill.shanghaixiaxian + skill.sjshxx * raises, skill.shanghaishangxian + skill.sjshsx * raises);

    /// <summary>Unlike a blow, a heal gains from its first level too.</summary>
    public static StatRange Healing(wugongConfigEntity skill, int level) => Power(skill, level);

    /// <summary>The table's cooldown less the cuts of talents and costume; the plain attack always takes its own.</summary>
    public static TimeSpan Cooldown(wugongConfigEntity skill, IReadOnlyCollection<int> talents, int costumeId)
    {
        if (skill.Id == SkillIds.BasicAttack) return TimeSpan.FromSeconds(BasicAttackSeconds);
        var milliseconds = (long)MathF.Round(skill.cd * 1000);
        foreach (var (talent, cut) in TalentEffects.CooldownCuts)
        {
            if (talents.Contains(talent)) milliseconds -= cut;
        }

        if (costumeId == CostumeEffects.Swift) milliseconds -= CostumeEffects.SwiftCutMilliseconds;
        return TimeSpan.FromMilliseconds(Math.Max(milliseconds, 0));
    }
}
