/*
 * Keeps a separate queue for each task type, as static fields of a generic class do; it has no
 * lock, so it belongs to one thread.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Spare tasks of one type.</summary>
internal static class TaskPool<TTask> where TTask : GameTaskBase
{
    private const int Capacity = 1000;

    private static readonly Queue<TTask> Spare = new();

    public static TTask? Take() => Spare.TryDequeue(out var task) ? task : null;

    public static void Return(TTask task)
    {
        Spare.Enqueue(task);
        // The 1001st spare empties the whole queue.
        if (Spare.Count > Capacity) Spare.Clear();
    }
}
