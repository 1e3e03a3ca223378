namespace Inkpeak.Game.Framework;

/// <summary>One task of a group. Its body calls <see cref="Leave"/> when the work is done, at once or frames later.</summary>
public sealed class TaskRoutine
{
    public int TaskRoutineId { get; set; }

    public Action<TaskRoutine>? CurrTask { get; set; }

    public Action? OnComplete { get; set; }

    /// <summary>Called when the group stops all its routines.</summary>
    public Action? StopTask { get; set; }

    public object? TaskData { get; set; }

    public void Enter()
    {
        if (CurrTask is null) Leave();
        else CurrTask(this);
    }

    public void Leave()
    {
        if (OnComplete is not { } complete) return;
        CurrTask = null;
        OnComplete = null;
        complete();
    }

    /// <summary>Completes a routine whose body has no object, or no longer has one, that could complete it.</summary>
    public void OnUpdate()
    {
        if (CurrTask is { Target: null or IDestroyable { IsDestroyed: true } }) Leave();
    }
}
