/*
 * Drives one timer's callbacks through a schedule that holds it only while a call is pending. Init
 * creates a Run and registers the action; when it falls due, the schedule removes it and calls
 * TillTimeEnd, which makes the calls through CallBack and registers it again if more follow. Stop
 * drops the Run, so comparing the current Run with the one a call began with shows whether a
 * callback stopped or restarted the action.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Callbacks that start after a delay and repeat at an interval. They end with the object they belong to.</summary>
public sealed class TimeAction
{
    public const int Endless = -1;

    private readonly TimeManager manager;
    private Run? run;

    internal TimeAction(TimeManager manager) => this.manager = manager;

    private enum Phase
    {
        Running,
        Paused,
        Ended,
    }

    public string? TimeName { get; private set; }

    /// <summary>Whether the first due call has been made.</summary>
    public bool IsStart => run is { Started: true };

    /// <summary>Starts the action; null when it has been started before and not stopped since.</summary>
    public TimeAction? Init(
        string? timeName = null, float delayTime = 0, float interval = 1, int loop = 0, bool unScaled = false,
        Action? onStart = null, Action<int>? onUpdate = null, Action? onComplete = null)
    {
        // A run that has ended still counts as in use, so Stop must come before another Init.
        if (run is not null)
        {
            Log.Warning("定时器正在使用中");
            return null;
        }

        var schedule = manager.ScheduleOf(unScaled);
        TimeName = timeName;
        run = new Run(schedule, interval, onStart, onUpdate, onComplete) { RepeatsLeft = loop, Due = schedule.Now + delayTime };
        schedule.Register(run.Due, this);
        return this;
    }

    public void Stop()
    {
        run?.Schedule.Remove(this);
        run = null;
    }

    public void Pause()
    {
        if (run is not { Phase: Phase.Running }) return;
        run.Phase = Phase.Paused;
        run.PausedAt = run.Schedule.Now;
        run.Schedule.Remove(this);
    }

    public void Resume()
    {
        if (run is not { Phase: Phase.Paused }) return;
        run.Phase = Phase.Running;
        // Moves the due time by the length of the pause: due at 10, paused at 7 and resumed at 12,
        // it becomes due at 15.
        run.Due += run.Schedule.Now - run.PausedAt;
        run.Schedule.Register(run.Due, this);
    }

    internal void TillTimeEnd()
    {
        if (run is not { } current) return;

        // Set before the callbacks, so that one which pauses the action leaves the next due time
        // for Resume to shift. Counting from now means that a late call delays the later ones
        // instead of bunching them up.
        current.Due = current.Schedule.Now + current.Interval;
        var goesOn = CallBack(current);
        // The action may already be registered for a new run, which the steps below would disturb.
        if (run != current) return;

        if (!goesOn)
        {
            current.Phase = Phase.Ended;
            // A callback that paused and resumed the action has registered it again, and that
            // entry must go.
            current.Schedule.Remove(this);
        }
        else if (current.Phase == Phase.Running)
        {
            current.Schedule.Register(current.Due, this);
        }
    }

    /// <summary>
    /// Looks only at the delegate's direct target, so a lambda that captured local variables is not
    /// recognised as belonging to a destroyed object.
    /// </summary>
    private static bool IsDead(Delegate? callback) => callback?.Target is IDestroyable { IsDestroyed: true };

    /// <summary>Makes one due call and says whether another follows. Any callback may stop or restart the action.</summary>
    private bool CallBack(Run current)
    {
        if (!current.Started)
        {
            // A destroyed owner ends the action without onComplete.
            if (IsDead(current.OnStart)) return false;
            current.Started = true;
            current.OnStart?.Invoke();
        }

        if (run != current || IsDead(current.OnUpdate)) return false;
        current.OnUpdate?.Invoke(current.RepeatsLeft);

        // The loop counts repeats after the first call: with 2, onUpdate receives 2, 1 and 0, and
        // then onComplete follows. Endless is tested first, so it is never counted down.
        if (current.RepeatsLeft == Endless || current.RepeatsLeft-- > 0) return true;
        if (run == current && !IsDead(current.OnComplete)) current.OnComplete?.Invoke();
        return false;
    }

    /// <summary>Everything that belongs to one stretch from starting to stopping.</summary>
    private sealed class Run(Schedule schedule, float interval, Action? onStart, Action<int>? onUpdate, Action? onComplete)
    {
        public readonly Schedule Schedule = schedule;
        public readonly float Interval = interval;
        public readonly Action? OnStart = onStart;
        public readonly Action<int>? OnUpdate = onUpdate;
        public readonly Action? OnComplete = onComplete;
        public Phase Phase;
        public bool Started;
        public int RepeatsLeft;
        public double Due;
        public double PausedAt;
    }
}
