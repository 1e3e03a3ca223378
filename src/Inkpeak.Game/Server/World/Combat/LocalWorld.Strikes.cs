/*
 * Carries a strike or a poison cast from the choice of targets to the loss of health. CastAt picks
 * the monsters and queues the cast for the client; a strike then rolls damage for each one, passes
 * it through the gem and feeds the talents, while a poison cast only stores a count and a strength
 * on the monster, which TickPoison works off later. Both end in Hurt, which lowers the health,
 * queues the number and starts the death.
 */
namespace Inkpeak.Game.Server;

/// <summary>Damage to monsters: whom a cast hits, the weapon's gem, the talents that feed on hits, and poison.</summary>
public sealed partial class LocalWorld
{
    private const int KillPercent = 3;
    private const int DoubleHitPercent = 5;
    private const int DamagePercent = 4;
    private const int ArmourBreakPercent = 3;
    private const int Overkill = 10000;
    private const float FinishingHealth = 0.15f;
    private const float DamageGemFactor = 1.4f;

    /// <summary>
    /// One clock serves all monsters, so a fresh poison may bite before a full interval has passed.
    /// </summary>
    private readonly Interval poisonClock = new(1);

    // Once the damage gem or the armour-break gem has fired, its effect lasts until the stage is left.
    private bool zengshangBuff;
    private bool pojiaBuff;

    private void HandleTeSkill(wugongConfigEntity skill, Monster target)
    {
        foreach (var monster in CastAt(skill, target))
        {
            var damage = ApplyGem(skill, monster, DamageThroughDefence(skill, monster));
            // The double-hit gem may have killed the monster inside ApplyGem; a second Hurt would
            // run its death again.
            if (!monster.isAlive) continue;
            FeedOnHit(damage);
            Hurt(monster, damage, Role.uid, skill.Id);
        }
    }

    private void HandleDuSkill(wugongConfigEntity skill, Monster target)
    {
        foreach (var monster in CastAt(skill, target))
        {
            // A new cast replaces the poison that is left rather than adding to it: a base of 3 at
            // skill level 2 sets 6 bites.
            monster.zhongdushijian = skill.shanghaixiaxian * GetSkillLevel(skill.Id);
            // Rolled once here without subtracting defence, so each bite of this poison deals the
            // same damage.
            monster.zhongduweili = CalcDamage(skill);
            pendingState.Poison(monster.uid, monster.zhongdushijian >= 1);

            // The number is only shown; the first bite comes with the poison's clock.
            pendingState.Damage(monster.uid, monster.zhongduweili, monster.hp, Role.uid, skill.Id);
        }
    }

    private void TickPoison(float dt)
    {
        if (!poisonClock.Elapses(dt)) return;
        // Hurt can lead to MonsterDeath inside this loop, and adding to or removing from the list
        // meanwhile would make the loop throw.
        foreach (var monster in monsters)
        {
            if (monster.zhongdushijian < 1) continue;
            monster.zhongdushijian--;
            Hurt(monster, monster.zhongduweili, caster: 0, SkillIds.BasicAttack);
            if (monster is { isAlive: true, zhongdushijian: 0 }) pendingState.Poison(monster.uid, false);
        }
    }

    /// <summary>Shows the cast and gives its targets: the neighbours that an area skill reaches, then the target.</summary>
    private List<Monster> CastAt(wugongConfigEntity skill, Monster target)
    {
        // The target fills one place of the count, so an area needs at least 2; a count of 4 hits
        // up to 3 neighbours and the target.
        var isArea = skill.Id != SkillIds.BasicAttack && skill.fanwei > 0 && skill.gongjigeshu >= 2;
        var targets = isArea ? GetMonstersInRange(skill, target.Position, except: target) : [];
        targets.Add(target);
        ShowCast(skill, targets);
        return targets;
    }

    /// <summary>Nearest first; one fewer than the skill's count, since the centre takes a place.</summary>
    private List<Monster> GetMonstersInRange(wugongConfigEntity skill, Vector2 centre, Monster? except) =>
    [
        .. monsters
            .Where(monster => monster.isAlive && monster != except && monster.DistanceTo(centre) <= skill.fanwei)
            .OrderBy(monster => monster.DistanceTo(centre))
            .Take(skill.gongjigeshu - 1),
    ];

    private void ShowCast(wugongConfigEntity skill, List<Monster> targets) =>
        pendingState.Cast(Role.uid, skill.Id, targets.ConvertAll(monster => monster.uid), skill.Name);

    /// <summary>The damage of the main hit. The double-hit gem lands its extra hit here, which may already kill.</summary>
    private int ApplyGem(wugongConfigEntity skill, Monster monster, int damage)
    {
        // A gem whose condition or roll fails matches no case and goes on to the lasting effects
        // below; with no gem those are not looked at.
        switch (server.Stats.Baoshi)
        {
            case < 1:
                return damage;
            case ItemIds.InstantKillGem when !monster.isBoss && Dice.Percent(KillPercent):
            // The cast keeps the fraction, which whole-number division would cut to 0 for a
            // wounded monster.
            case ItemIds.FinishingGem when (float)monster.hp / monster.maxHp < FinishingHealth && Dice.Percent(KillPercent):
                return monster.hp + Overkill;
            case ItemIds.DoubleHitGem when Dice.Percent(DoubleHitPercent):
                Hurt(monster, DamageThroughDefence(skill, monster), Role.uid, skill.Id);
                return damage;
            case ItemIds.DamageGem when Dice.Percent(DamagePercent):
                zengshangBuff = true;
                return (int)(damage * DamageGemFactor);
            case ItemIds.ArmourBreakGem when Dice.Percent(ArmourBreakPercent):
                pojiaBuff = true;
                break;
        }

        // Rolls afresh without subtracting defence, in place of the damage passed in. The hit that
        // fires the armour-break gem gets here too, and this effect goes before the damage gem's
        // lasting one.
        if (pojiaBuff) return Math.Max(CalcDamage(skill), 0);
        return zengshangBuff ? (int)(damage * DamageGemFactor) : damage;
    }

    /// <summary>
    /// Runs once for each monster struck, so an area skill feeds several times. Life steal takes
    /// its share of the whole damage number, even beyond the health the monster had left; mana
    /// comes as a share of BaseMp.
    /// </summary>
    private void FeedOnHit(int damage)
    {
        var talents = Attributes.TianfuList;
        foreach (var talent in TalentEffects.LifeSteal) RestoreHp(damage * talent.For(talents));
        foreach (var talent in TalentEffects.ManaPerHit) RestoreMp(Attributes.BaseMp * talent.For(talents));
        if (!Dice.Percent(TalentEffects.ManaWindfallPercent)) return;
        RestoreMp(Attributes.BaseMp * TalentEffects.ManaWindfall.For(talents));
    }

    private int CalcDamage(wugongConfigEntity skill) => DamageRoll.Roll(Role, server.Stats, skill, GetSkillLevel(skill.Id));

    /// <summary>
    /// Without the floor, defence above the roll would give negative damage, and Hurt would add
    /// health.
    /// </summary>
    private int DamageThroughDefence(wugongConfigEntity skill, Monster monster) =>
        Math.Max(CalcDamage(skill) - monster.fangyu, 0);

    /// <summary>
    /// Health stops at 0 but the full number is reported: 50 damage on 30 health shows 50.
    /// </summary>
    private void Hurt(Monster monster, int damage, long caster, int skillId)
    {
        monster.hp = Math.Max(monster.hp - damage, 0);
        pendingState.Damage(monster.uid, damage, monster.hp, caster, skillId);
        if (monster.hp == 0) MonsterDeath(monster);
    }
}
