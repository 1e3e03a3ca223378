using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Inkpeak.Game.Server;

/// <summary>
/// The save files: one to an account, with the previous good one beside it.
/// Failures of the disk reach the caller as the file store's exceptions.
/// </summary>
public sealed class SaveStore(IFileStore files)
{
    public const string saveDir = "save";

    private const string Extension = ".dat";
    private const string Previous = ".bak";
    private const string Unfinished = ".tmp";
    private const string Damaged = ".damaged";
    private const int LongestPlainName = 60;
    private const int DigestDigits = 32;

    /// <summary>Half of a surrogate pair cannot be written to a file, so such a name would never be found again.</summary>
    public static bool CanStore(string acct) => Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(acct)) == acct;

    /// <summary>
    /// A plain name is the file's name. Any other, and one that a case-blind disk would take for another account's,
    /// is told apart by a digest.
    /// </summary>
    public string SavePath(string acct)
    {
        var readable = string.Concat(acct.Take(LongestPlainName).Select(c => IsPlain(c) ? c : '_'));
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(acct)))[..DigestDigits];
        var plain = $"{saveDir}/save_{readable}{Extension}";
        var distinct = $"{saveDir}/save_{readable}~{digest}{Extension}";
        if (readable != acct) return distinct;

        var taken = files.List(saveDir).Select(WithoutSuffix).ToList();
        if (taken.Contains(plain)) return plain;
        return taken.Contains(distinct) || taken.Contains(plain, StringComparer.OrdinalIgnoreCase) ? distinct : plain;
    }

    /// <summary>Whichever step fails, either the old role or the new one can be read afterwards.</summary>
    public void Write(RoleData role) => Write(role.acct, SaveFormat.Write(role));

    /// <summary>Unusable files are moved aside, so that no later save overwrites them.</summary>
    public (RoleData? Role, SaveState State) Read(string acct)
    {
        var path = SavePath(acct);
        var existed = files.Exists(path) || files.Exists(path + Previous);
        if (ReadOrSetAside(path, acct) is { } latest) return (latest, SaveState.Intact);
        if (ReadOrSetAside(path + Previous, acct) is { } previous) return (previous, SaveState.Restored);
        if (!existed && ReadFirstFormat(acct, path) is { } first) return (first, SaveState.Renamed);
        return (null, existed ? SaveState.Lost : SaveState.Missing);
    }

    internal void Write(string acct, byte[] text)
    {
        var path = SavePath(acct);
        files.Write(path + Unfinished, text);
        if (files.Exists(path)) files.Move(path, path + Previous);
        files.Move(path + Unfinished, path);
    }

    internal static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    private static bool IsPlain(char c) => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.' or '@' or (>= '一' and <= '鿿');

    private static string WithoutSuffix(string path) =>
        path.LastIndexOf(Extension, StringComparison.Ordinal) is >= 0 and var end ? path[..(end + Extension.Length)] : path;

    /// <summary>Removes the file that the first format gave the account, once its role is written under its own name.</summary>
    internal void DeleteFirstFormat(string acct)
    {
        if (ReadFirstFormat(acct, SavePath(acct)) is not null) files.Delete(FirstFormatPath(acct));
    }

    /// <summary>
    /// The first format named every file "save_" + the name with '/', '\' and ':' as '_', so that several accounts could
    /// share one.
    /// </summary>
    private static string FirstFormatPath(string acct) =>
        $"{saveDir}/save_{acct.Replace('/', '_').Replace('\\', '_').Replace(':', '_')}{Extension}";

    /// <summary>Read only when it holds this very account, and otherwise left as it is: it may be another's.</summary>
    private RoleData? ReadFirstFormat(string acct, string path)
    {
        var firstPath = FirstFormatPath(acct);
        if (firstPath == path) return null;
        try
        {
            if (!files.Exists(firstPath)) return null;
            return SaveFormat.Read(files.Read(firstPath)) is { } role && role.acct == acct ? role : null;
        }
        catch (Exception e) when (e is JsonException || IsDiskFailure(e))
        {
            return null;
        }
    }

    private RoleData? ReadOrSetAside(string path, string acct)
    {
        if (!files.Exists(path)) return null;
        try
        {
            if (SaveFormat.Read(files.Read(path)) is { } role && role.acct == acct) return role;
        }
        catch (Exception e) when (e is JsonException || IsDiskFailure(e))
        {
            Log.Error($"[LocalGameServer] 加载存档失败: {e.Message}");
        }

        var number = 1;
        while (files.Exists(path + Damaged + number)) number++;
        files.Move(path, path + Damaged + number);
        return null;
    }
}
