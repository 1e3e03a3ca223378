namespace Inkpeak.Tools;

/// <summary>
/// Random play, divided into lives. Each life is a fresh installation with the next seed, so a failure deep in a long
/// run can be repeated in a few seconds.
/// </summary>
public sealed class MonkeyRun
{
    public const int TapsPerLife = 2000;

    private readonly List<MonkeyFailure> failures = [];

    public int Taps { get; private set; }

    public MonkeyReach Reach { get; } = new();

    public IReadOnlyList<MonkeyFailure> Failures => failures;

    /// <param name="afterLife">Hears of each life's end, and of its failure if it had one.</param>
    /// <param name="onDisk">Plays each life on real files, in a temporary folder that is removed after it.</param>
    public MonkeyRun Play(int seed, int taps, Action<MonkeyFailure?>? afterLife = null, bool onDisk = false)
    {
        for (var left = taps; left > 0; left -= TapsPerLife, seed++)
        {
            var folder = onDisk ? Directory.CreateTempSubdirectory("monkey-") : null;
            try
            {
                IFileStore files = folder is null ? new MemoryFileStore() : new DiskFileStore(folder.FullName);
                var failure = Live(seed, Math.Min(left, TapsPerLife), files) is { } fault ? fault with { OnDisk = onDisk } : null;
                if (failure is not null) failures.Add(failure);
                afterLife?.Invoke(failure);
            }
            finally
            {
                folder?.Delete(recursive: true);
            }
        }
        return this;
    }

    private MonkeyFailure? Live(int seed, int taps, IFileStore files)
    {
        // The saves are written while the frames of a move run, as in the game; the checks between moves wait for them.
        using var game = new HeadlessGame(seed) { Files = files, WaitsForSaves = false };
        var monkey = new Monkey(game, seed, Reach);
        var failure = monkey.Live(taps);
        Taps += monkey.Taps;
        return failure;
    }
}
