/*
 * Carries one value from the code that completes the task to its waiter, and serves as its own
 * awaiter. SetResult stores the value and resumes the waiter, whose GetResult reads it and gives a
 * pooled task back to TaskPool.
 */
using System.Runtime.CompilerServices;

namespace Inkpeak.Game.Framework;

/// <summary>A task with a result. Reading its outcome recycles a pooled task, so keep no reference past the await.</summary>
[AsyncMethodBuilder(typeof(GameAsyncTaskMethodBuilder<>))]
public sealed class GameTask<T> : GameTaskBase
{
    private T value = default!;

    private GameTask()
    {
    }

    public static GameTask<T> Create(bool fromPool = false) =>
        (fromPool ? TaskPool<GameTask<T>>.Take() : null) ?? new GameTask<T> { FromPool = fromPool };

    public static GameTask<T> FromResult(T result)
    {
        var task = Create();
        task.SetResult(result);
        return task;
    }

    public GameTask<T> GetAwaiter() => this;

    public void SetResult(T result)
    {
        RequirePending();
        // Stored before Complete, which resumes the waiter inside the call and so reads the value
        // at once.
        value = result;
        Complete(AwaiterStatus.Succeeded);
    }

    public T GetResult()
    {
        // Throws if the task failed, so a failed task does not go back to the pool.
        TakeOutcome();
        var result = value;
        if (FromPool)
        {
            value = default!;
            TaskPool<GameTask<T>>.Return(this);
        }

        return result;
    }
}
