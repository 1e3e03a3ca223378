namespace Inkpeak.Engine;

/// <summary>Files kept in memory, for runs that must leave nothing on the disk.</summary>
public sealed class MemoryFileStore : IFileStore
{
    // A game writes its saves on a thread of their own, while a test may look at the files from its own.
    private readonly Lock gate = new();
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public bool Exists(string path)
    {
        lock (gate) return files.ContainsKey(path);
    }

    public byte[] Read(string path)
    {
        lock (gate) return files.TryGetValue(path, out var bytes) ? [.. bytes] : throw new FileNotFoundException(null, path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        lock (gate) files[path] = copy;
    }

    public void Move(string from, string to)
    {
        lock (gate) files[to] = files.Remove(from, out var bytes) ? bytes : throw new FileNotFoundException(null, from);
    }

    public void Delete(string path)
    {
        lock (gate) files.Remove(path);
    }

    public IReadOnlyList<string> List(string folder)
    {
        lock (gate) return [.. files.Keys.Where(path => path[..Math.Max(0, path.LastIndexOf('/'))] == folder.TrimEnd('/'))];
    }
}
