namespace Inkpeak.Game.Framework;

/// <summary>Carried by every pooled instance: gives it back, at once or after a delay, with its children.</summary>
public class PoolObj : Component
{
    private readonly List<PoolObj> children = [];
    private (Vector2 Position, float Scale, float Rotation, float Opacity) firstPose;
    private PoolObj? owner;
    private double? despawnTime;

    /// <summary>True while it is spawned.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the last spawn made it, rather than using an idle one.</summary>
    public bool IsNew { get; private set; }

    /// <summary>When above 0, it goes back this many seconds after every spawn.</summary>
    public float DelayTimeDespawn { get; private set; }

    public IReadOnlyList<PoolObj> ChildObj => children;

    /// <summary>Runs each time that it gives itself back.</summary>
    public Action? OnDespawn { get; set; }

    internal TemplatePool? Home { get; private set; }

    public void Despawn()
    {
        if (!IsActive) return;
        OnDespawn?.Invoke();
        GameEntry.Pool.SceneObjectPool.Despawn(this);
    }

    /// <summary>Sets the delay for this spawn and all later ones. Only the first call counts.</summary>
    public void SetDelayTimeDespawn(float delayTime)
    {
        if (DelayTimeDespawn > 0) return;
        DelayTimeDespawn = delayTime;
        BeginTime();
    }

    /// <summary>Sets the delay for this spawn only.</summary>
    public void DespawnAfter(float seconds) => despawnTime = App.Time.Now + seconds;

    public void BeginTime()
    {
        if (DelayTimeDespawn > 0) DespawnAfter(DelayTimeDespawn);
    }

    public void AddChild(PoolObj? child)
    {
        if (child is null) return;
        child.owner?.children.Remove(child);
        child.owner = this;
        children.Add(child);
    }

    /// <summary>Runs as it is given back; an override calls this one, which gives back the children.</summary>
    protected internal virtual void OnClose() => GiveBackChildren();

    internal void Join(TemplatePool pool)
    {
        Home = pool;
        firstPose = (Node.Position, Node.Scale, Node.Rotation, Node.Opacity);
    }

    internal void Enter(Node parent, bool isNew)
    {
        (IsNew, IsActive) = (isNew, true);
        (Node.Position, Node.Scale, Node.Rotation, Node.Opacity) = firstPose;
        BeginTime();
        parent.Add(Node).Active = true;
    }

    internal void StopTime()
    {
        IsActive = false;
        despawnTime = null;
        // Its next spawn may be someone else's, whom the old owner must not rob.
        Disown();
    }

    internal void Leave()
    {
        StopTime();
        Home = null;
    }

    protected override void OnLateFrame()
    {
        if (App.Time.Now >= despawnTime) Despawn();
    }

    protected override void OnTeardown()
    {
        Home?.Forget(this);
        GiveBackChildren();
    }

    private void GiveBackChildren()
    {
        while (children is [var child, ..])
        {
            child.Disown();
            child.Despawn();
        }
    }

    private void Disown()
    {
        owner?.children.Remove(this);
        owner = null;
    }
}
