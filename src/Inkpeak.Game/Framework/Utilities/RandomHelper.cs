namespace Inkpeak.Game.Framework;

/// <summary>The shared generator behind the game's rules.</summary>
public static class RandomHelper
{
    private const float StepsPerUnit = 10000;

    private static RandomSafe random = new(Guid.NewGuid().GetHashCode());

    /// <summary>Starts the sequence afresh, so that a run can be repeated.</summary>
    public static void Seed(int seed) => random = new RandomSafe(seed);

    /// <summary>From the smaller bound up to, but without, the larger one. Equal bounds give that value.</summary>
    public static int Range(int a, int b) => random.Next(Math.Min(a, b), Math.Max(a, b));

    /// <summary>Between the bounds, in steps of 0.0001.</summary>
    public static float Range(float a, float b)
    {
        var value = Range((int)(a * StepsPerUnit), (int)(b * StepsPerUnit)) / StepsPerUnit;

        // Clamped rather than drawn again: a very narrow range may hold no step at all.
        return Math.Clamp(value, Math.Min(a, b), Math.Max(a, b));
    }
}
