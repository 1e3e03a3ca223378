namespace Inkpeak.Tools;

/// <summary>Whole frames of the melee and its memory, and then the reference frame in the same window.</summary>
internal class FightProbe(string name = "fight") : WindowProbe(name)
{
    private const float FightSeconds = 20;
    private const float ReferenceSeconds = 5;

    /// <summary>The name of the first figure.</summary>
    protected virtual string FrameWork => $"fight of {Melee.Monsters}, whole frame, 99th percentile";

    /// <summary>The sprites' memory is bounded in screens of the window's size: its limit is for the usual window.</summary>
    protected virtual bool ReportsMemory => true;

    protected override async Task Play()
    {
        Melee.Arrange(Melee.Monsters);
        await Enter(Melee.Stage);
        var gathering = await Frames(Melee.GatheringSeconds, Melee.Sustain);
        var tally = DrawTally.Current = new DrawTally();
        var fight = await Frames(FightSeconds, Melee.Sustain);
        DrawTally.Current = null;
        List<double> all = [.. gathering, .. fight];
        new Figure(FrameWork, all.Percentile(99), 16.7, "ms",
            $"longest of {all.Count}: {all.Max():F1} ms; {Window}").Report();
        if (ReportsMemory) PeakMemory("memory in that fight", Environment.ProcessId).Report();

        foreach (var node in App.Root.Children.Concat(App.Canvas.Children)) node.Active = node == App.Canvas;
        var reference = App.Canvas.Add(new ReferenceFrame(tally, fight.Count));
        var least = (await Frames(ReferenceSeconds)).Median();
        new Figure("its median frame against the reference's", fight.Median() / least, 1.5, "x",
            $"{fight.Median():F2} ms against {least:F2} ms, for {reference.Sprites} sprites and {reference.Labels} labels",
            IsAim: true).Report();
    }
}
