namespace Inkpeak.Game.View;

/// <summary>Launches the flying effects of skills and knows those that are in the air.</summary>
public sealed class ProjectileManager : SingletonComponent<ProjectileManager>
{
    private readonly List<ProjectileController> activeProjectiles = [];

    public int Count => activeProjectiles.Count;

    /// <summary>A missing effect never holds up the hit: <paramref name="onComplete"/> then runs at once.</summary>
    public void CreateProjectile(
        string effectName, Vector2 startPos, Vector2 targetPos, float speed, int flyType,
        Action? onComplete, Actor? targetTransform)
    {
        if (effectName.Length == 0 || StageTemplates.Spawn<EffectActor>(effectName, Node) is not { } effect)
        {
            if (effectName.Length > 0) Log.Warning("飞行特效不存在: " + effectName);
            onComplete?.Invoke();
            return;
        }

        effect.Play();
        var controller = effect.GetOrAdd<ProjectileController>();
        controller.Init(startPos, targetPos, speed, flyType, onComplete, targetTransform);
        activeProjectiles.Add(controller);
    }

    public void RemoveProjectile(ProjectileController controller) => activeProjectiles.Remove(controller);

    /// <summary>Keeps projectiles from following a body that goes back to the pool, and may soon be another unit's.</summary>
    public void Forget(Actor target)
    {
        foreach (var projectile in activeProjectiles)
        {
            if (projectile.targetTransform == target) projectile.targetTransform = null;
        }
    }

    public void ClearAll()
    {
        while (activeProjectiles.Count > 0) activeProjectiles[^1].Stop();
    }
}
