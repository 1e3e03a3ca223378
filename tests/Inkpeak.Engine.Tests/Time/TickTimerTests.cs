/*
 * Tests the repeating timer on a fake clock that only Step moves. Step advances the clock and then
 * ticks once, so each step shows what a single tick fires.
 */
using Microsoft.Extensions.Time.Testing;

namespace Inkpeak.Engine.Tests;

public sealed class TickTimerTests
{
    private readonly FakeTimeProvider clock = new();
    private readonly TickTimer timer;

    public TickTimerTests() => timer = new TickTimer(clock);

    [Fact]
    public void A_late_task_catches_up_one_tick_at_a_time_and_keeps_its_phase()
    {
        var fired = 0;
        var id = timer.AddTask(100, _ => fired++, count: 3);

        int[] steps = [99, 151, 0, 0, 50, 500];
        // The clock reads 99, 250, 250, 250, 300 and 800. At 250 two calls are due, and each tick
        // makes one; the third comes at 300, not 100 after the late one.
        var firedAfterEach = steps.Select(milliseconds =>
        {
            Step(milliseconds);
            return fired;
        });

        Assert.Equal([0, 1, 2, 2, 3, 3], firedAfterEach.ToArray());
        Assert.False(timer.DeleteTask(id));
    }

    [Fact]
    public void A_callback_can_delete_its_own_task_and_another_that_is_due()
    {
        List<string> calls = [];
        // The callback reads this when it fires, by which time the second id is set.
        var other = 0;
        timer.AddTask(100, count: 0, taskCB: id =>
        {
            calls.Add("fired");
            timer.DeleteTask(id);
            timer.DeleteTask(other);
        });
        other = timer.AddTask(100, _ => calls.Add("other"), _ => calls.Add("cancelled"));

        Step(100);
        Step(100);

        Assert.Equal(["fired", "cancelled"], calls);
    }

    private void Step(int milliseconds)
    {
        clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        timer.Tick();
    }
}
