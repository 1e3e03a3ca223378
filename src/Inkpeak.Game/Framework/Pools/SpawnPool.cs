namespace Inkpeak.Game.Framework;

/// <summary>The template pools of one group. Idle instances, and those spawned with no parent, stand under its node.</summary>
public sealed class SpawnPool(string name) : Component
{
    private readonly List<TemplatePool> _templatePools = [];

    public string poolName { get; } = name;

    public Func<Template, Node>? instantiateDelegates { get; set; }

    public Action<Node>? destroyDelegates { get; set; }

    public IReadOnlyList<TemplatePool> TemplatePools => _templatePools;

    public TemplatePool? GetTemplatePool(Template template)
    {
        foreach (var pool in _templatePools)
        {
            if (pool.template == template) return pool;
        }
        return null;
    }

    internal void AddTemplatePool(TemplatePool pool) => _templatePools.Add(pool);

    internal void RemoveTemplatePool(TemplatePool pool) => _templatePools.Remove(pool);

    internal Node Instantiate(Template template) =>
        (instantiateDelegates ?? InstanceHandler.InstantiateDelegates)?.Invoke(template) ?? template.Instantiate();

    internal void DestroyInstance(Node instance)
    {
        if ((destroyDelegates ?? InstanceHandler.DestroyDelegates) is { } destroy) destroy(instance);
        else instance.Destroy();
    }

    protected override void OnFrame()
    {
        // Backwards, because a pool that culls its last instance leaves the list.
        for (var i = _templatePools.Count - 1; i >= 0; i--) _templatePools.ElementAtOrDefault(i)?.CullWhenDue();
    }
}
