using System.Diagnostics;

namespace Inkpeak.Tools;

/// <summary>Waiting by polling. The limit is generous, because it only ever runs out on a failure.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(25);

    /// <param name="describe">Says what was waited for, should it never come.</param>
    public static void Until(Func<bool> condition, Func<string> describe)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit) throw new TimeoutException($"Gave up waiting for {describe()}");
            Thread.Sleep(Pause);
        }
    }
}
