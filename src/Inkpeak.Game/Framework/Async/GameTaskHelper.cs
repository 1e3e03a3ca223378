/*
 * Waits for a list of tasks by counting down the completions still missing: WaitAll asks for as
 * many as there are tasks, WaitAny for one. WaitFor starts a detached Watch for each task, and the
 * one that brings the count to zero completes the shared task "enough". Cancelling the token does
 * not cut the wait short, since it is read only afterwards.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Waits for several tasks. The result is false when there were none, or when the token was cancelled.</summary>
public static class GameTaskHelper
{
    public static GameTask<bool> WaitAll(IReadOnlyList<GameTask> tasks, GameCancellationToken? cancellationToken = null) =>
        WaitFor(tasks.Count, tasks, cancellationToken);

    public static GameTask<bool> WaitAll<T>(IReadOnlyList<GameTask<T>> tasks, GameCancellationToken? cancellationToken = null) =>
        WaitAll([.. tasks.Select(WithoutResult)], cancellationToken);

    public static GameTask<bool> WaitAny(IReadOnlyList<GameTask> tasks, GameCancellationToken? cancellationToken = null) =>
        WaitFor(1, tasks, cancellationToken);

    public static GameTask<bool> WaitAny<T>(IReadOnlyList<GameTask<T>> tasks, GameCancellationToken? cancellationToken = null) =>
        WaitAny([.. tasks.Select(WithoutResult)], cancellationToken);

    private static async GameTask WithoutResult<T>(GameTask<T> task) => await task;

    /// <summary>A failed task counts as finished. The first failure within the wait fails it; any other is logged.</summary>
    private static async GameTask<bool> WaitFor(int missing, IReadOnlyList<GameTask> tasks, GameCancellationToken? token)
    {
        // With no tasks no Watch would run, and "enough" would never complete.
        if (tasks.Count == 0) return false;

        var enough = GameTask.Create();
        Exception? failure = null;
        // Tasks that are already complete can finish "enough" inside this loop; the await below
        // then passes straight through.
        foreach (var task in tasks) Watch(task).RunAndForget();
        await enough;
        return token?.IsCancel() != true;

        async GameVoid Watch(GameTask task)
        {
            try
            {
                await task;
            }
            catch (Exception exception) when (failure is null && missing > 0)
            {
                // A failure that the filter turns away leaves Watch and is logged by the builder
                // of GameVoid.
                failure = exception;
            }
            finally
            {
                // Equality releases only once: WaitAny over three tasks counts 0, -1, -2.
                if (--missing == 0) Release();
            }
        }

        void Release()
        {
            if (failure is null) enough.SetResult();
            else enough.SetException(failure);
        }
    }
}
