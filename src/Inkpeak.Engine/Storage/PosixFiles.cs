using System.Runtime.InteropServices;

namespace Inkpeak.Engine;

/// <summary>
/// What the runtime's file API lacks: hard links, and flushing a folder so that a rename in it outlasts a power cut.
/// Windows keeps its folders in a journal of their own, so there a folder needs no flushing and a copy stands in for a link.
/// </summary>
internal static class PosixFiles
{
    private const string C = "libc";
    private const int ReadOnly = 0;

    // Disks that cannot flush a folder say so; nothing more can be done there.
    private const int Invalid = 22;
    private const int NotSupported = 95;

    public static bool TryLink(string existing, string link) => !OperatingSystem.IsWindows() && Link(existing, link) == 0;

    /// <exception cref="IOException">The folder could not be opened or flushed.</exception>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0) throw Failure("open", folder);
        try
        {
            if (Fsync(handle) != 0 && Marshal.GetLastPInvokeError() is not (Invalid or NotSupported))
            {
                throw Failure("flush", folder);
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string step, string folder) =>
        new($"Could not {step} {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport(C, EntryPoint = "link", SetLastError = true)]
    private static extern int Link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string link);

    [DllImport(C, EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(C, EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int handle);

    [DllImport(C, EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
