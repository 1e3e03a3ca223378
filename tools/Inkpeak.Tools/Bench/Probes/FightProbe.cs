namespace Inkpeak.Tools;

/// <summary>Whole frames of the melee and its memory, and then the bare loop in the same window.</summary>
internal sealed class FightProbe() : WindowProbe("fight")
{
    private const float FightSeconds = 20;
    private const float BareSeconds = 5;

    protected override async Task Play()
    {
        Melee.Arrange(Melee.Monsters);
        await Enter(Melee.Stage);
        var gathering = await Frames(Melee.GatheringSeconds, Melee.Sustain);
        var tally = DrawTally.Current = new DrawTally();
        var fight = await Frames(FightSeconds, Melee.Sustain);
        DrawTally.Current = null;
        List<double> all = [.. gathering, .. fight];
        new Figure($"fight of {Melee.Monsters}, whole frame, 99th percentile", all.Percentile(99), 16.7, "ms",
            $"longest of {all.Count}: {all.Max():F1} ms; {Window}").Report();
        PeakMemory("memory in that fight", Environment.ProcessId).Report();

        foreach (var node in App.Root.Children.Concat(App.Canvas.Children)) node.Active = node == App.Canvas;
        var loop = App.Canvas.Add(new BareLoop(tally, fight.Count));
        var bare = (await Frames(BareSeconds)).Median();
        new Figure("its median frame against a bare loop's", fight.Median() / bare, 2, "x",
            $"{fight.Median():F2} ms against {bare:F2} ms, for {loop.Sprites} sprites and {loop.Labels} labels").Report();
    }
}
