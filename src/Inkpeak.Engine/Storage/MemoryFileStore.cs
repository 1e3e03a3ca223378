namespace Inkpeak.Engine;

/// <summary>
/// Files kept in memory, for runs that must leave nothing on the disk. For tests it fails as a disk can: it stops at
/// any step, as a full disk or a killed process would, refuses reads or writes for a while, and forgets on a power cut
/// what was not yet on the disk.
/// </summary>
public sealed class MemoryFileStore : IFileStore
{
    // A game may write its saves on a thread of their own, while a test looks at the files from its own.
    private readonly Lock gate = new();
    private readonly SortedDictionary<string, Entry> files = new(StringComparer.Ordinal);

    // The names that a power cut leaves, as the last flush of each folder put them on the disk.
    private readonly Dictionary<string, Entry> flushedNames = new(StringComparer.Ordinal);

    /// <summary>
    /// How many more steps that change the files succeed: a write, move, copy, deletion or folder flush is one. Every
    /// later one fails as on a full disk; a write that fails leaves half of its bytes, and the others change nothing.
    /// </summary>
    public int StepsLeft { get; set; } = int.MaxValue;

    /// <summary>The writes finished so far.</summary>
    public int Writes { get; private set; }

    /// <summary>What reading a file throws for now, as a denied permission or a busy disk would; null reads it.</summary>
    public Func<string, Exception?>? ReadFault { get; set; }

    /// <summary>
    /// What a step that changes a file throws for now, by the file's name, as a full disk or a limit on a file's size
    /// would; null lets the step be taken. It fails as a step beyond <see cref="StepsLeft"/> does.
    /// </summary>
    public Func<string, Exception?>? WriteFault { get; set; }

    public bool Exists(string path)
    {
        lock (gate) return files.ContainsKey(path);
    }

    public byte[] Read(string path)
    {
        lock (gate)
        {
            if (ReadFault?.Invoke(path) is { } fault) throw fault;
            if (!files.TryGetValue(path, out var entry)) throw new FileNotFoundException(null, path);
            if (entry.Length > Array.MaxLength) throw new FileTooLongException(path, entry.Length);
            return [.. entry.Bytes, .. new byte[entry.Length - entry.Bytes.Length]];
        }
    }

    /// <summary>
    /// Makes the file claim a greater length, as a sparse file does, without holding the bytes: it reads as its bytes
    /// followed by zeros, or fails as too long to be read whole. A write gives it its own length again.
    /// </summary>
    public void Stretch(string path, long length)
    {
        lock (gate)
        {
            var entry = files.TryGetValue(path, out var found) ? found : throw new FileNotFoundException(null, path);
            entry.Length = Math.Max(length, entry.Bytes.Length);
        }
    }

    /// <summary>An existing file is overwritten in place, as the disk does.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        lock (gate)
        {
            if (!files.TryGetValue(path, out var entry)) files[path] = entry = new Entry();
            entry.Bytes = copy[..(copy.Length / 2)];
            Step(path);
            entry.Bytes = entry.Flushed = copy;
            Writes++;
        }
    }

    public void Move(string from, string to)
    {
        lock (gate)
        {
            Step(to);
            files[to] = files.Remove(from, out var entry) ? entry : throw new FileNotFoundException(null, from);
        }
    }

    public void Copy(string from, string to)
    {
        lock (gate)
        {
            Step(to);
            var bytes = files.TryGetValue(from, out var entry) ? entry.Bytes : throw new FileNotFoundException(null, from);
            files[to] = new Entry { Bytes = bytes, Flushed = bytes, Length = entry.Length };
        }
    }

    public void Delete(string path)
    {
        lock (gate)
        {
            if (!files.ContainsKey(path)) return;
            Step(path);
            files.Remove(path);
        }
    }

    public void FlushFolder(string folder)
    {
        lock (gate)
        {
            Step(folder);
            foreach (var path in flushedNames.Keys.Where(path => IsIn(path, folder)).ToList()) flushedNames.Remove(path);
            foreach (var (path, entry) in files.Where(file => IsIn(file.Key, folder))) flushedNames[path] = entry;
        }
    }

    public IReadOnlyList<string> List(string folder)
    {
        lock (gate) return [.. files.Keys.Where(path => IsIn(path, folder))];
    }

    /// <summary>Leaves only what was on the disk: the names of the last flush of each folder, with their flushed bytes.</summary>
    public void PowerCut()
    {
        lock (gate)
        {
            files.Clear();
            foreach (var (path, entry) in flushedNames)
            {
                entry.Bytes = entry.Flushed;
                files[path] = entry;
            }
        }
    }

    private static bool IsIn(string path, string folder) => FileStoreExtensions.FolderOf(path) == folder.TrimEnd('/');

    private void Step(string path)
    {
        if (WriteFault?.Invoke(path) is { } fault) throw fault;
        if (StepsLeft-- <= 0) throw new IOException("The disk is full.");
    }

    /// <summary>A file's bytes as a reader sees them, and as they are on the disk.</summary>
    private sealed class Entry
    {
        private byte[] bytes = [];

        public byte[] Bytes
        {
            get => bytes;
            set => (bytes, Length) = (value, value.Length);
        }

        public byte[] Flushed { get; set; } = [];

        /// <summary>As long as <see cref="Bytes"/>, unless the file was stretched.</summary>
        public long Length { get; set; }
    }
}
