namespace Inkpeak.Game.Framework;

/// <summary>A seeded generator that any thread may draw from.</summary>
public sealed class RandomSafe(int seed)
{
    private const float StepsPerUnit = 10000;

    private readonly Lock gate = new();
    private readonly Random source = new(seed);

    public int Next() => Next(0, int.MaxValue);

    public int Next(int maxValue)
    {
        lock (gate) return source.Next(maxValue);
    }

    public int Next(int minValue, int maxValue)
    {
        lock (gate) return source.Next(minValue, maxValue);
    }

    /// <summary>From the smaller bound up to, but without, the larger one. Equal bounds give that value.</summary>
    public int Range1(int a, int b) => Next(Math.Min(a, b), Math.Max(a, b));

    /// <summary>Between the bounds, in steps of 0.0001.</summary>
    public float Range1(float a, float b)
    {
        var value = Range1((int)(a * StepsPerUnit), (int)(b * StepsPerUnit)) / StepsPerUnit;

        // Clamped rather than drawn again: a very narrow range may hold no step at all.
        return Math.Clamp(value, Math.Min(a, b), Math.Max(a, b));
    }

    public double NextDouble()
    {
        lock (gate) return source.NextDouble();
    }

    public void NextBytes(byte[] buffer)
    {
        lock (gate) source.NextBytes(buffer);
    }
}
