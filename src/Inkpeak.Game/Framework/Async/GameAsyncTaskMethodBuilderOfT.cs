/*
 * Ties an asynchronous function to a pooled GameTask. Create takes the task, Start runs the
 * function up to its first unfinished await, and SetResult or SetException completes the task,
 * which resumes its waiter. Copies of the builder share the one task reference, so it does not
 * matter which copy of the state machine finishes.
 */
using System.Runtime.CompilerServices;

namespace Inkpeak.Game.Framework;

/// <summary>Lets an asynchronous function return a <see cref="GameTask{T}"/>. Only the compiler calls it.</summary>
public readonly struct GameAsyncTaskMethodBuilder<T>(GameTask<T> task)
{
    public GameTask<T> Task => task;

    /// <summary>
    /// The task returns to the pool when its result is read, so one that is never awaited is not
    /// reused.
    /// </summary>
    public static GameAsyncTaskMethodBuilder<T> Create() => new(GameTask<T>.Create(fromPool: true));

    public void SetResult(T result) => task.SetResult(result);

    public void SetException(Exception exception) => task.SetException(exception);

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(machine.MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        AwaitOnCompleted(ref awaiter, ref machine);

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }
}
