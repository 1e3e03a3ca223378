using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Inkpeak.Game.Server;

/// <summary>
/// The save files: one to an account, with the previous whole one beside it, and while a save is being written, the
/// new one beside them both. Failures of the disk reach the caller as the file store's exceptions. Safe from any thread.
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

    /// <summary>
    /// The copies in the order in which a save writes them: a whole new file is newer than the save it was to replace,
    /// and the save newer than the previous one. Their stamps are not compared, since a clock set back would turn them.
    /// </summary>
    private static readonly (string Suffix, SaveState State)[] NewestFirst =
        [(Unfinished, SaveState.Unfinished), ("", SaveState.Intact), (Previous, SaveState.Restored)];

    private readonly Lock gate = new();

    // What each file is known to hold: this store wrote it and read it back, or read it whole.
    private readonly Dictionary<string, byte[]> known = new(StringComparer.Ordinal);

    // The previous copies that this store put in place or found whole, which a save may replace.
    private readonly HashSet<string> wholePrevious = new(StringComparer.Ordinal);

    // The file of each account whose plain name had to be read to tell whose it is.
    private readonly Dictionary<string, string> placed = new(StringComparer.Ordinal);

    /// <summary>Half of a surrogate pair cannot be written to a file, so such a name would never be found again.</summary>
    public static bool CanStore(string acct) => Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(acct)) == acct;

    /// <summary>
    /// A plain name is the file's name. Any other, one that a case-blind disk would take for another account's, and
    /// one whose file is another account's save of the first format, is told apart by a digest.
    /// </summary>
    public string SavePath(string acct)
    {
        var readable = string.Concat(acct.Take(LongestPlainName).Select(c => IsPlain(c) ? c : '_'));
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(acct)))[..DigestDigits];
        var plain = $"{saveDir}/save_{readable}{Extension}";
        var distinct = $"{saveDir}/save_{readable}~{digest}{Extension}";
        if (readable != acct) return distinct;

        lock (gate)
        {
            if (placed.TryGetValue(acct, out var path)) return path;
            var taken = files.List(saveDir).Select(WithoutSuffix).ToList();
            if (taken.Contains(distinct)) return distinct;
            if (!taken.Contains(plain)) return taken.Contains(plain, StringComparer.OrdinalIgnoreCase) ? distinct : plain;
            if (!CouldBeFirstFormatOfAnother(acct)) return plain;
            return placed[acct] = Open(plain, acct).Owner is { } owner && owner != acct && FirstFormatPath(owner) == plain
                ? distinct
                : plain;
        }
    }

    public void Write(RoleData role) => Write(role.acct, SaveFormat.Write(role));

    /// <summary>
    /// The new text is written beside the save and read back; the save, when it is whole, becomes the previous one;
    /// and the new file takes its place in one step. Whichever step a kill or a power cut stops, a whole role is left,
    /// and once this returns it is the new one. The text is kept as what the file holds, so it must not change after.
    /// </summary>
    internal void Write(string acct, byte[] text)
    {
        lock (gate)
        {
            var path = SavePath(acct);
            WriteUnfinished(path + Unfinished, text);
            KeepAsPrevious(path, acct);
            files.Move(path + Unfinished, path);
            files.FlushFolder(saveDir);
            known[path] = text;
        }
    }

    /// <summary>
    /// The newest whole copy. The copies that are really damaged are then set aside, so that no later save overwrites
    /// them. When a file cannot be read at all, that is thrown, and no file has been touched.
    /// </summary>
    public OpenedSave Read(string acct)
    {
        lock (gate)
        {
            var path = SavePath(acct);
            List<(string Path, Examined Found)> damaged = [];
            var existed = false;
            foreach (var (suffix, state) in NewestFirst)
            {
                var found = Open(path + suffix, acct);
                if (!found.Exists) continue;
                if (found.Role is { } role)
                {
                    SetAside(damaged);
                    if (state == SaveState.Intact) known[path] = found.Text!;
                    if (state == SaveState.Restored) wholePrevious.Add(path);
                    if (state == SaveState.Unfinished) Log.Info($"[LocalGameServer] 最新的存档尚未放到位，已采用: {path}{suffix}");
                    return new OpenedSave(role, state, OtherAmong(damaged, acct));
                }

                // An unfinished file that is not whole is a save that never completed, and the next one writes over it;
                // but nothing can write over a folder, or a file that cannot be read.
                if (state != SaveState.Unfinished || found.Text is null) damaged.Add((path + suffix, found));
                else Log.Info($"[LocalGameServer] 未写完的存档已忽略: {found.Problem}");
                existed |= state != SaveState.Unfinished;
            }

            if (!existed && ReadFirstFormat(acct, path) is (var firstPath, var first))
            {
                if (first.Role is { } role) return new OpenedSave(role, SaveState.Renamed);

                // One that names this account but is damaged is its own save all the same, and lost as the others are.
                existed = first.Owner == acct;
                if (existed) damaged.Add((firstPath, first));
            }

            SetAside(damaged);
            return new OpenedSave(null, existed ? SaveState.Lost : SaveState.Missing, OtherAmong(damaged, acct));
        }
    }

    /// <summary>The role of the account's last save that this store wrote or read whole; null when it has none.</summary>
    internal RoleData? LastKnown(string acct)
    {
        lock (gate) return known.TryGetValue(SavePath(acct), out var text) ? SaveFormat.Read(text) : null;
    }

    internal static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    private static bool IsPlain(char c) => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.' or '@' or (>= '一' and <= '鿿');

    private static string WithoutSuffix(string path) =>
        path.LastIndexOf(Extension, StringComparison.Ordinal) is >= 0 and var end ? path[..(end + Extension.Length)] : path;

    /// <summary>
    /// Whether the file is there and holds this account's role, and if not, why. A file too long to be read whole is
    /// no save, nor is a folder. Any other failure to read it may pass, so it is thrown, and then no file has been touched.
    /// </summary>
    /// <param name="whole">A text known to be a whole role of the account: a file that holds it is not parsed again.</param>
    private Examined Open(string path, string acct, byte[]? whole = null)
    {
        byte[] text;
        try
        {
            text = files.Read(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return default;
        }
        catch (Exception e) when (e is FileTooLongException or NotAFileException)
        {
            return new Examined(null, null, e.Message, null);
        }

        return whole is not null && whole.AsSpan().SequenceEqual(text) ? new Examined(text, null, null, null) : Examine(text, acct);
    }

    private static Examined Examine(byte[] text, string acct)
    {
        RoleData? role;
        try
        {
            role = SaveFormat.Read(text);
        }
        catch (JsonException e)
        {
            return new Examined(text, null, e.Message, null);
        }

        if (role is null) return new Examined(text, null, "the file holds no role", null);
        if (role.acct != acct) return new Examined(text, null, $"the file holds the role of the account '{role.acct}'", role.acct);
        if (Credential.Flaw(role.pass) is { } flaw) return new Examined(text, null, flaw, acct);
        return new Examined(text, role, null, acct);
    }

    private static string? OtherAmong(List<(string Path, Examined Found)> damaged, string acct) =>
        damaged.Select(file => file.Found.Owner).FirstOrDefault(owner => owner is not null && owner != acct);

    /// <summary>
    /// A new file that is not whole is removed again, as far as the disk lets it, rather than left behind, as a full
    /// disk leaves one of no bytes; one that stays is written over by the next save.
    /// </summary>
    private void WriteUnfinished(string path, byte[] text)
    {
        try
        {
            files.Write(path, text);
            if (!files.Read(path).AsSpan().SequenceEqual(text)) throw new IOException($"{path} did not read back as it was written.");
        }
        catch
        {
            files.TryDelete(path);
            throw;
        }
    }

    /// <summary>
    /// Only a copy known to be whole becomes the previous one. A save damaged since it was written is set aside, and
    /// what this store wrote there takes its place as the previous one; failing that, the previous one stays.
    /// </summary>
    private void KeepAsPrevious(string path, string acct)
    {
        var wrote = known.GetValueOrDefault(path);
        var current = Open(path, acct, wrote);
        if (!current.Exists) return;
        if (current.IsWhole || wrote is not null)
        {
            SetAsideDamagedPrevious(path, acct);
            if (current.IsWhole) files.Copy(path, path + Previous);
            else files.WriteAtomically(path + Previous, wrote);
            wholePrevious.Add(path);
        }

        if (!current.IsWhole) SetAside([(path, current)], "存档在上次保存后损坏，已移到一旁");
    }

    /// <summary>A previous copy that is not whole is kept aside, as any damaged file is, rather than saved over.</summary>
    private void SetAsideDamagedPrevious(string path, string acct)
    {
        if (wholePrevious.Contains(path)) return;
        var previous = Open(path + Previous, acct);
        if (previous.Exists && !previous.IsWhole) SetAside([(path + Previous, previous)], "上一份存档已损坏，已移到一旁");
    }

    private void SetAside(List<(string Path, Examined Found)> damaged, string complaint = "加载存档失败")
    {
        foreach (var (path, found) in damaged)
        {
            Log.Error($"[LocalGameServer] {complaint}: {path}: {found.Problem}");
            var number = 1;
            while (files.Exists(path + Damaged + number)) number++;
            files.Move(path, path + Damaged + number);
            known.Remove(path);
            if (path.EndsWith(Previous, StringComparison.Ordinal)) wholePrevious.Remove(path[..^Previous.Length]);
        }
    }

    /// <summary>Removes the file that the first format gave the account, once its role is written under its own name.</summary>
    internal void DeleteFirstFormat(string acct)
    {
        lock (gate)
        {
            if (ReadFirstFormat(acct, SavePath(acct))?.Found.Role is not null) files.Delete(FirstFormatPath(acct));
        }
    }

    /// <summary>
    /// The first format named every file "save_" + the name with '/', '\' and ':' as '_', so that several accounts could
    /// share one.
    /// </summary>
    private static string FirstFormatPath(string acct) =>
        $"{saveDir}/save_{acct.Replace('/', '_').Replace('\\', '_').Replace(':', '_')}{Extension}";

    /// <summary>Only a name with '_' in it is what the first format made of another one.</summary>
    private static bool CouldBeFirstFormatOfAnother(string acct) => acct.Contains('_');

    /// <summary>
    /// The file that the first format gave the account, when that is not its file now. It is the account's only when it
    /// names the account, and otherwise left as it is: it may be another's.
    /// </summary>
    private (string Path, Examined Found)? ReadFirstFormat(string acct, string path)
    {
        var firstPath = FirstFormatPath(acct);
        return firstPath != path ? (firstPath, Open(firstPath, acct)) : null;
    }

    /// <param name="Text">Null when the file is not there, too long to be read, or a folder.</param>
    /// <param name="Role">Null when the text is not this account's role, and when it was known whole and not parsed.</param>
    /// <param name="Problem">Why the file is no save of this account; null when it is one.</param>
    /// <param name="Owner">The account that the file names, when it names one.</param>
    private readonly record struct Examined(byte[]? Text, RoleData? Role, string? Problem, string? Owner)
    {
        public bool Exists => Text is not null || Problem is not null;

        public bool IsWhole => Exists && Problem is null;
    }
}
