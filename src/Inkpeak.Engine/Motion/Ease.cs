/*
 * Maps a tween's elapsed share to its progress; each curve gives 0 at 0 and 1 at 1.
 */
namespace Inkpeak.Engine;

/// <summary>Curves from 0 to 1 for tweens.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    /// <summary>
    /// Rises above 1 on the way, then settles back to 1.
    /// </summary>
    public static float OutBack(float t) => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * (t - 1) * (t - 1);
}
