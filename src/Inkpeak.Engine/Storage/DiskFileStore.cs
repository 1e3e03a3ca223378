namespace Inkpeak.Engine;

/// <summary>A folder on the disk.</summary>
public sealed class DiskFileStore(string root) : IFileStore
{
    private readonly string prefix = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    public bool Exists(string path) => File.Exists(Locate(path));

    public byte[] Read(string path) => File.ReadAllBytes(Locate(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Locate(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(Locate(from), Locate(to), overwrite: true);

    public void Delete(string path)
    {
        if (Exists(path)) File.Delete(Locate(path));
    }

    public IReadOnlyList<string> List(string folder) =>
        Directory.Exists(Locate(folder))
            ? [.. Directory.GetFiles(Locate(folder)).Select(file => file[prefix.Length..].Replace('\\', '/')).Order(StringComparer.Ordinal)]
            : [];

    private string Locate(string path)
    {
        var full = Path.GetFullPath(prefix + path);
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : throw new IOException($"'{path}' lies outside {prefix}");
    }
}
