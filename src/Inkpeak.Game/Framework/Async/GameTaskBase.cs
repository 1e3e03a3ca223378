using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Inkpeak.Game.Framework;

/// <summary>A task for the main thread: completed once, awaited once, resuming its waiter inside the completing call.</summary>
public abstract class GameTaskBase : ICriticalNotifyCompletion
{
    private AwaiterStatus state;
    private Action? continuation;
    private ExceptionDispatchInfo? failure;

    public bool IsCompleted => state != AwaiterStatus.Pending;

    private protected bool FromPool { get; init; }

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        if (IsCompleted) continuation();
        else this.continuation = continuation;
    }

    public void SetException(Exception exception)
    {
        RequirePending();
        failure = ExceptionDispatchInfo.Capture(exception);
        Complete(AwaiterStatus.Faulted);
    }

    private protected void RequirePending()
    {
        if (IsCompleted) throw new InvalidOperationException("TaskT_TransitionToFinal_AlreadyCompleted");
    }

    private protected void Complete(AwaiterStatus outcome)
    {
        var resume = continuation;
        continuation = null;
        state = outcome;
        resume?.Invoke();
    }

    /// <summary>Rethrows the task's failure, once. Otherwise a pooled task is pending again, ready for its pool.</summary>
    private protected void TakeOutcome()
    {
        if (!IsCompleted)
        {
            throw new NotSupportedException(
                "GameTask does not allow call GetResult directly when task not completed. Please use 'await'.");
        }

        var taken = failure;
        failure = null;
        taken?.Throw();
        if (FromPool) state = AwaiterStatus.Pending;
    }
}
