/*
 * Queues task routines and starts them in Run, either all together or each one after the last has
 * completed. A running group is registered with the manager, whose update lets each routine check
 * whether its body can still complete it. When a routine leaves, its callback counts it, and the
 * final one leads to Dispose, which reports completion, empties the group and unregisters it.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Runs tasks together or in turn and counts their completions. Once complete it can be filled again.</summary>
public sealed class TaskGroup
{
    private readonly TaskManager manager;
    private readonly List<TaskRoutine> m_TaskRoutineList = [];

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
            // This routine has no OnComplete, so its Leave does nothing and the group hears
            // nothing of it.
            routine.Enter();
            return;
        }

        m_TaskRoutineList.Add(routine);
        TotalCount++;
    }

    public void Run(bool isConcurrency = false, Action? onStart = null)
    {
        // An empty group calls neither onStart nor OnComplete, and a running group is not started
        // again.
        if (m_TaskRoutineList.Count == 0 || InTask) return;

        InTask = true;
        manager.RegisterTaskGroup(this);
        onStart?.Invoke();
        if (isConcurrency) EnterAll();
        else EnterNext();
    }

    public void OnUpdate()
    {
        // An update can complete a routine and so shorten the list, which would make a foreach
        // throw; the count is read afresh at each step.
        for (var i = 0; i < m_TaskRoutineList.Count; i++) m_TaskRoutineList[i].OnUpdate();
    }

    /// <summary>Stops and removes every routine; the counters stay as they are.</summary>
    public void CreateAllTask()
    {
        // The loop runs over a copy, so a StopTask that changes the group does not disturb it.
        TaskRoutine[] stopped = [.. m_TaskRoutineList];
        m_TaskRoutineList.Clear();
        foreach (var routine in stopped) routine.StopTask?.Invoke();
    }

    /// <summary>Reports completion, then empties the group.</summary>
    public void Dispose()
    {
        InTask = false;
        // The counters are reset only after the callback, which can still read their final values.
        OnComplete?.Invoke();
        TotalCount = 0;
        CurrCount = 0;
        m_TaskRoutineList.Clear();
        manager.RemoveTaskGroup(this);
    }

    public void LogTask()
    {
        var names = m_TaskRoutineList.Select(routine => routine.CurrTask?.Method.Name ?? "done");
        Log.Info($"InTask={InTask}: {string.Join(", ", names)}");
    }

    private void EnterAll()
    {
        // A task may complete at once, and the last one to do so clears the list through Dispose,
        // so the loop walks a copy.
        foreach (var routine in m_TaskRoutineList.ToArray())
        {
            routine.OnComplete = () =>
            {
                CountOne();
                // The order of finishing does not matter: with three tasks, the third to leave
                // brings CurrCount to 3 and ends the group.
                if (CurrCount == TotalCount) Dispose();
            };
            routine.Enter();
        }
    }

    private void EnterNext()
    {
        if (m_TaskRoutineList.Count == 0)
        {
            Dispose();
            return;
        }

        var routine = m_TaskRoutineList[0];
        // Set before Enter, because the body may call Leave at once. The next task then starts
        // inside this call, so a long row of such tasks deepens the stack.
        routine.OnComplete = () =>
        {
            CountOne();
            m_TaskRoutineList.Remove(routine);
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
