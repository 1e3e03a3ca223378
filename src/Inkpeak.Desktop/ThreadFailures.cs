namespace Inkpeak.Desktop;

/// <summary>
/// A thread other than the main one that fails would end the process at once, with no save and no word. Its failure is
/// handed to the main thread instead, which ends the game in good order and says why; the failed thread waits for that,
/// and goes with the process.
/// </summary>
internal sealed class ThreadFailures : IDisposable
{
    // A main thread that never comes to the end of its frame leaves the process to end as it would have.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private Exception? first;

    public ThreadFailures() => AppDomain.CurrentDomain.UnhandledException += Hold;

    /// <summary>The first failure of another thread; null while there is none.</summary>
    public Exception? First => Volatile.Read(ref first);

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Hold;

    private void Hold(object? sender, UnhandledExceptionEventArgs failure)
    {
        if (Environment.CurrentManagedThreadId == mainThread || failure.ExceptionObject is not Exception thrown) return;
        Interlocked.CompareExchange(ref first, thrown, null);
        Thread.Sleep(LongestWait);
    }
}
