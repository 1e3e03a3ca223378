/*
 * Holds settings in three dictionaries keyed by enum member, one for each value type, and moves
 * them to and from the device store as JSON. Init has to run before other reads and writes,
 * because it replaces the dictionaries with the stored ones and only then fills in the missing
 * defaults. A write changes memory and raises its event at once, but reaches the device store only
 * through SaveDataAll.
 */
namespace Inkpeak.Game.Framework;

/// <summary>The framework's typed settings. They are held in memory and stored as three JSON texts.</summary>
public sealed class LocalPrefsDataMgr(LocalPrefsManager device)
    : DataMgrBase<LocalPrefsDataMgr.EventName>, ISettingsStore<LocalPrefsDataMgr.EventName>
{
    /// <summary>
    /// The names of these three fields are also the device keys of their JSON texts, so renaming
    /// one leaves its saved values unread.
    /// </summary>
    private Dictionary<EventName, int> dicInt = [];
    private Dictionary<EventName, float> dicFloat = [];
    private Dictionary<EventName, string> dicString = [];

    public enum EventName : uint
    {
        MasterVolume,
        BGMVolume,
        AudioVolume,
        IsShake,
        GamePause,
        FrameRate,
        Screen,
        QualityLevel,
        TestEvent,
    }

    public void Init()
    {
        dicInt = GetObject<Dictionary<EventName, int>>(nameof(dicInt));
        dicFloat = GetObject<Dictionary<EventName, float>>(nameof(dicFloat));
        dicString = GetObject<Dictionary<EventName, string>>(nameof(dicString));
        this.SetFloatHas(EventName.MasterVolume, 1);
        this.SetFloatHas(EventName.AudioVolume, 1);
        this.SetFloatHas(EventName.BGMVolume, 1);
        this.SetIntHas(EventName.FrameRate, (int)QualityManager.FrameRate.High);
    }

    public void SaveDataAll()
    {
        // The three texts go into the device store first, so that the save at the end includes
        // them.
        SetObject(nameof(dicInt), dicInt);
        SetObject(nameof(dicFloat), dicFloat);
        SetObject(nameof(dicString), dicString);
        device.SaveDataAll();
    }

    /// <summary>Empties the device's store; the values in memory stay.</summary>
    public void DeleteAll() => device.DeleteAll();

    /// <summary>
    /// A key counts as present whatever the type of its value: after SetInt on a key, SetFloatHas
    /// leaves that key alone.
    /// </summary>
    public bool HasKey(EventName key) => dicInt.ContainsKey(key) || dicFloat.ContainsKey(key) || dicString.ContainsKey(key);

    public int GetInt(EventName key, int defaultValue = 0) => dicInt.GetValueOrDefault(key, defaultValue);

    public float GetFloat(EventName key, float defaultValue = 0) => dicFloat.GetValueOrDefault(key, defaultValue);

    public string GetString(EventName key, string defaultValue = "") => dicString.GetValueOrDefault(key) ?? defaultValue;

    public void SetInt(EventName key, int value, object? param = null) => Set(dicInt, key, value, param);

    public void SetFloat(EventName key, float value, object? param = null) => Set(dicFloat, key, value, param);

    public void SetString(EventName key, string value, object? param = null) => Set(dicString, key, value, param);

    public T GetObject<T>(string key) where T : new() => device.GetObject<T>(key);

    public void SetObject<T>(string key, T data) => device.SetObject(key, data);

    /// <summary>
    /// Stores before it dispatches, so a listener that reads the key back gets the new value.
    /// Writing an equal value raises the event again.
    /// </summary>
    private void Set<T>(Dictionary<EventName, T> values, EventName key, T value, object? param)
    {
        values[key] = value;
        Dispatch(key, param);
    }
}
