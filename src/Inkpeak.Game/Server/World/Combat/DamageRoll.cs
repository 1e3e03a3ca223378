/*
 * Takes an attack range, raises it step by step and lets luck pick the number. Each percentage
 * raise is cut to a whole number and taken from the bound as already raised, so the order of steps
 * changes the result. The basic attack skips Bounds, and with it the talents and the skill's
 * power. Defence is not subtracted here; LocalWorld does that.
 */
namespace Inkpeak.Game.Server;

/// <summary>The role's raw damage with one skill. Most bonuses raise the upper bound; luck decides how near it falls.</summary>
internal static class DamageRoll
{
    private const int SureLuck = 9;

    public static int Roll(RoleData role, RoleStats stats, wugongConfigEntity skill, int level)
    {
        var attributes = role.shuxingcls;
        var (low, high) = skill.Id == SkillIds.BasicAttack ? stats.Gongji : Bounds(role, stats, skill, level);

        var cutting = attributes.qiegeLvl;
        if (cutting >= 1 && !Dice.Percent(cutting)) high += TrainingRules.CuttingDamage(cutting);
        high += (int)(high * CostumeShare(attributes.currentShizhuangId));
        // With Baoji 20 a high of 150 gains 30; the float keeps the product from overflowing an
        // int.
        if (stats.Baoji >= 1) high += (int)((float)high * stats.Baoji / 100);
        return ByLuck(low, high, stats.Xingyun);
    }

    private static StatRange Bounds(RoleData role, RoleStats stats, wugongConfigEntity skill, int level)
    {
        var talents = role.shuxingcls.TianfuList;
        var (low, high) = AttackOf(stats, skill.Zhonglei);
        high += (int)(high * (TalentEffects.OfSchool(skill.Zhonglei)?.For(talents) ?? 0));
        high += (int)(high * TalentEffects.AnySkill.For(talents));
        if (Dice.Percent(TalentEffects.SurgePercent)) high += (int)(high * TalentEffects.Surge.For(talents));

        // Level 1 without boosts counts as 0 raises.
        var raises = level + SkillBoosts.Levels(role, skill.Id) - 1;
        return new StatRange(low, high) + CastRules.Power(skill, raises);
    }

    private static StatRange AttackOf(RoleStats stats, int school) => school switch
    {
        SkillSchools.Magic => stats.Mofa,
        SkillSchools.Taoist => stats.Daoshu,
        SkillSchools.Immortal => Third(stats.Gongji + stats.Mofa + stats.Daoshu),
        _ => stats.Gongji,
    };

    private static StatRange Third(StatRange sum) => new(sum.Min / 3, sum.Max / 3);

    private static float CostumeShare(int costumeId) => costumeId switch
    {
        CostumeEffects.Fortunate when Dice.Percent(CostumeEffects.FortunatePercent) => CostumeEffects.FortunateShare,
        CostumeEffects.Swift => CostumeEffects.SwiftShare,
        _ => 0,
    };

    /// <summary>
    /// From luck 9 up nothing is rolled: luck 12 with a high of 200 gives 200 + 60 = 260. Below
    /// that, luck sets the ceiling: luck 5 on 10 to 30 rolls between 10 and 20.
    /// </summary>
    private static int ByLuck(int low, int high, int luck) => luck >= SureLuck
        ? high + (int)((long)(luck - SureLuck) * high * 0.1)
        : Dice.Between(low, low + (int)Math.Round(luck / 10.0 * (high - low), MidpointRounding.ToEven));
}
