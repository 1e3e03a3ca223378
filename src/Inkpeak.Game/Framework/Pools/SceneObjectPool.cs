namespace Inkpeak.Game.Framework;

/// <summary>Hands out instances of templates and takes them back. An actor spawned with no parent shows on the stage.</summary>
public sealed partial class SceneObjectPool
{
    private const int PreloadCullDelay = 10;

    private readonly Dictionary<int, SpawnPool> m_SpawnPoolDic = [];
    private readonly Dictionary<string, Template> templatesByPath = [];
    private readonly Queue<TemplatePool> m_TemplatePoolQueue = new();

    public void Init(IEnumerable<SceneObjectPoolEntity> groups)
    {
        InstanceHandler.Reset();
        SpawnPoolRegistry.Reset();
        var root = App.Stage.Add(new Actor("OrvaneObjPool"));
        foreach (var group in groups)
        {
            m_SpawnPoolDic[group.PoolId] = group.Pool = SpawnPoolRegistry.Pools.Create(group.PoolName);
            root.Add(group.Pool.Node);
        }
    }

    public PoolObj? Spawn(TemplateName name, Node? parent = null) => Spawn(Enum.GetName(name) ?? "", parent);

    /// <summary>Null, with an error in the log, when the table or the catalogue lacks the template.</summary>
    public PoolObj? Spawn(string templateName, Node? parent = null) =>
        GameUtil.TemplateRow(templateName) is { } row ? Spawn(row, parent) : null;

    /// <summary>Spawns a template and returns its component, or its node, of that type.</summary>
    public T? Spawn<T>(string templateName, Node? parent = null) where T : class => Spawn(templateName, parent)?.Node.Get<T>();

    public PoolObj? Spawn(Sys_TemplateEntity entity, Node? parent = null)
    {
        var template = TemplateAt(entity.AssetPath);
        return Spawn(
            template, parent, entity.PoolId,
            entity.CullDespawned == 1, entity.CullAbove, entity.CullDelay, entity.CullMaxPerPass);
    }

    /// <summary>The culling settings of a template's first spawn hold for as long as it has instances.</summary>
    public PoolObj? Spawn(
        Template? template, Node? parent = null, byte poolId = SceneObjectPoolEntity.Stage,
        bool cullDespawned = false, int cullAbove = 0, int cullDelay = 0, int cullMaxPerPass = 0)
    {
        if (template is null) return null;
        if (!m_SpawnPoolDic.TryGetValue(poolId, out var group))
        {
            Log.Error($"The template '{template.Name}' asks for pool group {poolId}, which does not exist.");
            return null;
        }

        if (group.GetTemplatePool(template) is not { } pool)
        {
            pool = m_TemplatePoolQueue.TryDequeue(out var spare) ? spare : new TemplatePool { OnTemplatePoolClear = Retire };
            pool.Serve(template, group);
            (pool.cullDespawned, pool.cullAbove) = (cullDespawned, cullAbove);
            (pool.cullDelay, pool.cullMaxPerPass) = (cullDelay, cullMaxPerPass);
        }
        return pool.SpawnInstance(parent);
    }

    public GameTask<PoolObj?> SpawnAsync(TemplateName name, Node? parent = null) =>
        GameTask<PoolObj?>.FromResult(Spawn(name, parent));

    public GameTask<PoolObj?> SpawnAsync(Sys_TemplateEntity entity, Node? parent = null) =>
        GameTask<PoolObj?>.FromResult(Spawn(entity, parent));

    public void Despawn(Node? instance) => Despawn(instance?.Get<PoolObj>());

    /// <summary>Does nothing for an instance that is idle, destroyed or not from a pool.</summary>
    public void Despawn(PoolObj? instance)
    {
        if (instance is not { IsActive: true, Home: { } home }) return;
        instance.StopTime();
        instance.OnClose();
        instance.Node.KillTweens();
        home.DespawnInstance(instance);
    }

    /// <summary>Destroys a spawned instance for good.</summary>
    public void Release(Node? instance)
    {
        if (instance?.Get<PoolObj>() is { IsActive: true } spawned) spawned.Home?.Release(spawned);
    }

    /// <summary>Gives back the instances that stand directly under the group's node; those parented elsewhere stay.</summary>
    public void DespawnAllBypoolId(int poolId)
    {
        if (!m_SpawnPoolDic.TryGetValue(poolId, out var group)) return;
        foreach (var instance in group.Node.Children.Where(child => child.IsLive).ToList()) Despawn(instance);
    }

    public void DespawnAll()
    {
        foreach (var poolId in m_SpawnPoolDic.Keys) DespawnAllBypoolId(poolId);
    }

    public void PreloadObj(Template template, int count)
    {
        var instances = new List<PoolObj?>();
        for (var i = 0; i < count; i++) instances.Add(Spawn(template, cullDespawned: true, cullDelay: PreloadCullDelay));
        instances.ForEach(Despawn);
    }

    // Spawns are too frequent to reorder the asset loader's cache each time.
    private Template? TemplateAt(string path)
    {
        if (templatesByPath.TryGetValue(path, out var template)) return template;
        template = GameEntry.Resource.ResourceLoaderManager.LoadMainAsset<Template>(path);
        if (template is null) GameEntry.LogError(LogCategory.Resource, $"找不到Template, AssetFullName=={path}");
        else templatesByPath.Add(path, template);
        return template;
    }

    private void Retire(TemplatePool emptied)
    {
        emptied.spawnPool.RemoveTemplatePool(emptied);
        m_TemplatePoolQueue.Enqueue(emptied);
    }
}
