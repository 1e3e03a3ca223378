/*
 * Builds the monkey command and runs it. Create declares the options and passes their parsed
 * values to Run, which starts one MonkeyRun from the first seed. The run calls back after a life,
 * so failures are printed while play goes on, and the reach and totals follow once Play returns.
 * The exit code is 0 when the run holds no failures and 1 otherwise.
 */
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
        var disk = new Option<bool>("--disk") { Description = "Save to real files, in a temporary folder for each life." };
        var command = new Command("monkey", "Play at random, and check that the game holds.") { seed, taps, disk };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(taps), parsed.GetValue(disk)));
        return command;
    }

    private static int Run(int seed, int taps, bool onDisk)
    {
        var (run, lives) = (new MonkeyRun(), 0);
        run.Play(seed, taps, onDisk: onDisk, afterLife: failure =>
        {
            if (failure is not null) Console.WriteLine($"{failure}\n");
            // The life is counted before the test, so progress is printed after life 25, 50 and so
            // on, whether or not those lives failed.
            if (++lives % LivesPerReport == 0) Console.WriteLine($"{run.Taps} taps so far");
        });
        Console.WriteLine(run.Reach);
        Console.WriteLine($"{run.Taps} taps, {run.Failures.Count} failures");
        return run.Failures.Count == 0 ? 0 : 1;
    }
}
