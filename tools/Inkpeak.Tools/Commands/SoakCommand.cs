/*
 * Builds the soak command, turns the hours asked for into laps, and lets Soak play them while it
 * logs to the console. The result's growth text decides both the last message and the exit code.
 */
using System.CommandLine;

namespace Inkpeak.Tools;

/// <summary>./dev soak: simulates hours of auto-battle, and fails when the game's footprint creeps up.</summary>
internal static class SoakCommand
{
    private const int LapsPerHour = 2;
    private const int StagesPerLap = 15;
    /// <summary>
    /// 3600 / 2 / 15 = 120 simulated seconds for a stage.
    /// </summary>
    private const float SecondsPerStage = 3600f / LapsPerHour / StagesPerLap;

    public static Command Create()
    {
        var hours = new Option<int>("--hours") { Description = "Simulated hours, at least 1.", DefaultValueFactory = _ => 8 };
        var command = new Command("soak", "Auto-battle for hours, keeping the loot, and check that counts and memory stay flat.")
        {
            hours,
        };
        command.SetAction(parsed =>
        {
            // Zero or negative hours are raised to 1, so at least 2 laps are run; the default of 8
            // hours gives 16.
            var laps = Math.Max(1, parsed.GetValue(hours)) * LapsPerHour;
            var soak = new Soak(StagesPerLap, SecondsPerStage).Run(laps, Console.WriteLine);
            Console.WriteLine(soak.Growth ?? $"Nothing grew but the loot, and the process stayed under {Soak.MemoryLimit / Footprint.Megabyte} MB.");
            return soak.Growth is null ? 0 : 1;
        });
        return command;
    }
}
