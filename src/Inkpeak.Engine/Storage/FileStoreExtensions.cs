using System.Text;

namespace Inkpeak.Engine;

/// <summary>Text and all-or-nothing writing on top of any <see cref="IFileStore"/>.</summary>
public static class FileStoreExtensions
{
    public static string ReadText(this IFileStore store, string path) => Encoding.UTF8.GetString(store.Read(path));

    public static void WriteText(this IFileStore store, string path, string text) =>
        store.Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>After a crash or a power cut at any moment the file holds either its old bytes or the new ones.</summary>
    public static void WriteAtomically(this IFileStore store, string path, ReadOnlySpan<byte> bytes)
    {
        store.Write(path + ".tmp", bytes);
        store.Move(path + ".tmp", path);
        store.FlushFolder(FolderOf(path));
    }

    /// <summary>The folder that holds the file; "" for the top.</summary>
    public static string FolderOf(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];
}
