/*
 * Works out a summoned beast's fighting figures from its level and its master's current stats. Of
 * finds the beast's kind, raises its level by matching sockets, scales each figure by level and
 * inscription, then adds talents to the upper attack alone. Nothing is stored, so a change in the
 * role's gear or talents shows only when Of is called again.
 */
namespace Inkpeak.Game.Rules;

/// <summary>The strength of a summoned beast: what it fights with, and what its sheet shows.</summary>
public readonly record struct PetFigures(int AttackMin, int AttackMax, int Defence, int Hp, float AttackSeconds)
{
    public const float MoveSpeed = 3;

    private const float PlainAttackSeconds = 2;
    private const float InscriptionFactor = 1.1f;

    /// <summary>The figures that <paramref name="beast"/> would have if the role summoned it now.</summary>
    public static PetFigures Of(chongwuType beast, RoleData role, RoleStats stats, DataTableManager tables)
    {
        // A xingji that matches no kind gives a beast with all figures zero.
        if (PetKind.Of(beast.xingji) is not { } kind) return default;

        var level = beast.level + SkillBoosts.Sockets(role, kind.SummonSkill);
        var factor = SkillBoosts.IsInscribed(role, kind.SummonSkill) ? InscriptionFactor : 1;
        // Truncates twice, before and after the inscription: 10.4 per level at level 3 gives 31,
        // and inscribed 34.
        int Scaled(float perLevel) => (int)((int)(perLevel * level) * factor);

        var attack = Scaled(stats.Daoshu.Min / kind.StrengthDivisor);
        var upperAttack = attack;
        var talents = role.shuxingcls.TianfuList;
        // Each share applies to the total so far, rounded down: 100 with all three talents goes
        // 105, 126, 138, not 135.
        foreach (var talent in TalentEffects.PetAttack) upperAttack += (int)(upperAttack * talent.For(talents));

        // A beast with only the basic attack skips the table, and without a skill row the interval
        // falls back to 2 seconds.
        var skill = beast.wuxue == SkillIds.BasicAttack ? null : tables.wugongConfigDBModel.GetDic(beast.wuxue);
        return new PetFigures(
            attack,
            upperAttack,
            Scaled((stats.Fangyu.Min + stats.Fangyu.Max) * 0.5f / kind.StrengthDivisor),
            Scaled(role.shuxingcls.BaseHp / kind.HpDivisor),
            skill?.cd ?? PlainAttackSeconds);
    }
}
