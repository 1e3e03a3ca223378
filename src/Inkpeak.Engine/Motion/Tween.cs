namespace Inkpeak.Engine;

/// <summary>A value that moves from 0 to 1 over some time. It starts when it is made and dies with its target.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Action<float> apply;
    private Func<float, float> ease = Ease.Out;
    private Action? completed;
    private float elapsed;
    private bool unscaled;
    private bool over;

    public Tween(Node target, float duration, Action<float> apply)
    {
        Target = target;
        this.duration = duration;
        this.apply = apply;
        App.Scheduler.Start(this);
    }

    public Node Target { get; }

    public bool IsRunning => !over && !Target.IsDestroyed;

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Adds an action for the tween's end; it does not run when the tween is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => over = true;

    public override string ToString() => $"A tween of {Target}";

    internal void Frame()
    {
        if (IsRunning && !Guard.Run(this, static self => self.Advance())) Kill();
    }

    private void Advance()
    {
        elapsed += unscaled ? App.Time.UnscaledDelta : App.Time.Delta;
        if (elapsed < 0) return;
        over = elapsed >= duration;
        apply(over ? 1 : ease(elapsed / duration));
        if (elapsed >= duration) completed?.Invoke();
    }
}
