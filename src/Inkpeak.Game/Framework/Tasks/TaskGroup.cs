namespace Inkpeak.Game.Framework;

/// <summary>Runs tasks together or in turn and counts their completions. Once complete it can be filled again.</summary>
public sealed class TaskGroup
{
    private readonly TaskManager manager;
    private readonly List<TaskRoutine> routines = [];

    internal TaskGroup(TaskManager manager) => this.manager = manager;

    public Action? OnComplete { get; set; }

    public Action? OnCompleteOne { get; set; }

    public bool InTask { get; private set; }

    public int TotalCount { get; private set; }

    public int CurrCount { get; private set; }

    /// <summary>Adds a task; with <paramref name="isAddGroup"/> false it runs at once and is not counted.</summary>
    public void AddTask(Action<TaskRoutine>? task, bool isAddGroup = true)
    {
        if (task is null) return;

        var routine = new TaskRoutine { CurrTask = task };
        if (!isAddGroup)
        {
            routine.Enter();
            return;
        }

        routines.Add(routine);
        TotalCount++;
    }

    public void Run(bool isConcurrency = false, Action? onStart = null)
    {
        if (routines.Count == 0 || InTask) return;

        InTask = true;
        manager.RegisterTaskGroup(this);
        onStart?.Invoke();
        if (isConcurrency) EnterAll();
        else EnterNext();
    }

    public void OnUpdate()
    {
        for (var i = 0; i < routines.Count; i++) routines[i].OnUpdate();
    }

    /// <summary>Stops and removes every routine; the counters stay as they are.</summary>
    public void CreateAllTask()
    {
        TaskRoutine[] stopped = [.. routines];
        routines.Clear();
        foreach (var routine in stopped) routine.StopTask?.Invoke();
    }

    /// <summary>Reports completion, then empties the group.</summary>
    public void Dispose()
    {
        InTask = false;
        OnComplete?.Invoke();
        TotalCount = 0;
        CurrCount = 0;
        routines.Clear();
        manager.RemoveTaskGroup(this);
    }

    public void LogTask() =>
        Log.Info($"InTask={InTask}: {string.Join(", ", routines.Select(routine => routine.CurrTask?.Method.Name ?? "done"))}");

    private void EnterAll()
    {
        foreach (var routine in routines.ToArray())
        {
            routine.OnComplete = () =>
            {
                CountOne();
                if (CurrCount == TotalCount) Dispose();
            };
            routine.Enter();
        }
    }

    private void EnterNext()
    {
        if (routines.Count == 0)
        {
            Dispose();
            return;
        }

        var routine = routines[0];
        routine.OnComplete = () =>
        {
            CountOne();
            routines.Remove(routine);
            EnterNext();
        };
        routine.Enter();
    }

    private void CountOne()
    {
        CurrCount++;
        OnCompleteOne?.Invoke();
    }
}
