/*
 * Casts the skill of one slot, or the plain attack. Refresh loads the slot into learnt and row
 * when the button is created and again on each FlashSkillBtn event. OnClick, called by a tap or by
 * auto-battle, checks the cast, starts the cooldown and sends the skill. OnFrame counts the
 * cooldown down and, once the button is ready, lets Guaji decide whether to cast.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The button of one skill slot or of the plain attack: casts on a tap and runs the cooldown.</summary>
public sealed partial class SkillBtn(SkillBtnType type) : CombatButton
{
    private readonly TenthsLabel text = new TenthsLabel(TextSize.Button).Hidden();
    /// <summary>
    /// Null for the plain attack as well as for an empty slot; mana is then reckoned at level 1.
    /// </summary>
    private Skilljiegou? learnt;
    private wugongConfigEntity? row;

    public int SkillId => row?.Id ?? SkillIds.BasicAttack;

    /// <summary>This button's range.</summary>
    public float Attackfanwei { get; private set; } = ArmsLength;

    protected override EvtID RefreshedBy => EvtID.FlashSkillBtn;

    private bool IsPlainAttack => type == SkillBtnType.putong;

    private bool IsSwitchedOff => IsPlainAttack && Settings.jinpugong;

    public static void Attack(int skillId)
    {
        GameEntry.Audio.PlayAudio(AudioName.attackyinyue);
        GameEntry.netSvc.SendMsg(CMD.UseSkillToTarget, new UseSkillToTarget { skillID = skillId, targetID = Role.TargetUid });
    }

    public override void OnClick()
    {
        // These cases end silently, while those in RefusalOf tell the player why. Auto-battle
        // comes through here too, so both sets of checks bind it.
        if (row is null || !btn.Interactable || Role.IsFengxue || IsSwitchedOff) return;
        if (RefusalOf(row) is { } refusal)
        {
            Tip(refusal);
            return;
        }

        // The hero's position goes out before the cast, so keep this ahead of Attack.
        if (SceneCtrl.Instance?.me is { } hero) Role.SyncMoveToServernoNeedSyncPosInfo(hero.Position);
        var cooldown = CastRules.Cooldown(row, GameEntry.tianfuSys.TianfuList, GameEntry.shizhuangSys.CurrentShizhuangId);
        StartCooldown((float)cooldown.TotalSeconds);
        Attack(SkillId);
    }

    protected override Node Layout() => base.Layout().Containing(text);

    protected override void Refresh()
    {
        // Apart from the two types named here, the enum's number is the index into Slots, so
        // reordering SkillBtnType would put skills on the wrong buttons.
        learnt = type switch
        {
            SkillBtnType.putong => null,
            SkillBtnType.shizhuang => GameEntry.SkillSys.shizhuangSkill,
            _ => GameEntry.SkillSys.Slots[(int)type],
        };
        row = IsPlainAttack ? GameEntry.DataTable.wugongConfigDBModel.GetDic(SkillIds.BasicAttack) : RowOf(learnt);
        // ResetRoleRange looks through all the slots, so one button does it on behalf of the
        // others.
        if (IsPlainAttack) ResetRoleRange();
        Node.Active = row is not null && !IsSwitchedOff;
        if (row is null) return;
        btn.Name = row.Name;
        BtnImg.Sprite = SkillIcon(row.Id);
        // A skill with a shorter reach still counts as ArmsLength, the least distance at which
        // auto-battle attacks.
        Attackfanwei = Math.Max(ArmsLength, CastRules.Reach(row));
    }

    protected override void OnFrame()
    {
        // CoolDown does the counting as well as giving the answer, so it must stay first. Guaji
        // may start a new cooldown, and the label is updated after it to show that in the same
        // frame.
        if (CoolDown() && !IsSwitchedOff) Guaji();
        text.Active = !btn.Interactable;
        if (text.Active) text.Show(jishi);
    }

    private static wugongConfigEntity? RowOf(Skilljiegou? skill) =>
        skill is null ? null : GameEntry.DataTable.wugongConfigDBModel.GetDic(skill.skillID);

    private static bool HasManaFor(wugongConfigEntity skill, Skilljiegou? learnt) =>
        Role.mp >= CastRules.ManaCost(skill, learnt?.level ?? 1);

    /// <summary>
    /// Null covers a missing target, a dead one and a scene without the own hero, so callers need
    /// only one check.
    /// </summary>
    private static float? DistanceToTarget() =>
        Role.GetUnitByUid(Role.TargetUid) is { IsAlive: true } target && SceneCtrl.Instance?.me is { } hero
            ? Vector2.Distance(target.Position, hero.Position)
            : null;

    /// <summary>What the server would refuse anyway must not cost a cooldown.</summary>
    private string? RefusalOf(wugongConfigEntity skill)
    {
        if (skill.teshu == SkillKinds.Passive) return "被动技能，无需施放";
        var (needsTarget, distance) = (CastRules.NeedsTarget(skill), DistanceToTarget());
        // A target whose IsCompany is true gets the same answer as no target at all.
        if (needsTarget && (distance is null || Role.GetUnitByUid(Role.TargetUid)?.IsCompany == true)) return "没有目标选中";
        if (!HasManaFor(skill, learnt)) return "魔法不足";
        // A missing distance gets this far only when no target is needed, and then the range is
        // not tested, so the 0 never decides anything.
        return needsTarget && !CastRules.Reaches(skill, distance ?? 0) ? "目标超出范围" : null;
    }
}
