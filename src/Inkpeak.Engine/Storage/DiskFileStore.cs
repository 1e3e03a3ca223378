namespace Inkpeak.Engine;

/// <summary>A folder on the disk.</summary>
public sealed class DiskFileStore(string root) : IFileStore
{
    private const string Partial = ".part";

    private readonly string prefix = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    /// <summary>A folder of that name counts, since no file can be written there.</summary>
    public bool Exists(string path) => File.Exists(Locate(path)) || Directory.Exists(Locate(path));

    public byte[] Read(string path)
    {
        var file = Locate(path);
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (IOException e) when (e is not FileNotFoundException and not DirectoryNotFoundException
            && new FileInfo(file) is { Exists: true } info && info.Length > Array.MaxLength)
        {
            throw new FileTooLongException(path, info.Length, e);
        }
        catch (UnauthorizedAccessException e) when (Directory.Exists(file))
        {
            throw new NotAFileException(path, e);
        }
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(MakeRoomFor(path), FileMode.Create, FileAccess.Write);
        try
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw TooLarge(path, e);
        }
    }

    public void Move(string from, string to)
    {
        var source = Locate(from);
        if (Directory.Exists(source)) Directory.Move(source, MakeRoomFor(to));
        else File.Move(source, MakeRoomFor(to), overwrite: true);
    }

    /// <summary>
    /// A second name for the same bytes where the disk allows it, and otherwise a flushed copy. The two names may share
    /// their bytes until one of them is replaced by a move, so neither is to be overwritten in place before then.
    /// </summary>
    public void Copy(string from, string to)
    {
        var (source, target) = (Locate(from), MakeRoomFor(to));
        var partial = target + Partial;
        File.Delete(partial);
        if (!PosixFiles.TryLink(source, partial))
        {
            using var input = new FileStream(source, FileMode.Open, FileAccess.Read);
            using var output = new FileStream(partial, FileMode.Create, FileAccess.Write);
            try
            {
                input.CopyTo(output);
                output.Flush(flushToDisk: true);
            }
            catch (ArgumentOutOfRangeException e)
            {
                throw TooLarge(to, e);
            }
        }
        File.Move(partial, target, overwrite: true);
    }

    public void Delete(string path)
    {
        if (File.Exists(Locate(path))) File.Delete(Locate(path));
    }

    public void FlushFolder(string folder)
    {
        var full = Locate(folder);
        if (Directory.Exists(full)) PosixFiles.FlushFolder(full);
    }

    public IReadOnlyList<string> List(string folder) =>
        Directory.Exists(Locate(folder))
            ? [.. Directory.GetFiles(Locate(folder)).Select(file => file[prefix.Length..].Replace('\\', '/'))
                .Order(StringComparer.Ordinal)]
            : [];

    /// <summary>A file that outgrows the size that the system allows this process, told as a failure of the disk.</summary>
    private static IOException TooLarge(string path, ArgumentOutOfRangeException e) =>
        new($"{path} would be larger than the system lets this program write: {e.Message}", e);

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
