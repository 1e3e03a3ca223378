namespace Inkpeak.Game.Framework;

/// <summary>The hub's door to the pools.</summary>
public sealed class PoolManager
{
    public SceneObjectPool SceneObjectPool { get; } = new();

    public void Init() => SceneObjectPool.Init(GameEntry.Instance.SceneObjectPoolGroups);
}
