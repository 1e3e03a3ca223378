/*
 * Demonstrates two ways of waiting on the time manager. OnFrame polls the keys: A goes to
 * StartTimers, which reports through callbacks, and B runs Attack, which awaits the waits that
 * IEAttack yields.
 */
namespace Inkpeak.Tools;

/// <summary>Shows the time manager at work: A starts two timers, B a sequence of awaited delays.</summary>
public sealed class TestTime : Component
{
    private const int Repeats = 100;

    private static readonly string[] Beats = ["怪物出生动画播完", "怪物丢炸弹动画播完", "怪物遁地动画播完"];

    /// <summary>
    /// Holds the latest timer from key A that has callbacks; another press replaces the reference
    /// without stopping the earlier timer.
    /// </summary>
    public TimeAction? action { get; private set; }

    /// <summary>The sequence of key B, written as a routine.</summary>
    public static IEnumerable<Wait> IEAttack()
    {
        Log.Info("怪物SetActive(true)");
        foreach (var beat in Beats)
        {
            // The wait precedes its message, so the three beats are logged about 1, 2 and 3
            // seconds after the start.
            yield return Wait.Seconds(1);
            Log.Info(beat);
        }
        Log.Info("怪物SetActive(false)");
    }

    protected override void OnFrame()
    {
        if (App.Input.WentUp(Key.A)) StartTimers();
        if (App.Input.WentUp(Key.B)) Attack().RunAndForget();
    }

    private static async GameVoid Attack()
    {
        // Advancing the routine runs its code up to the next yield, so each message appears after
        // the previous delay has ended.
        foreach (var wait in IEAttack()) await GameEntry.Time.Delay(wait.Duration);
    }

    private void StartTimers()
    {
        Log.Info("创建了定时器 延迟1秒 间隔1秒 循环100次");
        action = GameEntry.Time.Create(
            delayTime: 1, loop: Repeats,
            onStart: () => Log.Info("定时器开始运行"),
            onUpdate: left => Log.Info($"运行中 剩余次数={left}"),
            onComplete: () => Log.Info("定时器运行完毕"));
        GameEntry.Time.Create("orvane2", delayTime: 10, loop: Repeats);
    }
}
