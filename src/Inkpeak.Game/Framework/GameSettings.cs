using System.Text.Json;

namespace Inkpeak.Game.Framework;

/// <summary>What an operator may change without rebuilding, read from an optional file in the data folder.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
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

    /// <summary>A missing file gives the defaults; so does a faulty one, with a warning.</summary>
    public static GameSettings Load(IFileStore files)
    {
        try
        {
            return files.Exists(FileName)
                ? JsonSerializer.Deserialize<GameSettings>(files.ReadText(FileName).TrimStart('\uFEFF'), Format) ?? new()
                : new();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is ignored: {e.Message}");
            return new();
        }
    }
}
