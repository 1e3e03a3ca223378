namespace Inkpeak.Tools;

/// <summary>How much the running game holds on to.</summary>
/// <param name="Timers">Timer tasks, timed actions, and the components, routines and tweens that get a turn each frame.</param>
/// <param name="HeapBytes">The managed heap after a full collection.</param>
public sealed record Footprint(int Nodes, int Pooled, int Timers, long HeapBytes, long ProcessBytes)
{
    private const double Megabyte = 1024 * 1024;

    public static Footprint Measure() => new(
        App.Root.Subtree().Count(),
        GameEntry.Instance.SceneObjectPoolGroups.Sum(group => group.Pool?.TemplatePools.Sum(pool => pool.totalCount) ?? 0),
        App.Scheduler.Count + GameEntry.Timesvr.Count + GameEntry.Time.Count,
        GC.GetTotalMemory(forceFullCollection: true),
        Environment.WorkingSet);

    public override string ToString() =>
        $"{Nodes,6} nodes {Pooled,4} pooled {Timers,4} timers {HeapBytes / Megabyte,6:0.0} MB heap " +
        $"{ProcessBytes / Megabyte,4:0} MB process";
}
