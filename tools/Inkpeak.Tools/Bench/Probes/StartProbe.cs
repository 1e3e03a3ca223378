using System.Diagnostics;

namespace Inkpeak.Tools;

/// <summary>The built game itself, timed from outside: from starting its process until the zone list has been drawn.</summary>
internal sealed class StartProbe() : Probe("start")
{
    private const int Starts = 3;

    public override IEnumerable<Figure> Run(VirtualDesktop desktop)
    {
        var seconds = Enumerable.Range(0, Starts).Select(_ => Start(desktop)).ToList();
        var note = $"slowest of {Starts}; fastest {seconds.Min():F2} s";
        return [new Figure("built game, start to zone list", seconds.Max(), 3, "s", note)];
    }

    private static double Start(VirtualDesktop desktop)
    {
        var watch = Stopwatch.StartNew();
        var game = desktop.Launch(VirtualDesktop.Game);
        game.WaitForLine(ProcedureGame.ZoneListShows);
        watch.Stop();
        game.Signal("TERM");
        game.WaitForExit();
        return watch.Elapsed.TotalSeconds;
    }
}
