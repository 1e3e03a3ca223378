/*
 * Drives an asynchronous function that returns GameVoid. Start runs it inside the caller's call up
 * to its first unfinished await, and AwaitOnCompleted gives the awaiter MoveNext to resume it. No
 * outcome is kept: success does nothing and a failure is logged.
 */
using System.Runtime.CompilerServices;

namespace Inkpeak.Game.Framework;

/// <summary>Lets an asynchronous function return <see cref="GameVoid"/>. Only the compiler calls it.</summary>
public readonly struct AsyncGameVoidMethodBuilder
{
    public GameVoid Task => default;

    public static AsyncGameVoidMethodBuilder Create() => default;

    public void SetResult()
    {
    }

    public void SetException(Exception exception) => Log.Error("A task that nobody waits for failed", exception);

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// When the machine is a struct, making this delegate boxes a copy, and that copy is what
    /// resumes.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(machine.MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        AwaitOnCompleted(ref awaiter, ref machine);

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }
}
