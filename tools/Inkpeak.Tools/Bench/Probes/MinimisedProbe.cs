using System.Diagnostics;

namespace Inkpeak.Tools;

/// <summary>The melee in a window that is out of sight: the processor time of the whole process, read from outside.</summary>
internal sealed class MinimisedProbe() : WindowProbe("minimised")
{
    private const string Ready = "The fight is on.";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public override IEnumerable<Figure> Run(VirtualDesktop desktop)
    {
        var window = new DrivenWindow(desktop, Launch(desktop));
        window.WaitForLog(Ready);
        window.Minimise();
        Thread.Sleep(Settling);
        var (watch, before) = (Stopwatch.StartNew(), window.Process.ProcessorTime);
        Thread.Sleep(Watching);
        var share = (window.Process.ProcessorTime - before) / watch.Elapsed;
        window.Close();
        return [new Figure("minimised, on auto-battle, share of a core", share * 100, 5, "%", "the same fight, with music")];
    }

    protected override async Task Play()
    {
        Melee.Arrange(Melee.Monsters);
        await Enter(Melee.Stage);
        await Frames(Melee.GatheringSeconds, Melee.Sustain);
        Log.Info(Ready);
        await Frames(float.PositiveInfinity, Melee.Sustain);
    }
}
