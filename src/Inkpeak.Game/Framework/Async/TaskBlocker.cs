namespace Inkpeak.Game.Framework;

/// <summary>Holds its waiters until the given number of them has arrived; later ones pass straight through.</summary>
public sealed class TaskBlocker(int count)
{
    private readonly Queue<GameTask> tcss = new();

    public async GameTask WaitAsync()
    {
        if (--count > 0)
        {
            var released = GameTask.Create();
            tcss.Enqueue(released);
            await released;
        }
        else if (count == 0)
        {
            while (tcss.TryDequeue(out var waiter)) waiter.SetResult();
        }
    }
}
