namespace Inkpeak.Game.Systems;

/// <summary>Delayed and repeating callbacks on the wall clock, counted in milliseconds and fired on the main thread.</summary>
public sealed class TimerSvc(TimeProvider clock) : ILogic
{
    /// <summary>The count of a task that repeats until it is deleted.</summary>
    public const int Endless = 0;

    private readonly TickTimer timer = new(clock);

    /// <summary>How many tasks are waiting.</summary>
    public int Count => timer.Count;

    public void Init() => Log.Info("Init TimerSvc Done.");

    public void Tick() => timer.Tick();

    public void UnInit() => Log.Info("UnInit TimerSvc.");

    /// <summary>Returns the task's id, which both callbacks are given.</summary>
    public int AddTask(uint delay, Action<int>? taskCB, Action<int>? cancelCB = null, int count = 1) =>
        timer.AddTask(delay, taskCB, cancelCB, count);

    public bool DeleteTask(int tid) => timer.DeleteTask(tid);
}
