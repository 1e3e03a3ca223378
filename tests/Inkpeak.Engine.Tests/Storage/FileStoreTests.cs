/*
 * Holds the disk store and the memory store to one contract by running the same calls on both,
 * then tests what only one of them can show: a power cut and a failing write in memory, and
 * oversized files, folders and escaping paths on disk. xUnit makes a new instance for each case,
 * so each starts with its own empty temporary folder, which Dispose deletes with all that is in
 * it.
 */
namespace Inkpeak.Engine.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("inkpeak-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_disk_and_the_memory_behave_alike(bool onDisk)
    {
        IFileStore store = onDisk ? new DiskFileStore(folder.FullName) : new MemoryFileStore();
        // Where nothing exists, listing gives an empty result and deleting passes quietly, but
        // reading and moving throw.
        Assert.Empty(store.List("saves"));
        Assert.ThrowsAny<IOException>(() => store.Read("saves/none"));
        Assert.ThrowsAny<IOException>(() => store.Move("none", "other"));
        store.Delete("saves/none");

        // The first text takes 13 bytes and its replacement 3, so a write that did not shorten the
        // file would leave a tail behind.
        store.WriteText("saves/b", "a longer text");
        store.WriteAtomically("saves/b", "墨"u8);
        store.WriteText("saves/B2", "");
        store.WriteText("top", "");
        store.WriteText("loose", "");
        // No "saves/old" exists yet, so the move has to create it.
        store.Move("loose", "saves/old/c");
        Assert.Equal("墨", store.ReadText("saves/b"));
        // Names come whole from the root in ordinal order, with "B" (66) before "b" (98), and
        // files in deeper folders are left out.
        Assert.Equal(["saves/B2", "saves/b"], store.List("saves"));
        Assert.Equal(["saves/old/c"], store.List("saves/old/"));
        Assert.Equal(["top"], store.List(""));

        store.Copy("saves/b", "saves/kept");
        store.WriteAtomically("saves/b", "峰"u8);
        // These flushes fix the names that the power cut below goes back to: "top" is still there,
        // and "saves/late" is not yet.
        store.FlushFolder("saves");
        store.FlushFolder("");
        Assert.Equal(("墨", "峰"), (store.ReadText("saves/kept"), store.ReadText("saves/b")));
        Assert.ThrowsAny<IOException>(() => store.Copy("none", "other"));

        store.Delete("top");
        Assert.False(store.Exists("top"));

        // A power cut keeps what the flushes put on the disk, and undoes a new name or a deletion that came after them.
        if (store is not MemoryFileStore memory) return;
        memory.WriteText("saves/late", "");
        memory.PowerCut();
        Assert.Equal(("墨", "峰"), (memory.ReadText("saves/kept"), memory.ReadText("saves/b")));
        Assert.Equal((false, true), (memory.Exists("saves/late"), memory.Exists("top")));
    }

    [Fact]
    public void An_all_or_nothing_write_that_fails_keeps_the_old_file_and_leaves_no_unfinished_one()
    {
        var store = new MemoryFileStore();
        store.WriteText("prefs", "old");
        var failures = 1;
        // Only the first call gets a fault, so steps that follow the failure, such as removing an
        // unfinished file, can succeed.
        store.WriteFault = _ => failures-- > 0 ? new IOException("The disk is full.") : null;

        Assert.Throws<IOException>(() => store.WriteAtomically("prefs", "new"u8));
        Assert.Equal(["prefs"], store.List(""));
        Assert.Equal("old", store.ReadText("prefs"));
    }

    [Fact]
    public void A_file_too_long_to_be_read_whole_is_told_apart_from_a_failing_disk()
    {
        // A sparse file: it claims the length without taking the room on the disk.
        using (var huge = File.Create(Path.Combine(folder.FullName, "huge"))) huge.SetLength(3L << 30);

        // 3L << 30 is 3,221,225,472 bytes, more than one byte array can hold.
        Assert.Throws<FileTooLongException>(() => new DiskFileStore(folder.FullName).Read("huge"));
    }

    [Fact]
    public void A_folder_where_a_file_is_asked_for_is_told_apart_from_a_failing_disk_and_can_be_moved_aside()
    {
        var store = new DiskFileStore(folder.FullName);
        folder.CreateSubdirectory("save/file").CreateSubdirectory("inside");

        Assert.True(store.Exists("save/file"));
        Assert.Throws<NotAFileException>(() => store.Read("save/file"));
        // A folder counts as existing, and moving it takes its contents along.
        store.Move("save/file", "save/file.aside");
        Assert.True(Directory.Exists(Path.Combine(folder.FullName, "save/file.aside/inside")));
        Assert.False(store.Exists("save/file"));
    }

    /// <summary>
    /// "data-sibling" begins with the root's own name, so comparing the paths as plain strings
    /// would take it for a path inside "data".
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("../data-sibling/file")]
    [InlineData("saves/../../outside")]
    [InlineData("nul\0name")]
    public void No_path_leads_out_of_the_folder(string path)
    {
        var store = new DiskFileStore(Path.Combine(folder.FullName, "data"));
        Assert.Throws<IOException>(() => store.WriteText(path, "x"));
        // The search starts one level above the store's root, where the three ".." paths would
        // have put their files.
        Assert.Empty(folder.GetFiles("*", SearchOption.AllDirectories));
    }
}
