/*
 * Uses one damped radius for both half sides and the corners, which makes the rounded hole a
 * circle; GuideUIMask calls Open on activation and Shrink every late frame.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>A mask whose hole is the circle through the target's corners.</summary>
public sealed class GuideUICircle : GuideUIMask
{
    private const float _shrinkTime = 0.2f;

    private readonly Damped _currentRadius = new(_shrinkTime);

    protected override Vector2 HalfSize => new(_currentRadius.Value);

    protected override float CornerRadius => _currentRadius.Value;

    protected override void Open(float rising, float falling) =>
        _currentRadius.Value = Math.Max(_currentRadius.Value, Math.Max(rising, falling));

    /// <summary>
    /// A target with half size (30, 40) gives a radius of 50, which just reaches its corners.
    /// </summary>
    protected override void Shrink(Vector2 targetHalfSize) => _currentRadius.Approach(targetHalfSize.Length(), App.Time.Delta);
}
