namespace Inkpeak.Engine;

/// <summary>
/// A folder of files, named by relative paths with '/' between folders.
/// Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>; a file that is not there is a
/// <see cref="FileNotFoundException"/> or a <see cref="DirectoryNotFoundException"/>, one too long to be read whole a
/// <see cref="FileTooLongException"/>, and a folder where a file is asked for a <see cref="NotAFileException"/>.
/// </summary>
public interface IFileStore
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>
    /// Creates or overwrites the file and its folders. Its bytes are on the disk when this returns; a new file's name
    /// is there once its folder is flushed.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Renames in one step, replacing whatever file is at <paramref name="to"/>. A folder where a file was asked for
    /// moves too, so that it can be set aside.
    /// </summary>
    void Move(string from, string to);

    /// <summary>Makes <paramref name="to"/> hold what <paramref name="from"/> holds, replacing it in one step.</summary>
    void Copy(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    /// <summary>Puts the folder's renames, copies, new files and deletions on the disk, to outlast a power cut.</summary>
    void FlushFolder(string folder);

    /// <summary>The paths of the files directly inside a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}
