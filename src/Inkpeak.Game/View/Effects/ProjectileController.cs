/*
 * Moves its node toward an aim point each frame and turns it to face the way, until it is within
 * ArrivalDistance. ProjectileManager calls Init to begin a flight, which OnFrame then advances.
 * Arrival runs Stop and then the callback, while Stop alone drops the callback.
 */
namespace Inkpeak.Game.View;

/// <summary>Flies one effect to its target and calls back when it gets there.</summary>
public sealed class ProjectileController : Component
{
    public const int Homing = 2;

    private const float ArrivalDistance = 0.1f;

    private Action? OnComplete;
    private Vector2 targetPos;
    private float speed;
    private int flyType;

    public Actor? targetTransform { get; set; }

    public bool isFlying { get; private set; }

    public void Init(Vector2 startPos, Vector2 targetPos, float speed, int flyType, Action? onComplete, Actor? targetTransform)
    {
        (this.targetPos, this.speed, this.flyType) = (targetPos, speed, flyType);
        (OnComplete, this.targetTransform) = (onComplete, targetTransform);
        Node.Position = startPos;
        isFlying = true;
        UpdateRotation(startPos, targetPos);
    }

    /// <summary>Ends the flight with no hit.</summary>
    public void Stop()
    {
        (isFlying, OnComplete, targetTransform) = (false, null, null);
        // ProjectileManager.ClearAll loops until its list is empty, so it relies on this removal
        // to end.
        ProjectileManager.Instance?.RemoveProjectile(this);
        StageTemplates.Despawn(Node);
    }

    protected override void OnFrame()
    {
        if (!isFlying) return;
        // A homing flight whose target dies or is forgotten midway turns to the fixed point given
        // to Init, not to where the target last stood.
        var aim = flyType == Homing && targetTransform is { IsLive: true } target ? target.WorldPosition : targetPos;
        Node.Position = Node.Position.MovedToward(aim, speed * App.Time.Delta);
        UpdateRotation(Node.Position, aim);
        if (Vector2.Distance(Node.Position, aim) < ArrivalDistance) OnReachTarget();
    }

    private void UpdateRotation(Vector2 from, Vector2 to)
    {
        var heading = from.DirectionTo(to);
        // A zero heading has no angle, so the last rotation stays.
        if (heading != Vector2.Zero) Node.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
    }

    private void OnReachTarget()
    {
        // Stop clears OnComplete, so it is kept here first.
        var arrive = OnComplete;
        Stop();
        arrive?.Invoke();
    }
}
