/*
 * Builds the playthrough command and runs it. Create turns the options into a span of time and a
 * PlayStyle, and Run hands both to a Player that writes to the console. A failure that the player
 * throws becomes an error message and exit code 1, and the journal's summary is written either
 * way.
 */
using System.CommandLine;

namespace Inkpeak.Tools;

/// <summary>./dev playthrough: a scripted player plays a new role, and reports its pace.</summary>
internal static class PlaythroughCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Hours of play.", DefaultValueFactory = _ => 6 };
        var seed = new Option<int>("--seed") { Description = "Decides every chance of the run.", DefaultValueFactory = _ => 1 };
        var way = new Option<Way>("--way") { Description = "The way of fighting.", DefaultValueFactory = _ => Way.Physical };
        var careless = new Option<bool>("--careless") { Description = "Ignore gear and growth." };
        var fps = new Option<int>("--fps")
        {
            Description = "Frames a second.",
            DefaultValueFactory = _ => PlayStyle.UsualFramesPerSecond,
        };
        // Runs while the command line is parsed, so a frame rate of 0 or less is refused before a
        // player exists.
        fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1) result.AddError("--fps must be at least 1.");
        });

        var command = new Command("playthrough", "Play a new role without a display; fail on a stall, an error or an overflow.")
        {
            hours, seed, way, careless, fps,
        };
        command.SetAction(given => Run(
            TimeSpan.FromHours(given.GetValue(hours)),
            new PlayStyle
            {
                Seed = given.GetValue(seed),
                Way = given.GetValue(way),
                IsCareless = given.GetValue(careless),
                FramesPerSecond = given.GetValue(fps),
            }));
        return command;
    }

    private static int Run(TimeSpan time, PlayStyle style)
    {
        // Disposal comes after the finally block below, so the journal is still there when its
        // summary is written.
        using var player = new Player(style, Console.Out);
        try
        {
            player.Play(time);
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            // Just this exception type is turned into exit code 1; an exception of another type
            // leaves Run, as it is not caught here.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            player.Journal.WriteSummary();
        }
    }
}
