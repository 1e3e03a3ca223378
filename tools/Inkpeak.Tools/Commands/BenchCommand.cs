using System.CommandLine;

namespace Inkpeak.Tools;

/// <summary>./dev bench: measures the game's speed and memory against their targets.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only these probes: fight,fight-large,logic,start,tour,bag,minimised,autosave.",
        };
        var command = new Command("bench", "Measure frames, start, forms, saving and memory; fails on a missed target.") { only };
        command.SetAction(parsed => Bench.Run(parsed.GetValue(only)?.Split(',')) ? 0 : 1);
        command.Add(CreateProbe());
        return command;
    }

    /// <summary>The bench starts itself again for each probe, so that every one meets a cold process.</summary>
    private static Command CreateProbe()
    {
        var name = new Argument<string>("NAME");
        var dataDir = new Option<string>("--data-dir") { Required = true };
        var command = new Command("probe") { name, dataDir };
        command.Hidden = true;
        command.SetAction(parsed => Bench.Probes.Single(probe => probe.Name == parsed.GetValue(name))
            .Measure(parsed.GetRequiredValue(dataDir)));
        return command;
    }
}
