namespace Inkpeak.Game.Framework;

/// <summary>The shared generator behind the game's rules.</summary>
public static class RandomHelper
{
    private static RandomSafe random = new(Guid.NewGuid().GetHashCode());

    /// <summary>Starts the sequence afresh, so that a run can be repeated.</summary>
    public static void InitSeed(int seed) => random = new RandomSafe(seed);

    /// <inheritdoc cref="RandomSafe.Range1(int, int)"/>
    public static int Range(int a, int b) => random.Range1(a, b);

    /// <inheritdoc cref="RandomSafe.Range1(float, float)"/>
    public static float Range(float a, float b) => random.Range1(a, b);
}
