namespace Inkpeak.Game.Tests;

/// <summary>Files in memory that fail on demand.</summary>
public sealed class FailingFileStore : IFileStore
{
    private readonly MemoryFileStore files = new();

    /// <summary>How many more writes and moves succeed. A write that fails leaves half of its bytes behind.</summary>
    public int StepsLeft { get; set; } = int.MaxValue;

    public int Writes { get; private set; }

    public bool Exists(string path) => files.Exists(path);

    public byte[] Read(string path) => files.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        files.Write(path, bytes[..(bytes.Length / 2)]);
        Step();
        files.Write(path, bytes);
        Writes++;
    }

    public void Move(string from, string to)
    {
        Step();
        files.Move(from, to);
    }

    public void Delete(string path) => files.Delete(path);

    public IReadOnlyList<string> List(string folder) => files.List(folder);

    private void Step()
    {
        if (StepsLeft-- <= 0) throw new IOException("The disk is full.");
    }
}
