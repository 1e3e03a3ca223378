namespace Inkpeak.Game.Rules;

/// <summary>The lower and upper bound of an attack or defence.</summary>
public readonly record struct StatRange(int Min, int Max)
{
    /// <summary>A plain number counts towards both bounds.</summary>
    public static implicit operator StatRange(int value) => new(value, value);

    public static StatRange operator +(StatRange a, StatRange b) => new(a.Min + b.Min, a.Max + b.Max);

    /// <summary>Some bonuses lift only the lower bound; it takes the upper one along instead of passing it.</summary>
    public StatRange Ordered() => new(Min, Math.Max(Min, Max));
}
