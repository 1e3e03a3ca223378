/*
 * Starts tweens that run from the value read at the call, even when a delay is added afterwards,
 * to the given goal.
 */
namespace Inkpeak.Engine;

/// <summary>The common tweens of a node, each from its present value.</summary>
public static class TweenExtensions
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds)
        {
            var from = node.Position;
            return new Tween(node, seconds, t => node.Position = Vector2.Lerp(from, position, t));
        }

        public Tween ScaleTo(float scale, float seconds) =>
            Between(node, node.Scale, scale, seconds, value => node.Scale = value);

        public void KillTweens() => App.Scheduler.KillTweensOf(node);
    }

    /// <summary>
    /// The blend is not clamped, so a curve that passes 1 carries the value beyond its goal: from 1
    /// to 2, t = 1.1 sets 2.1.
    /// </summary>
    private static Tween Between(Node node, float from, float to, float seconds, Action<float> set) =>
        new(node, seconds, t => set(float.Lerp(from, to, t)));
}
