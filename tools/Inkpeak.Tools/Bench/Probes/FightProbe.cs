namespace Inkpeak.Tools;

/// <summary>Whole frames of the melee and its memory, and then the reference frame in the same window.</summary>
internal class FightProbe(string name = "fight") : WindowProbe(name)
{
    private const float FightSeconds = 20;
    private const float ReferenceSeconds = 5;

    /// <summary>The name of the first figure.</summary>
    protected virtual string FrameWork => $"fight of {Melee.Monsters}, whole frame, 99th percentile";

    /// <summary>The milliseconds that the 99th percentile of its frames must stay under.</summary>
    protected virtual double FrameLimit => 16.7;

    /// <summary>The megabytes that the process may hold at its peak.</summary>
    protected virtual int MemoryLimit => 350;

    protected override async Task Play()
    {
        Melee.Arrange(Melee.Monsters);
        await Enter(Melee.Stage);
        var gathering = await Frames(Melee.GatheringSeconds, Melee.Sustain);
        var tally = DrawTally.Current = new DrawTally();
        var fight = await Frames(FightSeconds, Melee.Sustain);
        DrawTally.Current = null;
        List<double> all = [.. gathering, .. fight];
        new Figure(FrameWork, all.Percentile(99), FrameLimit, "ms",
            $"longest of {all.Count}: {all.Max():F1} ms; {Window}").Report();
        PeakMemory("memory in that fight", Environment.ProcessId, MemoryLimit).Report();

        foreach (var node in App.Root.Children.Concat(App.Canvas.Children)) node.Active = node == App.Canvas;
        var reference = App.Canvas.Add(new ReferenceFrame(tally, fight.Count));
        var least = (await Frames(ReferenceSeconds)).Median();
        new Figure("its median frame against the reference's", fight.Median() / least, 1.5, "x",
            $"{fight.Median():F2} ms against {least:F2} ms, for {reference.Sprites} sprites and {reference.Labels} labels",
            IsAim: true).Report();
    }
}
