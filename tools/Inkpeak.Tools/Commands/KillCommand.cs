using System.CommandLine;

namespace Inkpeak.Tools;

/// <summary>./dev kill: kills the game while it saves, and fails when a login then finds less than the whole role.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many processes to kill.", DefaultValueFactory = _ => 200 };
        var command = new Command("kill", "Kill the game while it saves, and check each next login.") { times };
        command.SetAction(parsed => Run(parsed.GetValue(times)));
        return command;
    }

    /// <summary>What the trial starts in order to kill it.</summary>
    public static Command CreateVictim()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(KillTrial.VictimCommand) { folder };
        command.Hidden = true;
        command.SetAction(parsed => KillTrial.SaveUntilKilled(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(int times)
    {
        var folder = Directory.CreateTempSubdirectory("inkpeak-kill-");
        var trial = new KillTrial(folder.FullName);
        if (trial.Run(times) is { } fault)
        {
            Console.WriteLine($"{fault}. The files are kept in {folder.FullName}");
            return 1;
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"{times} kills, and every login found the whole role.");
        Console.WriteLine($"{trial.KillsInMidWrite} left an unfinished file.");
        Console.WriteLine($"{trial.Restorations} logins used the previous save.");
        return 0;
    }
}
