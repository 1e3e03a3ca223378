namespace Inkpeak.Engine;

/// <summary>Going from one point to another in a straight line.</summary>
public static class Steering
{
    private const float Touching = 0.00001f;

    extension(Vector2 from)
    {
        /// <summary>Of length 1, or zero when the points are as good as the same.</summary>
        public Vector2 DirectionTo(Vector2 to, float touching = Touching) =>
            Vector2.Distance(from, to) > touching ? Vector2.Normalize(to - from) : Vector2.Zero;

        /// <summary>One step nearer, and exactly on the goal when the step reaches it.</summary>
        public Vector2 MovedToward(Vector2 goal, float step) =>
            Vector2.Distance(from, goal) <= Math.Max(step, Touching) ? goal : from + from.DirectionTo(goal) * step;
    }
}
