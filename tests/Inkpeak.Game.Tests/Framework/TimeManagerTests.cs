/*
 * Drives a TimeManager with a clock the test turns by hand. Step advances one second and then
 * updates the timers, so the frame number equals the seconds passed. Callbacks made by Note write
 * their text and the frame they ran in to calls, and the tests compare that whole log, which
 * checks order and timing together.
 */
namespace Inkpeak.Game.Tests;

public sealed class TimeManagerTests
{
    private readonly FrameTime time = new();
    private readonly TimeManager timers;
    private readonly List<string> calls = [];

    public TimeManagerTests() => timers = new TimeManager(time);

    [Fact]
    public void An_action_counts_down_and_a_pause_moves_the_rest()
    {
        // Starts at frame 2 after the delay and reports at once. Frames 3 to 5 pass while paused,
        // so the next report moves from 3 to 6. A loop of 2 gives three reports: 2, 1 and 0.
        var action = timers.Create(delayTime: 2, loop: 2, onStart: Note("start"), onUpdate: NoteLoop, onComplete: Note("done"));
        Step(2);
        action.Pause();
        Step(3);
        action.Resume();
        Step(5);

        Assert.Equal(["start@2", "2@2", "1@6", "0@7", "done@7"], calls);
    }

    [Fact]
    public void An_interval_of_zero_fires_once_a_frame_until_its_own_callback_stops_it()
    {
        // Declared before it is assigned because the callback refers to the action that owns it.
        TimeAction? action = null;
        action = timers.Create(interval: 0, loop: TimeAction.Endless, onUpdate: left =>
        {
            NoteLoop(left);
            if (calls.Count == 2) action!.Stop();
        });
        Step(4);

        Assert.Equal(["-1@1", "-1@2"], calls);
    }

    [Fact]
    public void Waits_keep_their_order_and_only_scaled_ones_stand_still()
    {
        timers.SetTimeScale(0);
        timers.Delay(1).OnCompleted(Note("scaled"));
        timers.Delay(2, unScaled: true).OnCompleted(Note("first"));
        timers.Delay(2, unScaled: true).OnCompleted(Note("second"));
        timers.Yield(() => timers.Yield(Note("yield")));
        // An update without an advance must not release a yield. Each nested yield costs one new
        // frame, which puts the inner one at frame 2.
        timers.OnUpdate();
        Step(3);

        Assert.Equal(["first@2", "second@2", "yield@2"], calls);
    }

    [Fact]
    public void An_action_ends_with_the_object_it_calls()
    {
        var owner = new Owner();
        // The timer has no stop condition of its own here; it ends because the callback's target
        // is an IDestroyable that reports itself destroyed after the first call.
        timers.Create(loop: TimeAction.Endless, onUpdate: owner.Destroy);
        Step(3);

        Assert.Equal(1, owner.Calls);
    }

    /// <summary>
    /// The frame number is read when the returned action runs, not when it is made.
    /// </summary>
    private Action Note(string text) => () => calls.Add($"{text}@{time.FrameCount}");

    private void NoteLoop(int left) => Note($"{left}")();

    private void Step(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            time.Advance(1);
            timers.OnUpdate();
        }
    }

    private sealed class Owner : IDestroyable
    {
        public int Calls { get; private set; }

        public bool IsDestroyed => Calls > 0;

        public void Destroy(int left) => Calls++;
    }
}
