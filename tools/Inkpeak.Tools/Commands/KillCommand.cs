/*
 * Builds two commands: one runs the trial, the other is the process that the trial starts in order
 * to kill it while it saves. Run gives KillTrial a new temporary folder and a seed, and turns the
 * fault that comes back, or null, into the exit code.
 */
using System.CommandLine;
using System.Security.Cryptography;

namespace Inkpeak.Tools;

/// <summary>
/// ./dev kill: kills the game while it saves, and fails when a login then finds less than the last save reported done.
/// </summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many processes to kill.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int?>("--seed") { Description = "Picks the moments of the kills; new each run when left out." };
        var command = new Command("kill", "Kill the game while it saves, and check each next login.") { times, seed };
        // A seed drawn here lies between 1 and 999,999, as the upper bound is exclusive.
        command.SetAction(parsed =>
            Run(parsed.GetValue(times), parsed.GetValue(seed) ?? RandomNumberGenerator.GetInt32(1, 1_000_000)));
        return command;
    }

    /// <summary>What the trial starts in order to kill it.</summary>
    public static Command CreateVictim()
    {
        var folder = new Argument<string>("DIR");
        // The name is taken from the trial, so that the command registered here and the one it
        // starts cannot drift apart.
        var command = new Command(KillTrial.VictimCommand) { folder };
        command.Hidden = true;
        command.SetAction(parsed => KillTrial.SaveUntilKilled(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(int times, int seed)
    {
        // Printed before the first kill, so that the seed is known even when the run breaks off.
        Console.WriteLine($"Seed {seed}: ./dev kill --seed {seed} --times {times} picks the same moments again.");
        var folder = Directory.CreateTempSubdirectory("inkpeak-kill-");
        var trial = new KillTrial(folder.FullName, seed);
        var fault = trial.Run(times);
        // Listed before the fault is looked at, so that a failed run shows them too.
        foreach (var (leftover, kills) in trial.Leftovers) Console.WriteLine($"{kills} kills left {leftover}.");
        if (fault is not null)
        {
            Console.WriteLine($"{fault}. The files are kept in {folder.FullName}");
            return 1;
        }

        // Reached only without a fault; after one, the method has returned and the folder stays
        // for study.
        folder.Delete(recursive: true);
        Console.WriteLine($"{times} kills, and every login found at least the last save reported done, and the whole bag.");
        Console.WriteLine($"{trial.AheadOfReport} logins found a newer save than the last reported, whole but not yet in place.");
        return 0;
    }
}
