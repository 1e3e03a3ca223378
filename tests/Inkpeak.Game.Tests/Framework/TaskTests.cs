/*
 * Checks how task groups, blockers and awaitable tasks hand control back to whoever waits on them.
 * The tests finish tasks by hand, through Leave, SetResult, SetException or a last arrival.
 * Waiting code then resumes inside that finishing call, so a plain list or counter read straight
 * afterwards shows the exact order. ResultOf reads a task through GetResult, which also brings out
 * a stored failure or an unfinished state as an exception.
 */
namespace Inkpeak.Game.Tests;

/// <summary>Task groups, and the framework's own awaitable tasks.</summary>
public sealed class TaskTests
{
    /// <summary>
    /// In turn, quick cannot start until slow leaves, so 1/2 comes before it. Together, both start
    /// at once and quick, which leaves inside its own callback, brings the count to 1/2 while slow
    /// is still held.
    /// </summary>
    [Theory]
    [InlineData(false, "slow, 1/2, quick, 2/2, done")]
    [InlineData(true, "slow, quick, 1/2, 2/2, done")]
    public void A_group_runs_its_tasks_in_turn_or_together(bool together, string expected)
    {
        List<string> calls = [];
        TaskRoutine? slow = null;
        var manager = new TaskManager();
        var group = manager.CreateTaskGroup();
        group.OnCompleteOne = () => calls.Add($"{group.CurrCount}/{group.TotalCount}");
        group.OnComplete = () => calls.Add("done");
        group.AddTask(routine =>
        {
            calls.Add("slow");
            slow = routine;
        });
        group.AddTask(routine =>
        {
            calls.Add("quick");
            routine.Leave();
        });

        group.Run(together);
        manager.OnUpdate();
        // Holds in both modes, because slow has kept its routine and not left yet.
        Assert.True(group.InTask);
        slow!.Leave();
        // A repeated Leave must add nothing: the expected text has one 2/2 and one done.
        slow.Leave();

        Assert.Equal(expected, string.Join(", ", calls));
    }

    [Fact]
    public void A_blocker_holds_its_waiters_until_the_last_arrives()
    {
        var blocker = new TaskBlocker(2);
        var passed = 0;
        // With room for two, the first arrival waits (0), the second releases both (2), and the
        // third finds the blocker open and passes straight through (3).
        Assert.Equal([0, 2, 3], [Arrive(), Arrive(), Arrive()]);

        int Arrive()
        {
            _ = Pass();
            return passed;
        }

        async GameTaskCompleted Pass()
        {
            await blocker.WaitAsync();
            passed++;
        }
    }

    [Fact]
    public void A_function_resumes_inside_the_completing_call_and_keeps_its_locals()
    {
        var (first, second) = (GameTask<int>.Create(), GameTask<int>.Create());
        var sum = Add();

        first.SetResult(2);
        // The sum has its 2 but still waits for the second task, and reading an unfinished task
        // throws instead of blocking.
        Assert.Throws<NotSupportedException>(() => ResultOf(sum));
        second.SetResult(3);

        Assert.Equal(5, ResultOf(sum));
        Assert.Throws<InvalidOperationException>(() => first.SetResult(0));

        async GameTask<int> Add() => await first + await second;
    }

    [Fact]
    public void Waiting_for_any_ends_with_the_first_and_waiting_for_all_with_the_last()
    {
        GameTask[] tasks = [GameTask.Create(), GameTask.Create(), GameTask.Create(), GameTask.Create()];
        var token = new GameCancellationToken();
        var any = GameTaskHelper.WaitAny(tasks[..2]);
        var all = GameTaskHelper.WaitAll(tasks[2..], token);

        tasks[1].SetResult();
        tasks[2].SetResult();
        // Cancelling does not end the wait: it stays incomplete until tasks[3] finishes too, and
        // the cancellation then shows as a false result.
        token.Cancel();
        Assert.True(ResultOf(any));
        Assert.False(all.IsCompleted);

        tasks[0].SetResult();
        tasks[3].SetResult();
        Assert.False(ResultOf(all));
    }

    [Fact]
    public void A_failed_task_fails_the_wait_instead_of_hanging_it()
    {
        GameTask[] tasks = [GameTask.Create(), GameTask.Create()];
        var all = GameTaskHelper.WaitAll(tasks);

        tasks[0].SetException(new IOException());
        // The other task must still finish here, so that the wait can end and the stored
        // IOException can surface in GetResult.
        tasks[1].SetResult();

        Assert.Throws<IOException>(() => ResultOf(all));
    }

    private static T ResultOf<T>(GameTask<T> task) => task.GetResult();
}
