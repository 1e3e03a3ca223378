/*
 * Gives access to the device's Prefs by text key, and adds events and JSON objects to it. The
 * typed setters write the value first and then dispatch the key on the common events, so listeners
 * run after the write. SetObject and GetObject keep whole objects as text under a key, which is
 * how the typed settings are stored. Writes are followed by a call to Prefs.Save only when
 * SaveDataAll or Dispose is called.
 */
using System.Text.Json;

namespace Inkpeak.Game.Framework;

/// <summary>The device's settings by text key. Each write raises the common event of the same name.</summary>
public sealed class LocalPrefsManager(Prefs prefs, CommonEvent events) : ISettingsStore<string>
{
    public void Dispose() => SaveDataAll();

    public void SaveDataAll() => prefs.Save();

    public void DeleteAll() => prefs.DeleteAll();

    public bool HasKey(string key) => prefs.HasKey(key);

    public bool DeleteKey(string key) => prefs.DeleteKey(key);

    public int GetInt(string key, int defaultValue = 0) => prefs.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => prefs.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => prefs.GetString(key, defaultValue);

    public void SetInt(string key, int value, object? param = null)
    {
        prefs.SetInt(key, value);
        Dispatch(key, param);
    }

    public void SetFloat(string key, float value, object? param = null)
    {
        prefs.SetFloat(key, value);
        Dispatch(key, param);
    }

    public void SetString(string key, string value, object? param = null)
    {
        prefs.SetString(key, value);
        Dispatch(key, param);
    }

    /// <summary>A new object when the text is absent, empty or damaged.</summary>
    public T GetObject<T>(string key) where T : new()
    {
        try
        {
            // A text that parses to null also gives a new object, so the caller need not check for
            // null.
            return GetString(key) is { Length: > 0 } json ? JsonHelper.ToObject<T>(json) ?? new T() : new T();
        }
        catch (JsonException e)
        {
            // The damaged text stays in the store until the key is written again. Exceptions other
            // than JsonException reach the caller.
            Log.Warning($"The setting '{key}' is damaged, so its default is used: {e.Message}");
            return new T();
        }
    }

    /// <summary>Raises no event.</summary>
    public void SetObject<T>(string key, T data) => prefs.SetString(key, JsonHelper.ToJson(data));

    public void Dispatch(string key, object? userData = null) => events.Dispatch(key, userData);
}
