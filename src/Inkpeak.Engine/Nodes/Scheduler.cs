namespace Inkpeak.Engine;

/// <summary>Gives live components, routines and tweens their turn in each frame, in the order in which they came.</summary>
public sealed class Scheduler
{
    private readonly List<Component> components = [];
    private readonly List<Routine> routines = [];
    private readonly List<Tween> tweens = [];

    /// <summary>How many components, routines and tweens are running; it should not creep up during play.</summary>
    public int Count => components.Count + routines.Count + tweens.Count;

    internal void Add(Component component)
    {
        if (!component.IsScheduled) components.Add(component);
        component.IsScheduled = true;
    }

    internal Routine Start(Routine routine)
    {
        routine.Resume();
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    internal void Start(Tween tween) => tweens.Add(tween);

    internal void KillTweensOf(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Kill();
        }
    }

    // The lists may grow while they are walked; newcomers get their turn in the same frame. A tween that another
    // tween starts waits for the next, or a chain of short ones would never let a long frame end.
    internal void RunFrame()
    {
        for (var i = 0; i < components.Count; i++) components[i].Frame();
        for (var i = 0; i < routines.Count; i++) routines[i].Frame();
        for (int i = 0, count = tweens.Count; i < count; i++) tweens[i].Frame();
        for (var i = 0; i < components.Count; i++) components[i].LateFrame();

        components.RemoveAll(static component => !(component.IsScheduled = component.IsLive));
        routines.RemoveAll(static routine => !routine.IsRunning);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
