namespace Inkpeak.Tools;

/// <summary>What ended a monkey's life, and how to get there again.</summary>
public sealed record MonkeyFailure(string Fault, int Seed, int Taps, IReadOnlyList<string> LastSteps)
{
    public override string ToString() =>
        $"""
        FAILED: {Fault}
        The last steps:
          {string.Join("\n  ", LastSteps.Select(Printable))}
        To repeat it: ./dev monkey --seed {Seed} --taps {Taps}
        """;

    private static string Printable(string step) =>
        string.Concat(step.Select(c => char.IsControl(c) || char.IsSurrogate(c) ? $"\\u{(int)c:x4}" : $"{c}"));
}
