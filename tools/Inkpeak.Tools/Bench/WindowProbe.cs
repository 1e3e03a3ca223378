using System.Diagnostics;
using Inkpeak.Desktop;

namespace Inkpeak.Tools;

/// <summary>A probe that plays in the real window, at its real pace. Its script runs between the frames.</summary>
internal abstract class WindowProbe(string name) : Probe(name)
{
    private const double BytesPerMegabyte = 1e6;
    private const int MemoryLimit = 350;

    // A form may be filled by the server's answer, a frame or two after its first.
    private const int FramesOfAnOpening = 6;

    private TaskCompletionSource<double> frame = new();

    /// <summary>The window's size, and how it is drawn.</summary>
    protected string Window { get; private set; } = "";

    /// <summary>The most milliseconds after an opening that a picture which had been put off took to appear.</summary>
    protected double LongestFilling { get; private set; }

    public override void Measure(string dataDir)
    {
        Log.Written += (_, text) =>
        {
            if (text.Split("Window open: ") is [_, var description]) Window = description;
        };
        var script = Script();
        var host = new DesktopHost(Name, ArtLibrary.Assets.Get<Sprite>("window-icon"), () => GameEntry.Create())
        {
            AfterFrame = took =>
            {
                (var ended, frame) = (frame, new TaskCompletionSource<double>());
                ended.SetResult(took.TotalMilliseconds);
                if (script.IsCompleted) App.RequestQuit();
            },
        };
        host.Run(["--data-dir", dataDir]);
        if (script.IsCompleted) script.GetAwaiter().GetResult();
    }

    protected static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    protected static Figure PeakMemory(string work, int processId, int limit = MemoryLimit)
    {
        using var process = Process.GetProcessById(processId);
        return new Figure(work, process.PeakWorkingSet64 / BytesPerMegabyte, limit, "MB", "peak resident size");
    }

    /// <summary>Begins once the role stands in town.</summary>
    protected abstract Task Play();

    /// <summary>The milliseconds that the next frame takes.</summary>
    protected Task<double> Frame() => frame.Task;

    protected async Task<List<double>> Frames(float seconds, Action? beforeEach = null)
    {
        List<double> times = [];
        for (var end = App.Time.Now + seconds; App.Time.Now < end;)
        {
            beforeEach?.Invoke();
            times.Add(await Frame());
        }
        return times;
    }

    /// <summary>The milliseconds from asking for a stage until it has been drawn with the hero on it.</summary>
    protected async Task<double> Enter(int stageId)
    {
        var began = Stopwatch.GetTimestamp();
        GameEntry.Server.Teleport(stageId);
        await Arrival();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Milliseconds of the call and the first drawn frame, or of a slower frame before all is painted.</summary>
    protected async Task<double> Opening(Action open)
    {
        var began = Stopwatch.GetTimestamp();
        var longest = Milliseconds(open) + await Frame();
        for (var i = 1; i < FramesOfAnOpening || SpriteCache.IsBehind; i++)
        {
            var wasBehind = SpriteCache.IsBehind;
            longest = Math.Max(longest, await Frame());
            if (wasBehind) LongestFilling = Math.Max(LongestFilling, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        return longest;
    }

    private async Task Script()
    {
        await Until(() => GameEntry.UI.IsOpen<FormQu>());
        HeadlessGame.SendLogin();
        await Arrival();
        await Frames(seconds: 1);
        await Play();
    }

    private Task Arrival() => Until(() =>
        GameEntry.Server.world.IsRunning
        && !GameEntry.UI.IsOpen<FormLoading>()
        && SceneCtrl.Instance is { Curtain.IsShut: false });

    private async Task Until(Func<bool> condition)
    {
        do await Frame();
        while (!condition());
    }
}
