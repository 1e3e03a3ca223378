namespace Inkpeak.Game.Tests;

/// <summary>Files in memory that fail on demand. The saves' thread and the game's share them.</summary>
public sealed class FailingFileStore : IFileStore
{
    private readonly MemoryFileStore files = new();
    private int stepsLeft = int.MaxValue;
    private int writes;

    /// <summary>How many more writes and moves succeed. A write that fails leaves half of its bytes behind.</summary>
    public int StepsLeft
    {
        get => Volatile.Read(ref stepsLeft);
        set => Volatile.Write(ref stepsLeft, value);
    }

    public int Writes => Volatile.Read(ref writes);

    public bool Exists(string path) => files.Exists(path);

    public byte[] Read(string path) => files.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        files.Write(path, bytes[..(bytes.Length / 2)]);
        Step();
        files.Write(path, bytes);
        Interlocked.Increment(ref writes);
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
        if (Interlocked.Decrement(ref stepsLeft) < 0) throw new IOException("The disk is full.");
    }
}
