using System.Text;

namespace Inkpeak.Engine;

/// <summary>Text and all-or-nothing writing on top of any <see cref="IFileStore"/>.</summary>
public static class FileStoreExtensions
{
    public static string ReadText(this IFileStore store, string path) => Encoding.UTF8.GetString(store.Read(path));

    public static void WriteText(this IFileStore store, string path, string text) =>
        store.Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// After a crash or a power cut at any moment the file holds either its old bytes or the new ones. A new file that
    /// could not be written whole is removed again, as far as the disk lets it, rather than left to take up room.
    /// </summary>
    public static void WriteAtomically(this IFileStore store, string path, ReadOnlySpan<byte> bytes)
    {
        var unfinished = path + ".tmp";
        try
        {
            store.Write(unfinished, bytes);
        }
        catch
        {
            TryDelete(store, unfinished);
            throw;
        }

        store.Move(unfinished, path);
        store.FlushFolder(FolderOf(path));
    }

    /// <summary>Deletes the file where the disk lets it, and otherwise says so in the log.</summary>
    public static void TryDelete(this IFileStore store, string path)
    {
        try
        {
            store.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be removed: {e.Message}");
        }
    }

    /// <summary>The folder that holds the file; "" for the top.</summary>
    public static string FolderOf(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];
}
