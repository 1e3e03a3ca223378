namespace Inkpeak.Game.Framework;

/// <summary>What the two stores of settings share. Every write raises an event named by its key.</summary>
public interface ISettingsStore<in TKey>
{
    int GetInt(TKey key, int defaultValue = 0);

    float GetFloat(TKey key, float defaultValue = 0);

    void SetInt(TKey key, int value, object? param = null);

    void SetFloat(TKey key, float value, object? param = null);

    void SetString(TKey key, string value, object? param = null);

    bool HasKey(TKey key);

    void Dispatch(TKey key, object? userData = null);
}
