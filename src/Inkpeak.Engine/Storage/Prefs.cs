using System.Text.Json;
using System.Text.Json.Serialization;

namespace Inkpeak.Engine;

/// <summary>The player's settings by key, in one file that is rewritten soon after each change.</summary>
public sealed class Prefs(IFileStore files)
{
    public const string FileName = "prefs.json";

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

    /// <summary>Where a damaged file was kept, so that the defaults are in use; each damaged file gets a name of its own.</summary>
    public string? KeptAs { get; private set; }

    /// <summary>
    /// Whether the file could not be read for a reason that may pass, such as its permissions. The defaults are in use,
    /// and nothing is written, so that the player's settings are still there once it reads again.
    /// </summary>
    public bool IsUnreadable { get; private set; }

    /// <summary>Why the last write failed, until one succeeds; it may have failed before anybody listened.</summary>
    public string? WriteFailure { get; private set; }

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

    /// <summary>
    /// Writes any changes now. When that fails, whatever threw, the old file stays, the failure is logged and told, and
    /// the write is tried again later: settings are never worth a frame or a quit.
    /// </summary>
    public void Save()
    {
        if (secondsToWrite is null || IsUnreadable) return;
        try
        {
            files.WriteAtomically(FileName, JsonSerializer.SerializeToUtf8Bytes(Values, Format));
            secondsToWrite = null;
            WriteFailure = null;
        }
        catch (Exception e)
        {
            // The disk's own failures are expected; any other is a fault of ours, and its stack is wanted.
            if (e is IOException or UnauthorizedAccessException) Log.Warning($"{FileName} could not be written: {e.Message}");
            else Log.Error($"{FileName} could not be written", e);
            secondsToWrite = RetryDelay;
            WriteFailure = e.Message;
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
        string json;
        try
        {
            json = files.ReadText(FileName).TrimStart('\uFEFF');
        }
        catch (NotAFileException e)
        {
            // Nothing could ever be written there, so it is kept aside as a damaged file is.
            Log.Warning($"{FileName} is damaged, so the default settings are used: {e.Message}");
            KeepAside();
            return [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be read now, so the default settings are used and nothing is written: {e.Message}");
            IsUnreadable = true;
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Value>>(json, Format) ?? [];
        }
        catch (JsonException e)
        {
            Log.Warning($"{FileName} is damaged, so the default settings are used: {e.Message}");
            KeepAside();
            return [];
        }
    }

    /// <summary>Numbered, so that a second damaged file never takes the place of the first.</summary>
    private void KeepAside()
    {
        var number = 1;
        while (files.Exists(DamagedName(number))) number++;
        try
        {
            files.Move(FileName, DamagedName(number));
            KeptAs = DamagedName(number);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Written over, the damaged file would be lost for good; so nothing is written this time.
            Log.Warning($"{FileName} could not be kept as {DamagedName(number)}, so nothing is written: {e.Message}");
            IsUnreadable = true;
        }
    }

    private static string DamagedName(int number) => $"prefs.damaged{number}.json";

    private readonly record struct Value(int? Int, float? Float, string? Text);
}
