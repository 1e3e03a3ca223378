using System.Text.Json;
using System.Text.Json.Serialization;

namespace Inkpeak.Engine;

/// <summary>The player's settings by key, in one file that is rewritten soon after each change.</summary>
public sealed class Prefs(IFileStore files)
{
    public const string FileName = "prefs.json";
    public const string DamagedFileName = "prefs.damaged.json";

    // Long enough that dragging a slider does not write in every frame.
    private const float WriteDelay = 0.5f;
    private const float RetryDelay = 30;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private float? secondsToWrite;

    public event Action? WriteFailed;

    /// <summary>Whether the file could not be read, so that the defaults are in use.</summary>
    public bool WasDamaged { get; private set; }

    // Read on first use, by when the log is open to take a complaint.
    private Dictionary<string, Value> Values => field ??= Load();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Value { Int = value });

    public void SetFloat(string key, float value) => Set(key, new Value { Float = value });

    public void SetString(string key, string value) => Set(key, new Value { Text = value });

    /// <summary>Whether the key existed.</summary>
    public bool DeleteKey(string key)
    {
        if (!Values.Remove(key)) return false;
        secondsToWrite ??= WriteDelay;
        return true;
    }

    public void DeleteAll()
    {
        Values.Clear();
        secondsToWrite ??= WriteDelay;
    }

    /// <summary>Writes any changes now. When that fails, the old file stays and the write is tried again later.</summary>
    public void Save()
    {
        if (secondsToWrite is null) return;
        try
        {
            files.WriteAtomically(FileName, JsonSerializer.SerializeToUtf8Bytes(Values, Format));
            secondsToWrite = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} could not be written: {e.Message}");
            secondsToWrite = RetryDelay;
            WriteFailed?.Invoke();
        }
    }

    internal void RunFrame(float seconds)
    {
        secondsToWrite -= seconds;
        if (secondsToWrite <= 0) Save();
    }

    private void Set(string key, Value value)
    {
        if (Values.GetValueOrDefault(key) == value) return;
        Values[key] = value;
        secondsToWrite ??= WriteDelay;
    }

    private Dictionary<string, Value> Load()
    {
        if (!files.Exists(FileName)) return [];
        try
        {
            var json = files.ReadText(FileName).TrimStart('\uFEFF');
            return JsonSerializer.Deserialize<Dictionary<string, Value>>(json, Format) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is damaged, so the default settings are used: {e.Message}");
            WasDamaged = true;
            KeepAside();
            return [];
        }
    }

    private void KeepAside()
    {
        try
        {
            files.Move(FileName, DamagedFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} could not be kept as {DamagedFileName}: {e.Message}");
        }
    }

    private readonly record struct Value(int? Int, float? Float, string? Text);
}
