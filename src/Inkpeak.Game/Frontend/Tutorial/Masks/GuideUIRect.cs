/*
 * Damps the two half sides separately, so the hole closes from its wide opening to the target's
 * own proportions.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>A mask whose hole is the target's own box.</summary>
public sealed class GuideUIRect : GuideUIMask
{
    private const float _shrinkTime = 0.3f;

    private readonly Damped _currentOffsetX = new(_shrinkTime);
    private readonly Damped _currentOffsetY = new(_shrinkTime);

    protected override Vector2 HalfSize => new(_currentOffsetX.Value, _currentOffsetY.Value);

    protected override float CornerRadius => Space.Small;

    protected override void Open(float rising, float falling)
    {
        // A hole that is still wider keeps its size. For a target in the middle of a 1920 by 1080
        // canvas both distances are about 1101, so the hole starts beyond every edge.
        _currentOffsetX.Value = Math.Max(_currentOffsetX.Value, rising);
        _currentOffsetY.Value = Math.Max(_currentOffsetY.Value, falling);
    }

    protected override void Shrink(Vector2 targetHalfSize)
    {
        _currentOffsetX.Approach(targetHalfSize.X, App.Time.Delta);
        _currentOffsetY.Approach(targetHalfSize.Y, App.Time.Delta);
    }
}
