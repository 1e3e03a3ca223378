using System.Collections.Concurrent;
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

/// <summary>
/// The hand-off between the frame and the save thread as the game has it: the thread runs free between frames, a save
/// may still be on its way while the role changes on, and what became of it is told when a later frame looks.
/// </summary>
public sealed class SaveThreadTests
{
    [Fact]
    public void Progress_made_while_a_save_is_on_its_way_stays_marked_until_a_save_holds_it()
    {
        var disk = new HeldSaves();
        using var game = new HeadlessGame { Files = disk, WaitsForSaves = false, ToleratesErrors = true };
        using var letGo = disk;
        game.Prepare().Boot().LogIn();
        var server = GameEntry.Server;
        // The login's own save may still be on its way; held at the disk, it would stand in for the first below.
        server.FlushSaves();
        ConcurrentQueue<int> written = [];
        server.Written += copy => written.Enqueue(copy.shuxingcls.jinbi);

        // Frames run while a save is held on the disk; two more wait behind it, and the newer takes the older's place.
        disk.IsHolding = true;
        Save(1);
        disk.AwaitSave();
        game.Step(5);
        Save(2);
        Save(3);
        disk.Let();
        disk.AwaitSave();
        disk.Let();
        server.FlushSaves();
        Assert.Equal([1, 3], written);
        Assert.False(server.HasUnsavedProgress);

        // What changes once a save has been handed over is not in it, and that save's success says nothing of it.
        Save(4);
        disk.AwaitSave();
        Change(5);
        disk.Let();
        server.FlushSaves();
        Assert.True(server.HasUnsavedProgress);

        // The autosave's failure, whatever threw, is told by a frame, and the role waits for the next one.
        game.Run(61, frameSeconds: 1);
        disk.AwaitSave();
        disk.Let(new InvalidOperationException("A fault of the game's own."));
        Patience.Until(IsToldByAFrame, () => "a dialog about the failed save");
        Assert.Contains("进度未能保存", game.Dialog);
        Assert.True(server.HasUnsavedProgress);

        disk.IsHolding = false;
        game.Tap("确定").Run(61, frameSeconds: 1);
        server.FlushSaves();
        Assert.Equal([1, 3, 4, 5], written);
        Assert.Equal(5, new SaveStore(disk).Read(HeadlessGame.Account).Role!.shuxingcls.jinbi);
        Assert.False(server.HasUnsavedProgress);

        // However long the save thread takes to come back from the disk, no time passes in the game while the frames
        // wait for it, so no later autosave can come first.
        bool IsToldByAFrame() => game.Step(frameSeconds: 0).Dialog is not null;

        static void Save(int gold)
        {
            Change(gold);
            GameEntry.Server.SaveRoleData();
        }

        static void Change(int gold)
        {
            GameEntry.Server.Role.shuxingcls.jinbi = gold;
            GameEntry.Server.NoteProgress();
        }
    }

    /// <summary>Files in memory whose saves, while it holds them, each wait at the disk until the test lets them go.</summary>
    private sealed class HeldSaves : IFileStore, IDisposable
    {
        // Long enough for any thread to come: only a save that never comes waits for it.
        private static readonly TimeSpan Deadlock = TimeSpan.FromMinutes(1);

        private readonly MemoryFileStore files = new();
        private readonly SemaphoreSlim arrived = new(0);
        private readonly SemaphoreSlim released = new(0);
        private Exception? failure;

        public volatile bool IsHolding;

        /// <summary>Returns once a save has come to the disk and waits there.</summary>
        public void AwaitSave() => Assert.True(arrived.Wait(Deadlock), "No save came to the disk.");

        /// <summary>Lets the waiting save be written, or fail with this.</summary>
        public void Let(Exception? fault = null)
        {
            failure = fault;
            released.Release();
        }

        public void Dispose()
        {
            IsHolding = false;
            released.Release(int.MaxValue / 2);
        }

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            if (IsHolding && path.StartsWith(SaveStore.saveDir, StringComparison.Ordinal)
                && path.EndsWith(".tmp", StringComparison.Ordinal))
            {
                arrived.Release();
                released.Wait();
                if (Interlocked.Exchange(ref failure, null) is { } fault) throw fault;
            }
            files.Write(path, bytes);
        }

        public bool Exists(string path) => files.Exists(path);

        public byte[] Read(string path) => files.Read(path);

        public void Move(string from, string to) => files.Move(from, to);

        public void Copy(string from, string to) => files.Copy(from, to);

        public void Delete(string path) => files.Delete(path);

        public void FlushFolder(string folder) => files.FlushFolder(folder);

        public IReadOnlyList<string> List(string folder) => files.List(folder);
    }
}
