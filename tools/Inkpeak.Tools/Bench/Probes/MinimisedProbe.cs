/*
 * Splits the work between two processes. Play, in the probe's own, starts the fight, logs that it
 * is on and keeps it going; Run, in the bench's, waits for that line, then handles the window and
 * reads processor time and memory from outside. The figures are therefore yielded by Run, not
 * reported by Play.
 */
using System.Diagnostics;

namespace Inkpeak.Tools;

/// <summary>The melee, watched from outside: its processor time while out of sight, then its memory as it is resized.</summary>
internal sealed class MinimisedProbe() : WindowProbe("minimised")
{
    private const string Ready = "The fight is on.";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan AtEachSize = TimeSpan.FromSeconds(0.2);

    public override IEnumerable<Figure> Run(VirtualDesktop desktop)
    {
        var window = new DrivenWindow(desktop, Launch(desktop));
        window.WaitForLog(Ready);
        window.Minimise();
        Thread.Sleep(Settling);
        var (watch, before) = (Stopwatch.StartNew(), window.Process.ProcessorTime);
        Thread.Sleep(Watching);
        // Divided by the time that really passed, as a sleep can overrun: 0.3 s of processor time
        // in 10 s is 3 %.
        var share = (window.Process.ProcessorTime - before) / watch.Elapsed;
        yield return new Figure("minimised, on auto-battle, share of a core", share * 100, 5, "%", "the same fight, with music");

        window.Restore();
        // 480 to 1060 in steps of 20 makes 30 heights, the number in the figure's title.
        for (var height = 480; height <= 1060; height += 20)
        {
            window.Resize(height * 9 / 16, height);
            Thread.Sleep(AtEachSize);
        }
        yield return PeakMemory("memory after resizing that window 30 times", window.Process.Id);
        window.Close();
    }

    protected override async Task Play()
    {
        Melee.Arrange(Melee.Monsters);
        await Enter(Melee.Stage);
        await Frames(Melee.GatheringSeconds, Melee.Sustain);
        Log.Info(Ready);
        // This wait has no end of its own; the fight lasts until Run closes the window.
        await Frames(float.PositiveInfinity, Melee.Sustain);
    }
}
