using System.Reflection;
using Inkpeak.Desktop;

namespace Inkpeak.Tools;

/// <summary>A virtual screen on a free display and an empty data folder: a fresh machine to start real processes on.</summary>
public sealed class VirtualDesktop : IDisposable
{
    // A window opens nine tenths as tall as its screen, so on this one it is 540 × 960.
    private static readonly SKSizeI UsualScreen = new(1280, 1067);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("inkpeak-");
    private readonly List<ChildProcess> started = [];
    private readonly ChildProcess server;
    private readonly SKSizeI screen;

    /// <param name="screen">The screen's size in pixels.</param>
    public VirtualDesktop(SKSizeI? screen = null)
    {
        this.screen = screen ?? UsualScreen;
        var size = $"{this.screen.Width}x{this.screen.Height}x24";
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", size, "-fbdir", folder.FullName, "-noreset"]);
        Patience.Until(() => server.Lines.Any(IsNumber), () => $"a display from {server}");
        Display = ":" + server.Lines.First(IsNumber);
        DataDir = ScratchPath("data");

        static bool IsNumber(string line) => int.TryParse(line, out _);
    }

    public static Assembly Game => typeof(DesktopHost).Assembly;

    public string Display { get; }

    /// <summary>Every launch uses this folder, so a second launch is a restart.</summary>
    public string DataDir { get; set; }

    /// <summary>A path that is deleted with the desktop.</summary>
    public string ScratchPath(string name) => Path.Combine(folder.FullName, name);

    /// <summary>Starts <see cref="Game"/> or another program of the desktop host, with a silent sound device.</summary>
    public ChildProcess Launch(Assembly program, params (string Name, string? Value)[] environment) =>
        Launch([program.Location], environment);

    /// <param name="command">What follows "dotnet" on the command line.</param>
    public ChildProcess Launch(string[] command, params (string Name, string? Value)[] environment)
    {
        // Tests that run in the background would otherwise pass on their deafness to Ctrl+C.
        var process = new ChildProcess(
            "env",
            ["--default-signal", "dotnet", .. command, "--data-dir", DataDir],
            [("DISPLAY", Display), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"), .. environment]);
        started.Add(process);
        return process;
    }

    /// <summary>Launches a program and waits for its window.</summary>
    public DrivenWindow Open(Assembly program, params (string Name, string? Value)[] environment) =>
        new(this, Launch(program, environment));

    /// <summary>
    /// Launches a program after a line of the shell, such as a limit that some launchers set, and waits for its window.
    /// </summary>
    public DrivenWindow OpenAfter(string shell, Assembly program, params (string Name, string? Value)[] environment)
    {
        var process = new ChildProcess(
            "env",
            ["--default-signal", "sh", "-c", $"{shell}; exec dotnet \"$@\"", "sh", program.Location, "--data-dir", DataDir],
            [("DISPLAY", Display), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"), .. environment]);
        started.Add(process);
        return new(this, process);
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public IReadOnlyList<string> Xdotool(params object[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments.Select(argument => $"{argument}"), ("DISPLAY", Display));
        return tool.WaitForExit() == 0 ? tool.Lines : throw new InvalidOperationException($"Failed: {tool}");
    }

    /// <summary>
    /// Waits for a window with this title, such as a message box, and presses Enter in it. xdotool cannot match a
    /// Chinese title, so every window is asked for its own.
    /// </summary>
    public void PressEnterIn(string title)
    {
        string? window = null;
        Patience.Until(
            () => (window = Xdotool("search", "--onlyvisible", "--maxdepth", 1, "--class", "")
                .FirstOrDefault(id => Xdotool("getwindowname", id).FirstOrDefault() == title)) is not null,
            () => $"a window named '{title}'");
        Xdotool("windowfocus", "--sync", window!, "key", "Return");
    }

    /// <summary>Ends the display server under whatever runs on it, as a crash or a logout would.</summary>
    public void LoseDisplay()
    {
        server.Signal("TERM");
        server.WaitForExit();
    }

    /// <summary>Sets the screen saver to come on a second after the last input, and waits until it has come on.</summary>
    public void WaitForScreenSaver()
    {
        X11.SetScreenSaverSecond(Display);
        Patience.Until(() => X11.IsScreenSaverOn(Display), () => "the screen saver, due a second after the last input");
    }

    /// <summary>Whether the screen saver, once due a second after the last input, has come on at the end of a wait.</summary>
    public bool ScreenSaverComesOn(TimeSpan wait)
    {
        X11.SetScreenSaverSecond(Display);
        Thread.Sleep(wait);
        return X11.IsScreenSaverOn(Display);
    }

    /// <summary>The top left corner of the screen, read from the dump that the server keeps: a header, then the pixels.</summary>
    public SKBitmap Capture(SKSizeI size)
    {
        var dump = File.ReadAllBytes(ScratchPath("Xvfb_screen0"));
        var format = new SKImageInfo(screen.Width, screen.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = dump.AsSpan(dump.Length - format.BytesSize);
        for (var alpha = 3; alpha < pixels.Length; alpha += format.BytesPerPixel) pixels[alpha] = byte.MaxValue;
        using var shown = SKImage.FromPixelCopy(format, pixels);
        var picture = new SKBitmap(format.WithSize(size));
        shown.ReadPixels(picture.Info, picture.GetPixels());
        return picture;
    }

    public void Dispose()
    {
        started.ForEach(process => process.Dispose());
        // A server that is killed outright leaves its display's socket behind.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
