namespace Inkpeak.Game.Framework;

/// <summary>A component, anywhere in a pooled instance, that wants to know when the instance is given back.</summary>
public interface IDespawnListener
{
    void OnDespawned(SpawnPool pool);
}
