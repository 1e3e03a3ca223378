namespace Inkpeak.Game.Framework;

/// <summary>Makes the spawn pools and finds them by name.</summary>
public sealed class SpawnPoolsDict
{
    private readonly Dictionary<string, SpawnPool> pools = [];
    private readonly Dictionary<string, Action<SpawnPool>?> onCreated = [];

    public SpawnPool? this[string poolName] => pools.GetValueOrDefault(poolName);

    public void AddOnCreatedDelegate(string poolName, Action<SpawnPool> callback) =>
        onCreated[poolName] = onCreated.GetValueOrDefault(poolName) + callback;

    /// <summary>A second pool of the same name works, but cannot be found here.</summary>
    public SpawnPool Create(string poolName)
    {
        var pool = new Actor(poolName + "Pool").AddComponent(new SpawnPool(poolName));
        if (pools.TryAdd(poolName, pool))
        {
            onCreated.GetValueOrDefault(poolName)?.Invoke(pool);
        }
        else
        {
            Log.Error($"A pool with the name '{poolName}' already exists. "
                + "This should only happen if a SpawnPool with this name is added to a scene twice.");
        }
        return pool;
    }
}
