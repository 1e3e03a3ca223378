/*
 * Drives an iterator one step at a time. Resume runs a step under Guard, then notes the frame and
 * the due time; Frame resumes only in a later frame, once that time has come.
 */
namespace Inkpeak.Engine;

/// <summary>A run of steps spread over frames. It ends with its steps, or when its component stops being live.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private Wait wait;
    private bool stopped;
    private long restingSince;
    private double due;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
    }

    /// <summary>
    /// HasBeenLive keeps a routine running while its node has yet to come alive for the first time.
    /// </summary>
    public bool IsRunning =>
        !stopped && !owner.IsDestroyed && (owner.Node.IsLive || !owner.HasBeenLive) && owner.RoutineEpoch == epoch;

    private double Now => wait.Unscaled ? App.Time.UnscaledNow : App.Time.Now;

    public void Stop() => stopped = true;

    public override string ToString() => $"A routine of {owner}";

    internal void Frame()
    {
        if (App.Time.FrameCount > restingSince && Now >= due) Resume();
    }

    internal void Resume()
    {
        // Returning before the node is live leaves due untouched, so later frames try again.
        if (!IsRunning || !owner.Node.IsLive) return;
        if (!Guard.Run(this, static self => self.Advance())) Stop();
        restingSince = App.Time.FrameCount;
        // Read after the step, because the new wait decides which clock Now uses.
        due = Now + wait.Duration;
    }

    private void Advance()
    {
        if (steps.MoveNext()) wait = steps.Current;
        else Stop();
    }
}
