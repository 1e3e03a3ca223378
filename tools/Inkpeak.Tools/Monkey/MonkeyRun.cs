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
    public MonkeyRun Play(int seed, int taps, Action<MonkeyFailure?>? afterLife = null)
    {
        for (var left = taps; left > 0; left -= TapsPerLife, seed++)
        {
            using var game = new HeadlessGame(seed);
            var monkey = new Monkey(game, seed, Reach);
            var failure = monkey.Live(Math.Min(left, TapsPerLife));
            Taps += monkey.Taps;
            if (failure is not null) failures.Add(failure);
            afterLife?.Invoke(failure);
        }
        return this;
    }
}
