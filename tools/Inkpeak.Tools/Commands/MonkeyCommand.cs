using System.CommandLine;

namespace Inkpeak.Tools;

/// <summary>./dev monkey: plays the real game at random, and reports what broke and what was reached.</summary>
internal static class MonkeyCommand
{
    private const int LivesPerReport = 25;

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = $"The first seed. Every {MonkeyRun.TapsPerLife} taps, a new role begins with the next one.",
            DefaultValueFactory = _ => 1,
        };
        var taps = new Option<int>("--taps") { Description = "How many clicks to make.", DefaultValueFactory = _ => 20_000 };
        var command = new Command("monkey", "Play at random, and check that the game holds.") { seed, taps };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(taps)));
        return command;
    }

    private static int Run(int seed, int taps)
    {
        var (run, lives) = (new MonkeyRun(), 0);
        run.Play(seed, taps, failure =>
        {
            if (failure is not null) Console.WriteLine($"{failure}\n");
            if (++lives % LivesPerReport == 0) Console.WriteLine($"{run.Taps} taps so far");
        });
        Console.WriteLine(run.Reach);
        Console.WriteLine($"{run.Taps} taps, {run.Failures.Count} failures");
        return run.Failures.Count == 0 ? 0 : 1;
    }
}
