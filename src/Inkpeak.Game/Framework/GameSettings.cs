using System.Text.Json;
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Framework;

/// <summary>What an operator may change without rebuilding, read from an optional file in the data folder.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private const int LongestText = 1000;

    private static readonly JsonDocumentOptions Format = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Each setting with the values it may take; a value outside them would break the game or hang it.</summary>
    private static readonly Dictionary<string, Setting> Settings = new(StringComparer.OrdinalIgnoreCase)
    {
        [nameof(BattleToken)] = Text("1 到 1000 个字符", 1, (s, text) => s with { BattleToken = text }),
        // Hashing is done as the player logs in, so a huge work factor would freeze the login for minutes.
        [nameof(PasswordIterations)] = Whole($"{Credential.FewestIterations} 到 {Credential.MostIterations} 的整数",
            Credential.FewestIterations, Credential.MostIterations, (s, n) => s with { PasswordIterations = (int)n }),
        [nameof(StoreClientId)] = Text("至多 1000 个字符", 0, (s, text) => s with { StoreClientId = text }),
        [nameof(StoreClientToken)] = Text("至多 1000 个字符", 0, (s, text) => s with { StoreClientToken = text }),
        [nameof(ChatGroupAddress)] = new("以 http:// 或 https:// 开头的网址，或留空", (s, value) =>
            value.ValueKind == JsonValueKind.String && value.GetString()! is var text && (text == "" || WebPage(text) is not null)
                ? s with { ChatGroupAddress = text }
                : null),
        [nameof(AdvertMediaId)] = Whole("不小于 0 的整数", 0, long.MaxValue, (s, n) => s with { AdvertMediaId = n }),
        [nameof(AdvertMediaKey)] = Text("至多 1000 个字符", 0, (s, text) => s with { AdvertMediaKey = text }),
        [nameof(AdvertSpaceId)] = Whole("不小于 0 的整数", 0, long.MaxValue, (s, n) => s with { AdvertSpaceId = n }),
        [nameof(DeveloperKeys)] = new("true 或 false", (s, value) =>
            value.ValueKind is JsonValueKind.True or JsonValueKind.False ? s with { DeveloperKeys = value.GetBoolean() } : null),
    };

    /// <summary>Handed out after login and asked for again when the role enters the world.</summary>
    public string BattleToken { get; init; } = "zorvy";

    /// <summary>The work factor of new password hashes; stored hashes keep their own.</summary>
    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>The game's credentials at the store platform.</summary>
    public string StoreClientId { get; init; } = "";

    public string StoreClientToken { get; init; } = "";

    /// <summary>A web page that invites players to a chat group; the zone list offers it when it is set.</summary>
    public string ChatGroupAddress { get; init; } = "";

    /// <summary>What a supplier of adverts issues to the game; the house adverts need none of it.</summary>
    public long AdvertMediaId { get; init; }

    public string AdvertMediaKey { get; init; } = "";

    public long AdvertSpaceId { get; init; }

    /// <summary>Switches on the keys that spawn a test monster (A) and play a cast (B).</summary>
    public bool DeveloperKeys { get; init; }

    /// <summary>What the file held that could not be used, in words for the player; the defaults stand in for it.</summary>
    public IReadOnlyList<string> Refused { get; private init; } = [];

    /// <summary>Only a page of the web may be opened from the game: any other address could start a program.</summary>
    public Uri? ChatGroupPage => WebPage(ChatGroupAddress);

    /// <summary>A missing file gives the defaults; so does a faulty one, and a faulty value gives its own default.</summary>
    public static GameSettings Load(IFileStore files)
    {
        if (!files.Exists(FileName)) return new();
        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(files.ReadText(FileName).TrimStart('\uFEFF'), Format);
            root = document.RootElement.Clone();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return Refuse(new(), $"{FileName} 无法读取，全部设置都用默认值", e.Message);
        }

        if (root.ValueKind != JsonValueKind.Object)
            return Refuse(new(), $"{FileName} 应是一个 {{ }} 括起的对象，全部设置都用默认值", root.ValueKind.ToString());

        var settings = new GameSettings();
        foreach (var property in root.EnumerateObject())
        {
            if (!Settings.TryGetValue(property.Name, out var setting))
                settings = Refuse(settings, $"没有名为 {property.Name} 的设置", "unknown");
            else if (setting.Apply(settings, property.Value) is { } applied)
                settings = applied;
            else
                settings = Refuse(settings, $"{property.Name} 须为：{setting.Allowed}，已用默认值", property.Value.GetRawText());
        }

        return settings;
    }

    private static GameSettings Refuse(GameSettings settings, string words, string found)
    {
        Log.Warning($"{FileName}: {words} ({found})");
        return settings with { Refused = [.. settings.Refused, words] };
    }

    private static Uri? WebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;

    private static Setting Text(string allowed, int shortest, Func<GameSettings, string, GameSettings> apply) =>
        new(allowed, (s, value) =>
            value.ValueKind == JsonValueKind.String && value.GetString()! is var text && text.Length >= shortest
            && text.Length <= LongestText
                ? apply(s, text)
                : null);

    private static Setting Whole(string allowed, long least, long most, Func<GameSettings, long, GameSettings> apply) =>
        new(allowed, (s, value) =>
            value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var n) && n >= least && n <= most
                ? apply(s, n)
                : null);

    /// <param name="Apply">The settings with this value, or null when the value is not allowed.</param>
    private sealed record Setting(string Allowed, Func<GameSettings, JsonElement, GameSettings?> Apply);
}
