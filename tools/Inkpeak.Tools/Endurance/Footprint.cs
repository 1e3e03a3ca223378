namespace Inkpeak.Tools;

/// <summary>How much the running game holds on to.</summary>
/// <param name="Timers">Timer tasks, timed actions, and the components, routines and tweens that get a turn each frame.</param>
/// <param name="HeapBytes">The managed heap after a full collection.</param>
/// <param name="ProcessBytes">The memory that the process holds, its working set.</param>
/// <param name="Entries">The entries of the role's bag and warehouse.</param>
public sealed record Footprint(int Nodes, int Pooled, int Timers, long HeapBytes, long ProcessBytes, int Entries)
{
    public const long Megabyte = 1_000_000;

    public static Footprint Measure() => new(
        App.Root.Subtree().Count(),
        GameEntry.Instance.SceneObjectPoolGroups.Sum(group => group.Pool?.TemplatePools.Sum(pool => pool.totalCount) ?? 0),
        App.Scheduler.Count + GameEntry.Timesvr.Count + GameEntry.Time.Count,
        GC.GetTotalMemory(forceFullCollection: true),
        Environment.WorkingSet,
        GameEntry.Server.Role.bagcls.ItemList.Count + GameEntry.Server.Role.bagcls.QianzhuangItemList.Count);

    public override string ToString() =>
        $"{Nodes,6} nodes {Pooled,4} pooled {Timers,4} timers {HeapBytes / (double)Megabyte,6:0.0} MB heap " +
        $"{ProcessBytes / (double)Megabyte,4:0} MB process {Entries,6} entries";
}
