/*
 * Keeps the list of running groups and passes each frame on to them. A group registers itself when
 * it starts and removes itself when it completes, so a group that is not running gets no updates.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Creates task groups and checks the running ones every frame.</summary>
public sealed class TaskManager
{
    private readonly List<TaskGroup> m_TaskGroupList = [];

    public TaskManager() => CommonGroup = CreateTaskGroup();

    /// <summary>A group for one-off tasks.</summary>
    public TaskGroup CommonGroup { get; }

    public TaskGroup CreateTaskGroup() => new(this);

    public void AddTaskCommon(Action<TaskRoutine>? task, bool isTask = true) => CommonGroup.AddTask(task, isTask);

    public void OnUpdate()
    {
        // A group can complete and leave the list during its own update, which would make a
        // foreach throw.
        for (var i = 0; i < m_TaskGroupList.Count; i++) m_TaskGroupList[i].OnUpdate();
    }

    internal void RegisterTaskGroup(TaskGroup group) => m_TaskGroupList.Add(group);

    internal void RemoveTaskGroup(TaskGroup group) => m_TaskGroupList.Remove(group);
}
