namespace Inkpeak.Tools;

/// <summary>What ended a monkey's life, and how to get there again.</summary>
/// <param name="OnDisk">Whether the life saved to real files.</param>
public sealed record MonkeyFailure(string Fault, int Seed, int Taps, IReadOnlyList<string> LastSteps, bool OnDisk = false)
{
    public override string ToString() =>
        $"""
        FAILED: {Fault}
        The last steps:
          {string.Join("\n  ", LastSteps.Select(Printable))}
        To repeat it: ./dev monkey --seed {Seed} --taps {Taps}{(OnDisk ? " --disk" : "")}
        """;

    private static string Printable(string step) =>
        string.Concat(step.Select(c => char.IsControl(c) || char.IsSurrogate(c) ? $"\\u{(int)c:x4}" : $"{c}"));
}
