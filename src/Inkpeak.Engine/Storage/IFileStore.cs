namespace Inkpeak.Engine;

/// <summary>
/// A folder of files, named by relative paths with '/' between folders.
/// Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileStore
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites the file and its folders; the bytes are on the disk when this returns.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing whatever is at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    /// <summary>The paths of the files directly inside a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}
