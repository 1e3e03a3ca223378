using System.CommandLine;
using System.Diagnostics;
using System.Security.Cryptography;

namespace Inkpeak.Desktop;

/// <summary>Runs the engine in a desktop window. It knows nothing of what it hosts.</summary>
/// <param name="createScene">Called once the engine has started, before the first frame.</param>
public sealed class DesktopHost(string title, Sprite icon, Action createScene)
{
    private const int MinimisedFrameRate = 15;

    private static readonly TimeSpan PaintingAllowance = TimeSpan.FromMilliseconds(10);

    // A frame of a crowded fight in a large window takes half of ten milliseconds; new pictures may have part of the rest.
    private static readonly TimeSpan StagePaintingAllowance = TimeSpan.FromMilliseconds(1.5);

    private string? stoppedBecause;

    /// <summary>Called after each frame with the time that its input, logic and drawing took.</summary>
    public Action<TimeSpan>? AfterFrame { get; init; }

    /// <summary>Runs until the player quits, and returns the process's exit code.</summary>
    public int Run(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.UsualPath,
        };
        var command = new RootCommand(title) { dataDir };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(dataDir)));
        try
        {
            var exitCode = command.Parse(args)
                .Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
            if (stoppedBecause is null) return exitCode;
            StartupNotice.ShowStopped(title, stoppedBecause);
            return 1;
        }
        catch (StartupException failure)
        {
            StartupNotice.Show(title, failure.Message);
            return 1;
        }
    }

    private void Play(string dataPath)
    {
        using var signals = new QuitSignals();
        using var failures = new ThreadFailures();
        using var folder = DataFolder.Claim(dataPath);
        RequireChineseFont();
        Precompiler.Start();
        using var window = new GameWindow(title, icon);

        App.Start(new Platform
        {
            Files = new DiskFileStore(folder.Root),
            LogFolder = folder.Logs,
            PaintingAllowance = PaintingAllowance,
            StagePaintingAllowance = StagePaintingAllowance,
            Shell = new DesktopShell(window),
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
        });
        DisplayLoss.Watch(() =>
        {
            Log.Warning("The display closed under the game, which saves and stops.");
            Farewell();
        });
        using var sound = SoundDevice.TryOpen(App.Audio);
        try
        {
            window.FitScreen();
            createScene();
            var pacer = new FramePacer(TimeProvider.System);
            RunFrame(window, pacer);
            // Not before now: the scene opens the log, and has until its first frame to do so.
            Log.Info($"Window open: {window.Description}, {(sound is null ? "no sound device" : "with sound")}.");
            while (!App.QuitRequested && !signals.Received && failures.First is null) RunFrame(window, pacer);
            if (failures.First is { } failure)
            {
                Log.Error("A thread of the game failed, and the game saves and stops", failure);
                stoppedBecause = $"a fault of its own ({failure.Message}); it quit as it does when closed. "
                    + $"The log in {folder.Logs} says more.";
            }
        }
        catch (Exception failure)
        {
            // The game's own callbacks are guarded, so this is the window or the host; the log must say so before it closes.
            Log.Error("The game stopped", failure);
            throw;
        }
        finally
        {
            Farewell();
        }
    }

    /// <summary>The game's own quit, which saves and waits for the file; then the log's last line.</summary>
    private static void Farewell()
    {
        App.Quit();
        Log.Close();
    }

    private void RunFrame(GameWindow window, FramePacer pacer)
    {
        var began = Stopwatch.GetTimestamp();
        EventPump.Drain(window);
        App.Step(pacer.BeginFrame());
        var isShowing = window.IsShowing;
        if (isShowing) window.Draw();
        AfterFrame?.Invoke(Stopwatch.GetElapsedTime(began));
        SDL_DelayNS((ulong)pacer.Rest(isShowing ? App.Screen.TargetFrameRate : MinimisedFrameRate).TotalNanoseconds);
    }

    private static void RequireChineseFont()
    {
        try
        {
            if (Fonts.CanShowChinese) return;
        }
        catch (TypeInitializationException)
        {
            throw new StartupException("the drawing library did not load. On Debian, install libfontconfig1.");
        }
        throw new StartupException("no Chinese font is installed. On Debian, install fonts-lxgw-wenkai.");
    }
}
