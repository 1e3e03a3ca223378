namespace Inkpeak.Game.View;

/// <summary>A developer's aid: put on a monster, it logs which figure was bound and what its animator has been told.</summary>
public sealed class MonsterAnimatorDebugger : Component
{
    public MonsterAutoAnimator? monsterAnim { get; set; }

    protected override void OnActivate()
    {
        monsterAnim ??= Node.GetInChildren<MonsterAutoAnimator>();
        if (monsterAnim?.Node is not UnitBody body)
        {
            Log.Warning($"{Node} has no {nameof(MonsterAutoAnimator)} on a body");
            return;
        }

        Log.Info($"=== Animation of {Node} ===");
        Log.Info($"Key: {monsterAnim.monsterKey}");
        Log.Info($"Bound figure: {monsterAnim.overrideController?.GetType().Name ?? "NULL"}");
        if (body.Figure != monsterAnim.overrideController) Log.Warning($"Shown instead: {body.Figure?.GetType().Name}");
        Log.Info($"Parameters: {body.Animator.Parameters.Count}");
        foreach (var (name, value) in body.Animator.Parameters) Log.Info($"  {name} = {value}");
    }
}
