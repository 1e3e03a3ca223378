namespace Inkpeak.Game.Framework;

/// <summary>A seeded generator that any thread may draw from.</summary>
public sealed class RandomSafe(int seed)
{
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

    public double NextDouble()
    {
        lock (gate) return source.NextDouble();
    }

    public void NextBytes(byte[] buffer)
    {
        lock (gate) source.NextBytes(buffer);
    }
}
