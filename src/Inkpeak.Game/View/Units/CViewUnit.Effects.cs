namespace Inkpeak.Game.View;

/// <summary>Effects, projectiles and floating texts.</summary>
public abstract partial class CViewUnit
{
    private const float EffectSeconds = 1;
    private const float StatusTextSeconds = 0.5f;
    private const float StatusTextRise = 100;

    // A whole pack strikes the hero at once, who would vanish under its blows at their full size.
    private const float MonstersBlowSize = 0.6f;

    // A crowd's blows all land on one spot, where more than a few show nothing new and only cost time.
    private const int MostEffectsAlike = 3;

    /// <summary>Floats a number or a word. All but a skill's name wait for the blow that is on its way to this unit.</summary>
    public void Tiaozi(Vector2 pos, string neirong, JumpType jumpType, JumpAni aniType) =>
        SceneCtrl.Instance?.Numbers.Show(new JumpUpdateInfo(neirong, jumpType, aniType, pos)
        {
            Delay = jumpType == JumpType.normal ? 0 : SecondsToBlow,
            IsOwn = IsSelfPlayer(),
        });

    /// <summary>Plays an effect this far from the chest, in world units, pointing the way that the unit faces.</summary>
    public void PlayEffect(string aniName, float StayTime, float x, float y) =>
        PlayEffect(aniName, StayTime, new Vector2(x, y), animator.GetBool(UnitAnimation.FacesLeft));

    public void LaunchProjectile(wugongConfigEntity skillConfig, CViewUnit target) =>
        ProjectileManager.Instance?.CreateProjectile(
            skillConfig.flyEffect, Body.Chest.WorldPosition, target.Body.Chest.WorldPosition,
            skillConfig.flySpeed, skillConfig.flyType, () => PlayTargetEffect(target, skillConfig), target.Body.Chest);

    public void PlayTargetEffect(CViewUnit target, wugongConfigEntity? skillConfig)
    {
        var (name, offset) = skillConfig is { texiao2.Length: > 0 }
            ? (skillConfig.texiao2, new Vector2(skillConfig.x2, skillConfig.y2))
            : (StageTemplates.PlainHit, Vector2.Zero);
        var size = UnitType == UnitTypes.Monster ? MonstersBlowSize : 1;
        target.PlayEffect(name, EffectSeconds, offset, pointsLeft: target.Body.Position.X < Body.Position.X, size);
    }

    private static IEnumerable<Wait> ReturnToPoolAfterDelay2(Node effect, float StayTime)
    {
        yield return Wait.Seconds(StayTime);
        StageTemplates.Despawn(effect);
    }

    private static IEnumerable<Wait> ReturnToPoolAfterDelay(BaoshiTexiao effect, float StayTime)
    {
        for (float elapsed = 0; elapsed < StayTime; elapsed += App.Time.Delta)
        {
            effect.Text.Position = new Vector2(0, StatusTextRise * elapsed / StayTime);
            yield return Wait.Frame;
        }
        StageTemplates.Despawn(effect.Node);
    }

    private void PlayEffect(string name, float seconds, Vector2 offset, bool pointsLeft, float size = 1)
    {
        if (!IsLive || EffectActor.CountPlaying(Body.Chest, name) >= MostEffectsAlike) return;
        if (StageTemplates.Spawn<EffectActor>(name, Body.Chest) is not { } effect) return;

        // It shrinks towards the feet, so that what it marks on the ground stays there.
        effect.Position = (pointsLeft ? offset with { X = -offset.X } : offset) - Body.Chest.Position * (1 - size);
        effect.Scale = size;
        effect.Play(pointsLeft);
        StartRoutine(ReturnToPoolAfterDelay2(effect, seconds));
    }

    private void HandleTiaozi(TiaoziState state)
    {
        if (StageTemplates.Spawn<BaoshiTexiao>(StageTemplates.StatusText, Body.Head) is not { } text) return;
        text.Node.Position = Body.NumberOrigin - Body.Head.WorldPosition;
        text.Text.Text = state.content;
        StartRoutine(ReturnToPoolAfterDelay(text, StatusTextSeconds));
    }
}
