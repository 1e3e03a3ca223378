namespace Inkpeak.Game.Frontend;

// A ready button's share of auto-battle, and the range that auto-battle walks into.
public sealed partial class SkillBtn
{
    private const float AUTO_ATTACK_INTERVAL = 0.5f;
    private const float ArmsLength = CastRules.BasicAttackReach;

    private double _lastAutoAttackTime;

    /// <summary>The role stands where all of its attack skills reach; with none, it walks up to its target.</summary>
    private static void ResetRoleRange()
    {
        var strikes = GameEntry.SkillSys.Slots.Select(RowOf).OfType<wugongConfigEntity>()
            .Where(skill => skill.teshu == SkillKinds.Strike)
            .ToList();
        Role.Attackfanwei = Math.Max(ArmsLength, strikes.Select(skill => skill.fanwei).DefaultIfEmpty().Min());
        foreach (var skill in strikes) Role.AttackSpeed = Math.Min(Role.AttackSpeed, skill.cd);
    }

    private static bool CanAffordAStrike()
    {
        var slots = GameEntry.SkillSys.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            if (RowOf(slots[i]) is { teshu: SkillKinds.Strike } skill && HasManaFor(skill, slots[i])) return true;
        }
        return false;
    }

    private void Guaji()
    {
        if (row is null || !HasManaFor(row, learnt)) return;
        var isDue = row switch
        {
            { Id: SkillIds.MagicShield } => Settings.zidongmofadun && !Role.Ismofadun,
            { teshu: SkillKinds.Heal } => Settings.zidongzhiliao && Role.hp < Role.basehp,
            { teshu: SkillKinds.Summon } => Settings.zidongzhaohuan && !Role.IshasZhaohuanshou,
            { teshu: SkillKinds.Passive } => false,
            _ => IsAttackDue(),
        };
        if (isDue) OnClick();
    }

    private bool IsAttackDue()
    {
        if (!Role.Isguaji || Role.IsFengxue || !GameEntry.SkillSys.IsAttack) return false;
        if (DistanceToTarget() is not { } distance) return false;
        if (distance > Attackfanwei)
        {
            // The plain attack must not drag a caster into the melee while there is mana for something better.
            if (!IsPlainAttack || !CanAffordAStrike()) Role.Attackfanwei = Attackfanwei;
            return false;
        }

        if (App.Time.Now - _lastAutoAttackTime < AUTO_ATTACK_INTERVAL) return false;
        _lastAutoAttackTime = App.Time.Now;
        return true;
    }
}
