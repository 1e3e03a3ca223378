namespace Inkpeak.Engine;

/// <summary>A folder on the disk.</summary>
public sealed class DiskFileStore(string root) : IFileStore
{
    private readonly string prefix = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    public bool Exists(string path) => File.Exists(Locate(path));

    public byte[] Read(string path) => File.ReadAllBytes(Locate(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(MakeRoomFor(path), FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(Locate(from), MakeRoomFor(to), overwrite: true);

    public void Delete(string path)
    {
        if (Exists(path)) File.Delete(Locate(path));
    }

    public IReadOnlyList<string> List(string folder) =>
        Directory.Exists(Locate(folder))
            ? [.. Directory.GetFiles(Locate(folder)).Select(file => file[prefix.Length..].Replace('\\', '/'))
                .Order(StringComparer.Ordinal)]
            : [];

    private string MakeRoomFor(string path)
    {
        var file = Locate(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    private string Locate(string path)
    {
        if (path.Contains('\0')) throw new IOException("A file's name cannot hold a null character.");
        var full = Path.GetFullPath(prefix + path);
        if (!full.StartsWith(prefix, StringComparison.Ordinal)) throw new IOException($"'{path}' lies outside {prefix}");
        return full;
    }
}
