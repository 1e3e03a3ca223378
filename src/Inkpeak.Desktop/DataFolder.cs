/*
 * Claims one folder for this process. Claim first proves that the folder and its Logs subfolder
 * can be written, then opens a .lock file there without sharing, and that open stream is the
 * claim. It must stay open while the folder is in use, since Dispose closes it and lets another
 * copy in.
 */
using static System.Environment;

namespace Inkpeak.Desktop;

/// <summary>The player's folder, held against other copies of the game. The system lets go of it when the process dies.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    public static string UsualPath =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Inkpeak");

    public string Root => path;

    public string Logs => LogsIn(path);

    public static DataFolder Claim(string path)
    {
        try
        {
            RequireWritable(path);
            RequireWritable(LogsIn(path));
            // A StartupException from Lock is not in the filter below, so it keeps its own
            // message.
            return new DataFolder(path, Lock(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"the data folder '{path}' cannot be written. {failure.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    private static string LogsIn(string path) => Path.Combine(path, "Logs");

    private static void RequireWritable(string path)
    {
        var probe = Path.Combine(Directory.CreateDirectory(path).FullName, $".probe-{ProcessId}");
        // Closing the probe also deletes it, and the process id in its name keeps two copies
        // starting together from colliding.
        File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
    }

    private static FileStream Lock(string path)
    {
        try
        {
            return File.Open(Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"another copy is already running on the data folder '{path}'.");
        }
    }
}
