using System.Diagnostics.CodeAnalysis;

namespace Inkpeak.Game.View;

/// <summary>
/// Casts, wounds and death. The server tells of a cast and its outcome in one breath; the figures take them at once, but
/// the number, the flinch and the fall wait until the blow is seen to land.
/// </summary>
public abstract partial class CViewUnit
{
    private const int Dodge = -1;
    private const float ReelSeconds = 0.1f;
    private const float LabelFadeSeconds = 0.3f;

    private double blowLandsAt;

    private float SecondsToBlow => (float)Math.Max(0, blowLandsAt - App.Time.Now);

    public virtual void HandleSkillItem(StateItem item)
    {
        if (item.skillItem is not { } cast) return;
        var config = cast.skillID == SkillIds.BasicAttack ? null : GameEntry.DataTable.wugongConfigDBModel.GetDic(cast.skillID);
        foreach (var uid in cast.lockID)
        {
            if (GameEntry.RoleSYS.GetUnitByUid(uid) is not { } target) continue;
            // The chosen target of an area skill comes last, so that is the one faced in the end.
            animator.Face(target.Body.Position.X - Body.Position.X);
            var flight = Flies(config) ? Vector2.Distance(Position, target.Position) / config.flySpeed : 0;
            target.blowLandsAt = App.Time.Now + UnitAnimation.WindUpSeconds + flight;
            StartRoutine(Strike(config, target));
        }

        if (cast.uid != Uid) return;
        if (config is { texiao.Length: > 0 }) PlayEffect(config.texiao, EffectSeconds, config.x, config.y);
        Tiaozi(Body.NumberOrigin, config?.Name ?? "普通攻击", JumpType.normal, JumpAni.Center);
        PlayAni(AniName.atk, 1);
    }

    public virtual void HandleHPDamageItem(StateItem item)
    {
        if (item.uid != Uid || item.hpDamageItem is not { } change) return;
        var (text, type) = change switch
        {
            { Isjiaxue: true } => (ShortNumber.Of(change.hpVar), JumpType.Zhiliao),
            { IsXinei: true } => (ShortNumber.Of(change.hpVar), JumpType.BuffDamage),
            { hpVar: Dodge } => ("闪避", JumpType.BuffDamage),
            _ => (ShortNumber.Of(change.hpVar), JumpType.SkillDamage),
        };
        Tiaozi(Body.NumberOrigin, text, type, JumpAni.Center);
        // A drain shows its number only; one that also heals changes the hit points, but the bar stays as for any drain.
        if (change is { IsXinei: true, Isjiaxue: false }) return;
        Hp = change.hpValue;
        if (change.IsXinei) return;

        xuetiao?.SetHP(Hp, baseHp, SecondsToBlow);
        // The player's own stride is never broken: that would feel like a lost input.
        var strides = IsSelfPlayer() && animator.GetBool(UnitAnimation.IsMove);
        if (type == JumpType.SkillDamage && !strides) animator.SetTrigger(UnitAnimation.Flinch, SecondsToBlow);
    }

    /// <summary>For a unit that has left the registry dead: its corpse stays behind to fall, and is then released.</summary>
    public void Fall()
    {
        unitStateType = UnitStateType.Dead;
        animator.Stand();
        animator.SetTrigger(UnitAnimation.Die, SecondsToBlow + ReelSeconds);
        StartRoutine(FadeAway());
    }

    private static bool Flies([NotNullWhen(true)] wugongConfigEntity? config) =>
        config is { flyType: > 0, flyEffect.Length: > 0, flySpeed: > 0 };

    private IEnumerable<Wait> Strike(wugongConfigEntity? config, CViewUnit target)
    {
        yield return Wait.Seconds(UnitAnimation.WindUpSeconds);
        if (!target.IsLive) yield break;
        if (Flies(config)) LaunchProjectile(config, target);
        else PlayTargetEffect(target, config);
    }

    private IEnumerable<Wait> FadeAway()
    {
        while (animator.SecondsSince(UnitAnimation.Die) is < FigurePose.DieSeconds and var seconds)
        {
            Body.Head.Opacity = Math.Clamp(1 - seconds / LabelFadeSeconds, 0, 1);
            yield return Wait.Frame;
        }
        UnInit();
    }

    private void HandleUnitStateItem(UnitStateItem item)
    {
        unitStateType = item.state;
        if (item.state != UnitStateType.Dead) return;
        if (IsSelfPlayer())
        {
            // The town follows at once, so without a word the player would not know what happened.
            TipManager.Instance?.AddTips("你不敌倒下，被乔伯救回了镇上");
            return;
        }

        if (GameEntry.RoleSYS.TargetUid == Uid) GameEntry.RoleSYS.TargetUid = 0;
        GameEntry.RoleSYS.HandleExitItems([Uid]);
    }
}
