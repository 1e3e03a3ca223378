/*
 * Moves the instances of one template between a spawned and an idle list, each with its oldest
 * entry first. SceneObjectPool calls Serve before the first spawn, and SpawnPool calls CullWhenDue
 * each frame. When the last instance leaves, OnTemplatePoolClear retires the pool, which may later
 * serve another template.
 */
namespace Inkpeak.Game.Framework;

/// <summary>The instances of one template in one spawn pool. It destroys surplus idle ones a few at a time.</summary>
public sealed class TemplatePool
{
    private static readonly Vector2 ParkingPlace = new(0, -100);

    private readonly List<PoolObj> _spawned = [];
    private readonly List<PoolObj> _despawned = [];
    private double? nextCullTime;

    public Template template { get; private set; } = null!;

    public SpawnPool spawnPool { get; private set; } = null!;

    public SpawnType SpawnType { get; set; }

    public bool limitInstances { get; set; }

    public int limitAmount { get; set; } = 100;

    /// <summary>At the limit the oldest instance is taken back; otherwise the spawn is refused.</summary>
    public bool limitFIFO { get; set; }

    public bool cullDespawned { get; set; }

    /// <summary>
    /// Compared with totalCount, so spawned instances count towards it although only idle ones are
    /// destroyed.
    /// </summary>
    public int cullAbove { get; set; }

    /// <summary>Seconds between two passes.</summary>
    public int cullDelay { get; set; }

    public int cullMaxPerPass { get; set; }

    public int totalCount => _spawned.Count + _despawned.Count;

    /// <summary>Runs when the last instance is destroyed.</summary>
    internal Action<TemplatePool>? OnTemplatePoolClear { get; init; }

    /// <summary>Puts a new or an emptied pool to work.</summary>
    internal void Serve(Template served, SpawnPool owner)
    {
        (template, spawnPool) = (served, owner);
        (SpawnType, limitInstances, nextCullTime) = (SpawnType.Active, false, null);
        owner.AddTemplatePool(this);
    }

    internal PoolObj? SpawnInstance(Node? parent)
    {
        // Must run before isNew is worked out: with a limit of 3 and three spawned, the oldest
        // becomes idle and is reused below. The minimum of 1 keeps index 0 valid when the limit is
        // 0.
        if (limitInstances && limitFIFO && _spawned.Count >= Math.Max(1, limitAmount)) _spawned[0].Despawn();
        var isNew = _despawned.Count == 0;
        // An idle instance is reused even at the limit, because that does not raise totalCount.
        if (isNew && limitInstances && totalCount >= limitAmount) return null;

        var instance = isNew ? spawnPool.Instantiate(template).GetOrAdd<PoolObj>() : _despawned[0];
        if (isNew) instance.Join(this);
        else _despawned.RemoveAt(0);
        _spawned.Add(instance);
        instance.Enter(parent ?? spawnPool.Node, isNew);
        return instance;
    }

    internal void DespawnInstance(PoolObj instance)
    {
        // A callback of the give-back may have destroyed it.
        if (!_spawned.Remove(instance)) return;
        // Listed as idle before the listeners run, so that Forget still finds it if one of them
        // destroys it.
        _despawned.Add(instance);
        Announce(instance.Node);
        if (instance.IsDestroyed) return;
        if (SpawnType == SpawnType.Active) instance.Node.Active = false;
        else instance.Node.Position = ParkingPlace;
        spawnPool.Node.Add(instance.Node);
        if (nextCullTime is null && cullDespawned) Cull();
    }

    internal void Release(PoolObj instance)
    {
        // Read before Forget, which can empty this pool and free it for a new owner. Forget also
        // clears Home, so the teardown of the destroyed node does not report back here.
        var owner = spawnPool;
        Forget(instance);
        owner.DestroyInstance(instance.Node);
    }

    internal void Forget(PoolObj instance)
    {
        // An instance in neither list stops here, so the clear callback does not run again for it.
        if (!_spawned.Remove(instance) && !_despawned.Remove(instance)) return;
        instance.Leave();
        if (totalCount == 0) OnTemplatePoolClear?.Invoke(this);
    }

    internal void CullWhenDue()
    {
        // A null time compares as false, so no pass runs until a give-back starts the culling.
        if (App.Time.Now >= nextCullTime) Cull();
    }

    /// <summary>
    /// With cullAbove 5, cullMaxPerPass 2 and 8 instances of which 4 are idle, the first pass
    /// leaves 6 and the second 5. The third finds no surplus and sets the time to null.
    /// </summary>
    private void Cull()
    {
        nextCullTime = totalCount > cullAbove ? App.Time.Now + cullDelay : null;
        for (var i = 0; i < cullMaxPerPass && totalCount > cullAbove && _despawned.Count > 0; i++) Release(_despawned[0]);
    }

    private void Announce(Node node)
    {
        // The count is read again at each step, so the walk stays in range when a listener adds or
        // removes components or children.
        for (var i = 0; i < node.Components.Count; i++) (node.Components[i] as IDespawnListener)?.OnDespawned(spawnPool);
        for (var i = 0; i < node.Children.Count; i++) Announce(node.Children[i]);
    }
}
