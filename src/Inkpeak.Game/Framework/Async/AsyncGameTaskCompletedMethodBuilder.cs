/*
 * Backs asynchronous functions that return GameTaskCompleted by passing the steps on to
 * AsyncGameVoidMethodBuilder. The task handed out is complete from the start, so a caller that
 * awaits it goes on while the function may still be running. A failure therefore reaches the log
 * and not the caller.
 */
using System.Runtime.CompilerServices;

namespace Inkpeak.Game.Framework;

/// <summary>Lets an asynchronous function return <see cref="GameTaskCompleted"/>; it runs as one that nobody waits for.</summary>
public readonly struct AsyncGameTaskCompletedMethodBuilder
{
    public GameTaskCompleted Task => default;

    /// <summary>
    /// The inner builder has no fields, so a fresh default for each call loses nothing.
    /// </summary>
    private static AsyncGameVoidMethodBuilder Detached => default;

    public static AsyncGameTaskCompletedMethodBuilder Create() => default;

    public void SetResult() => Detached.SetResult();

    public void SetException(Exception exception) => Detached.SetException(exception);

    public void SetStateMachine(IAsyncStateMachine machine) => Detached.SetStateMachine(machine);

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => Detached.Start(ref machine);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        Detached.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        Detached.AwaitOnCompleted(ref awaiter, ref machine);
}
