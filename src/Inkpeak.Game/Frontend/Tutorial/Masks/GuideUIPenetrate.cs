namespace Inkpeak.Game.Frontend;

/// <summary>Lets presses inside the target's box fall through a mask, which swallows all others.</summary>
public sealed class GuideUIPenetrate : Component, IHitFilter
{
    private Node? _target;

    public void SetTargetImage(Node? target) => _target = target;

    public bool AcceptsHit(Vector2 screen) => _target is null || !_target.Box.Contains(_target.ToLocal(screen));
}
