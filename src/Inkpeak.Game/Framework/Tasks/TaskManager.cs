namespace Inkpeak.Game.Framework;

/// <summary>Creates task groups and checks the running ones every frame.</summary>
public sealed class TaskManager
{
    private readonly List<TaskGroup> running = [];

    public TaskManager() => CommonGroup = CreateTaskGroup();

    /// <summary>A group for one-off tasks.</summary>
    public TaskGroup CommonGroup { get; }

    public TaskGroup CreateTaskGroup() => new(this);

    public void AddTaskCommon(Action<TaskRoutine>? task, bool isTask = true) => CommonGroup.AddTask(task, isTask);

    public void OnUpdate()
    {
        for (var i = 0; i < running.Count; i++) running[i].OnUpdate();
    }

    internal void RegisterTaskGroup(TaskGroup group) => running.Add(group);

    internal void RemoveTaskGroup(TaskGroup group) => running.Remove(group);
}
