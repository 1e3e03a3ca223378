namespace Inkpeak.Game.Server;

/// <summary>The player's casts: their checks and costs, healing, the shield and the ultimate.</summary>
public sealed partial class LocalWorld
{
    // The buttons count frame time, which may run a hair ahead of the clock; a button that looks ready must work.
    private static readonly TimeSpan CooldownGrace = TimeSpan.FromMilliseconds(20);

    private readonly Dictionary<int, DateTimeOffset> skillTimeDic = [];
    private MagicShield? shield;

    /// <summary>Rage: one for each cast.</summary>
    public int nuSkillCD { get; private set; }

    /// <summary>A refused cast takes nothing: no mana, and no cooldown.</summary>
    public void PlayerAttackMonster(int skillId, long targetUid)
    {
        if (!IsRunning) return;
        if (Tables.wugongConfigDBModel.GetDic(skillId) is not { } skill)
        {
            server.SendTip("技能配置错误");
            return;
        }

        Monster? target = null;
        if (CastRules.NeedsTarget(skill))
        {
            target = monsters.Find(monster => monster.uid == targetUid && monster.isAlive);
            if (target is null)
            {
                // The beast lives on even though it is no target: reporting it gone would hide it.
                if (targetUid != Pet?.uid) PushGone(targetUid);
                return;
            }
        }

        if (RefusalOf(skill, target) is { } refusal)
        {
            server.SendTip(refusal);
            return;
        }

        // A second beast is not called, and calling for it costs nothing; the client is reminded of the first.
        if (skill.teshu == SkillKinds.Summon && Pet is not null)
        {
            PushHasPet();
            return;
        }

        skillTimeDic[skillId] = server.Clock.GetUtcNow();
        Attributes.Mp -= ManaCost(skill);
        server.NoteProgress();
        AddNuSkillCd();
        Cast(skill, target);
        if (target is { isAlive: true }) target.Provoke();
        server.PushHpMp();
        FlushState();
    }

    /// <summary>The ultimate: it needs full rage and nothing else, and hits the monsters around the player.</summary>
    public void HandleNuSkillAttack()
    {
        if (!IsRunning) return;
        var skillId = Role.skillcls.nuSkillId;
        if (skillId == 0 || nuSkillCD < CastRules.FullRage)
        {
            server.SendTip(skillId == 0 ? "没有绝技" : "怒气不足");
            return;
        }

        if (Tables.wugongConfigDBModel.GetDic(skillId) is not { } skill) return;

        var targets = GetMonstersInRange(skill, PlayerPosition, except: null);
        ShowCast(skill, targets);
        foreach (var target in targets) Hurt(target, DamageThroughDefence(skill, target), Role.uid, skillId);
        SetRage(0);
        FlushState();
    }

    private string? RefusalOf(wugongConfigEntity skill, Monster? target)
    {
        var cooldown = CastRules.Cooldown(skill, Attributes.TianfuList, Attributes.currentShizhuangId);
        if (skillTimeDic.TryGetValue(skill.Id, out var lastUse))
        {
            // A clock that was set back must not lock the skill until it has caught up.
            var sinceUse = server.Clock.GetUtcNow() - lastUse;
            if (sinceUse >= TimeSpan.Zero && sinceUse + CooldownGrace < cooldown) return "技能CD中";
        }

        if (skill.Id != SkillIds.BasicAttack)
        {
            if (server.FindSkill(skill.Id) is not { } learnt) return "没有此技能";
            if (!learnt.Iszhuangbei) return "没有装备此技能";
            if (Attributes.Mp < ManaCost(skill)) return "内力不足";
        }

        if (target is not null && !CastRules.Reaches(skill, target.DistanceTo(PlayerPosition))) return "目标超出范围";
        return skill.teshu switch
        {
            SkillKinds.State when GetSkillLevel(skill.Id) == 0 => "请先习得技能",
            SkillKinds.Summon when PetKind.SummonedBy(skill.Id) is null => "未知召唤技能",
            _ => null,
        };
    }

    private void Cast(wugongConfigEntity skill, Monster? target)
    {
        switch (skill.teshu)
        {
            case SkillKinds.Strike when target is not null:
                HandleTeSkill(skill, target);
                break;
            case SkillKinds.Poison when target is not null:
                HandleDuSkill(skill, target);
                break;
            case SkillKinds.Heal:
                HandleYiSkill(skill);
                break;
            case SkillKinds.Summon when PetKind.SummonedBy(skill.Id) is { } kind:
                HandleZhaohuanSkill(kind);
                break;
            case SkillKinds.State when skill.Id == SkillIds.MagicShield:
                HandleZhuangtaiSkill(skill);
                break;
        }
    }

    private void HandleYiSkill(wugongConfigEntity skill)
    {
        var (least, most) = CastRules.Healing(skill, GetSkillLevel(skill.Id));
        var amount = RandomHelper.Range(least, most);
        RestoreHp(amount);
        pendingState.Cast(Role.uid, skill.Id, [Role.uid], skill.Name);
        pendingState.Heal(Role.uid, amount, Attributes.Hp, skill.Id);
    }

    private void HandleZhuangtaiSkill(wugongConfigEntity skill)
    {
        shield = new MagicShield(GetSkillLevel(skill.Id));
        pendingState.Shield(Role.uid, true);
        server.SendTip("魔法盾已开启");
    }

    private void TickShield(float dt)
    {
        if (shield?.Expires(dt) != true) return;
        shield = null;
        pendingState.Shield(Role.uid, false);
    }

    private void AddNuSkillCd() => SetRage(nuSkillCD + 1);

    private void SetRage(int rage)
    {
        nuSkillCD = rage;
        Send(CMD.PshNuSkillCd, new PshNuSkillCd { Cd = rage });
    }

    private int GetSkillLevel(int skillId) => server.FindSkill(skillId)?.level ?? 1;

    private int ManaCost(wugongConfigEntity skill) => CastRules.ManaCost(skill, GetSkillLevel(skill.Id));
}
