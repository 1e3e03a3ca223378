namespace Inkpeak.Engine;

/// <summary>
/// Behaviour attached to a node. The engine calls, in this order: <see cref="Layout"/> and <see cref="OnCreate"/> when it
/// is attached, <see cref="OnActivate"/> whenever its node comes alive, <see cref="OnBegin"/> once before its first frame,
/// the frame callbacks, <see cref="OnDeactivate"/> and at last <see cref="OnTeardown"/>.
/// An exception in a callback is logged, and everything else goes on.
/// </summary>
public abstract class Component : IDestroyable
{
    private bool created;
    private bool begun;

    public Node Node { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component gets frames.</summary>
    public bool IsLive { get; private set; }

    internal bool IsScheduled { get; set; }

    internal bool HasBeenLive { get; private set; }

    /// <summary>Routines started before this number last changed are over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest frame by frame while the node stays live.
    /// On a node that is still being built, they start with its first frame.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Scheduler.Start(new Routine(this, steps));

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>
    /// Builds the nodes that this component shows and binds its fields to them. The result becomes a child of its node.
    /// </summary>
    protected virtual Node? Layout() => null;

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnActivate()
    {
    }

    protected virtual void OnBegin()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs after every <see cref="OnFrame"/>, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    protected virtual void OnTeardown()
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    internal void Attach(Node node)
    {
        Node = node;
        Call(static self =>
        {
            if (self.Layout() is { } content) self.Node.Add(content);
            self.OnCreate();
        });
        created = true;
        RefreshLiveness();
    }

    internal void RefreshLiveness()
    {
        var live = created && !IsDestroyed && Node.IsLive;
        if (live == IsLive) return;
        IsLive = live;
        if (live)
        {
            HasBeenLive = true;
            App.Scheduler.Add(this);
            Call(static self => self.OnActivate());
        }
        else
        {
            StopAllRoutines();
            Call(static self => self.OnDeactivate());
        }
    }

    internal void Begin()
    {
        if (!IsLive || begun) return;
        begun = true;
        Call(static self => self.OnBegin());
    }

    internal void Frame()
    {
        Begin();
        if (IsLive) Call(static self => self.OnFrame());
    }

    internal void LateFrame()
    {
        Begin();
        if (IsLive) Call(static self => self.OnLateFrame());
    }

    internal void Quit() => Call(static self => self.OnAppQuit());

    internal void TearDown()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshLiveness();
        Call(static self => self.OnTeardown());
    }

    private void Call(Action<Component> callback) => Guard.Run(this, callback);
}
