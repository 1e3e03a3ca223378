namespace Inkpeak.Engine;

/// <summary>Files kept in memory, for runs that must leave nothing on the disk.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] Read(string path) =>
        files.TryGetValue(path, out var bytes) ? [.. bytes] : throw new FileNotFoundException(null, path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => files[path] = bytes.ToArray();

    public void Move(string from, string to) =>
        files[to] = files.Remove(from, out var bytes) ? bytes : throw new FileNotFoundException(null, from);

    public void Delete(string path) => files.Remove(path);

    public IReadOnlyList<string> List(string folder) =>
        [.. files.Keys.Where(path => path[..Math.Max(0, path.LastIndexOf('/'))] == folder.TrimEnd('/'))];
}
