namespace Inkpeak.Engine;

/// <summary>Delayed and repeating callbacks, counted in milliseconds and fired from <see cref="Tick"/>.</summary>
public sealed class TickTimer(TimeProvider clock)
{
    private readonly OrderedDictionary<int, TimerTask> tasks = [];
    private readonly List<int> dueIds = [];
    private int lastId;

    public int Count => tasks.Count;

    /// <summary>Adds a task that fires <paramref name="count"/> times (0 or less: until deleted) and returns its id.</summary>
    public int AddTask(uint delay, Action<int>? taskCB, Action<int>? cancelCB = null, int count = 1)
    {
        do lastId = lastId == int.MaxValue ? 1 : lastId + 1;
        while (tasks.ContainsKey(lastId));

        var period = TimeSpan.FromMilliseconds(delay);
        tasks.Add(lastId, new TimerTask(period, taskCB, cancelCB) { Due = clock.GetUtcNow() + period, FiringsLeft = count });
        return lastId;
    }

    public bool DeleteTask(int tid)
    {
        if (!tasks.Remove(tid, out var task))
        {
            Log.Warning($"Timer task {tid} is not running.");
            return false;
        }

        task.Cancelled?.Invoke(tid);
        return true;
    }

    /// <summary>Fires each due task once. A task that has fallen behind keeps its phase and catches up tick by tick.</summary>
    public void Tick()
    {
        var now = clock.GetUtcNow();
        dueIds.Clear();
        foreach (var (id, task) in tasks)
        {
            if (task.Due <= now) dueIds.Add(id);
        }

        foreach (var id in dueIds)
        {
            if (!tasks.TryGetValue(id, out var task)) continue;
            task.Due += task.Period;
            if (task.FiringsLeft > 0 && --task.FiringsLeft == 0) tasks.Remove(id);
            task.Fired?.Invoke(id);
        }
    }

    private sealed record TimerTask(TimeSpan Period, Action<int>? Fired, Action<int>? Cancelled)
    {
        public DateTimeOffset Due { get; set; }

        public int FiringsLeft { get; set; }
    }
}
