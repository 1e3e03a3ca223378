namespace Inkpeak.Game.Framework;

/// <summary>Runs timed actions on the scaled and the unscaled clock, and offers waits that can be awaited.</summary>
public sealed class TimeManager(FrameTime time)
{
    private readonly Schedule scaled = new(() => time.Now);
    private readonly Schedule unscaled = new(() => time.UnscaledNow);
    private readonly Queue<(long Frame, Action Resume)> yields = new();

    /// <summary>How many actions and waits are pending.</summary>
    public int Count => scaled.Count + unscaled.Count + yields.Count;

    /// <summary>Starts an action that is first due after the delay and then repeats; a loop of -1 has no end.</summary>
    public TimeAction Create(
        string? timeName = null, float delayTime = 0, float interval = 1, int loop = 0, bool unScaled = false,
        Action? onStart = null, Action<int>? onUpdate = null, Action? onComplete = null)
    {
        var action = new TimeAction(this);
        action.Init(timeName, delayTime, interval, loop, unScaled, onStart, onUpdate, onComplete);
        return action;
    }

    public GameTask Delay(float delayTime, bool unScaled = false)
    {
        var task = GameTask.Create(fromPool: true);
        Create(delayTime: delayTime, unScaled: unScaled, onComplete: task.SetResult);
        return task;
    }

    /// <summary>Calls back in the next frame.</summary>
    public void Yield(Action? onComplete)
    {
        if (onComplete is not null) yields.Enqueue((time.FrameCount, onComplete));
    }

    /// <summary>Completes in the next frame.</summary>
    public GameTask Yield()
    {
        var task = GameTask.Create(fromPool: true);
        Yield(task.SetResult);
        return task;
    }

    public void SetTimeScale(float scale) => time.Scale = scale;

    internal Schedule ScheduleOf(bool unScaled) => unScaled ? unscaled : scaled;

    internal void OnUpdate()
    {
        scaled.RunDue();
        unscaled.RunDue();
        while (yields.TryPeek(out var next) && next.Frame < time.FrameCount) yields.Dequeue().Resume();
    }
}
