/*
 * Plays the melee headless and in fixed steps, so the pace of a window has no part in the figures.
 * Measure calls Fight once to warm up, then for the small and the large crowd that it compares.
 * Fight builds a new game each time, lets the monsters gather, and only then measures.
 */
using System.Diagnostics;

namespace Inkpeak.Tools;

/// <summary>The melee with nothing drawn: what the server, the systems and the view's logic cost in a mean frame.</summary>
internal sealed class LogicProbe() : Probe("logic")
{
    private const int Multitude = 600;
    private const int Frames = 6000;
    private const float FrameSeconds = 1 / 60f;

    public override void Measure(string dataDir)
    {
        // The first fight only lets the compiler finish with the code.
        Fight(Multitude);
        var (few, many) = (Fight(Melee.Monsters), Fight(Multitude));
        new Figure($"fight of {Melee.Monsters}, logic only, mean frame", few.Milliseconds, 0.5, "ms").Report();
        new Figure("allocated in that frame", few.Kilobytes, 4, "KB").Report();
        // Ten times the monsters (600 against 60) must stay under twelve times the cost: with 0.3
        // ms for the few, the many must take less than 3.6 ms.
        new Figure($"{Multitude} monsters against {Melee.Monsters}", many.Milliseconds / few.Milliseconds, 12, "x",
            $"{many.Milliseconds:F3} ms against {few.Milliseconds:F3} ms; {many.Kilobytes:F1} KB").Report();
    }

    private (double Milliseconds, double Kilobytes) Fight(int monsters)
    {
        using var game = new HeadlessGame().Prepare(Prepare).Boot().LogIn();
        Melee.Arrange(monsters);
        game.EnterStage(Melee.Stage);
        Play((int)(Melee.GatheringSeconds / FrameSeconds));
        // Read after the gathering, so the monsters' run to the hero is left out. The byte count
        // covers this thread only.
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Play(Frames);
        var kilobytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1000.0;
        return (Stopwatch.GetElapsedTime(began).TotalMilliseconds / Frames, kilobytes / Frames);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Melee.Sustain();
                game.Step(1, FrameSeconds);
            }
        }
    }
}
