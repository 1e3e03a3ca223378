/*
 * Interrupts, damages or blocks the saves of a test server and checks which role the next login
 * brings back. The tests lean on Name, which saves the role under a new name: after two names the
 * save file holds the later one and the .bak copy the earlier, so the name seen after Restart
 * tells which file was loaded. Faults come from the file store, as a number of steps left, a power
 * cut or a fault hook, while Spoil and Zero overwrite the bytes themselves. StepsLeft and
 * ReadFault have to be reset before a restart that is meant to succeed.
 */
using Inkpeak.Game.Server;
using static Inkpeak.Game.Tests.SaveTests;

namespace Inkpeak.Game.Tests;

/// <summary>The save against a kill or a power cut at any step, damage while the game runs, and a disk failing for now.</summary>
public sealed class SaveFaultTests
{
    private const string Previous = SaveFile + ".bak";

    /// <remarks>A save takes four steps: the new file, the copy of the old one, the rename and the flush of the folder.</remarks>
    [Theory]
    [InlineData(0, false, "old")]
    [InlineData(1, false, "new")]
    [InlineData(2, false, "new")]
    [InlineData(3, false, "new")]
    [InlineData(4, false, "new")]
    [InlineData(0, true, "old")]
    [InlineData(1, true, "old")]
    [InlineData(2, true, "old")]
    [InlineData(3, true, "old")]
    [InlineData(4, true, "new")]
    public void A_kill_or_power_cut_at_any_step_of_a_save_leaves_the_newest_whole_role(int steps, bool powerCut, string expected)
    {
        var files = new MemoryFileStore();
        var server = Name(Name(new TestServer(files).Login(), "older"), "old");

        // With 1 or 2 steps the rename has not run, yet "new" is expected after a plain kill, so
        // the load has to take up the whole new file that lies beside the save.
        files.StepsLeft = steps;
        Name(server, "new");
        // Fewer than four steps make a failed save, told in one dialog. With 3 the rename is done
        // and the flush alone fails, which still counts, because a power cut then brings "old"
        // back.
        Assert.Equal(steps < 4, server.Pushes<Duihuakuang>().Count == 1);
        if (powerCut) files.PowerCut();

        // At no moment is the account without a whole save of its own name, for a copy or a backup to take.
        Assert.Contains(SaveFormat.Read(files.Read(SaveFile))!.nickName, new[] { "old", "new" });
        files.StepsLeft = int.MaxValue;

        Assert.Equal(expected, server.Restart().Role.nickName);
        // Taking up what a kill left behind is ordinary work: the player gets no dialog and no
        // file is set aside.
        Assert.Empty(server.Pushes<Duihuakuang>());
        Assert.DoesNotContain(files.List(SaveStore.saveDir), file => file.Contains(".damaged"));

        // What the interrupted save left as the fallback is whole.
        Name(server, "newest");
        // Saving "newest" turned the role loaded above into the .bak copy. Spoiling the save file
        // forces the load onto that copy, so the same name must come back a second time.
        Zero(files, SaveFile);
        Assert.Equal(expected, server.Restart().Role.nickName);
        Assert.Contains("已恢复", server.Pushed<Duihuakuang>().neirong);
    }

    [Theory]
    [InlineData("zeros")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("too long to be read")]
    [InlineData("a name no longer UTF-8")]
    public void A_save_damaged_while_the_game_runs_never_becomes_the_fallback(string damage)
    {
        var server = Name(Name(new TestServer().Login(), "first"), "second");
        Spoil(server.Files, damage);
        Name(server, "third");
        Spoil(server.Files, damage);

        // "second" comes back although its file was already spoiled when "third" was saved, so the
        // save has to fill .bak from something other than that file. Were .bak merely left alone,
        // "first" would be loaded here.
        Assert.Equal("second", server.Restart().Role.nickName);
        Assert.Contains("已恢复", server.Pushed<Duihuakuang>().neirong);
        // One spoiled file was set aside when "third" took its place, the other at the restart.
        Assert.Equal(2, server.Files.List(SaveStore.saveDir).Count(file => file.Contains(".damaged")));
    }

    [Theory]
    [InlineData(".dat", false, false)]
    [InlineData(".dat", true, false)]
    [InlineData(".bak", false, true)]
    public void A_save_that_cannot_be_read_for_now_refuses_the_login_and_touches_no_file(
        string unreadable, bool busy, bool damagedLatest)
    {
        var files = new MemoryFileStore();
        var server = Name(Name(new TestServer(files).Login(), "earlier"), "latest");
        if (damagedLatest) files.WriteText(SaveFile, "{");
        var before = Contents(files);

        // A read that throws proves no damage, so the role may still be whole. In the third case
        // the latest save is damaged and the fallback out of reach, and a new role started there
        // would bury "earlier".
        files.ReadFault = path => !path.EndsWith(unreadable, StringComparison.Ordinal) ? null
            : busy ? new IOException("The disk is busy.") : new UnauthorizedAccessException("Access is denied.");
        // The dialog is the one command sent. No role data follows it, so no game starts that
        // could save over the files.
        Assert.Equal([CMD.Duihuakang], server.Restart().Commands);
        Assert.Contains("暂时无法读取", server.Pushed<Duihuakuang>().neirong);

        // Contents reads the same files, so the fault has to go before the comparison.
        files.ReadFault = null;
        Assert.Equal(before, Contents(files));
        Assert.Equal(damagedLatest ? "earlier" : "latest", server.Restart().Role.nickName);
    }

    [Fact]
    public void A_failed_save_that_a_newer_one_made_good_is_logged_but_not_told()
    {
        using var log = new LogRecorder();
        var files = new MemoryFileStore();
        var server = new TestServer(files).Login();
        using var writing = new ManualResetEventSlim();
        using var newerPosted = new ManualResetEventSlim();
        var failures = 1;
        files.WriteFault = path =>
        {
            // The path is tested first, so other writes do not use up the one failure. At the
            // first .tmp write failures is 1 and the write goes on to fail; at the second it is 0
            // and the write passes.
            if (!path.EndsWith(".tmp", StringComparison.Ordinal) || failures-- <= 0) return null;
            writing.Set();
            newerPosted.Wait();
            return new IOException("The disk is full.");
        };

        // The first copy fails while the second waits behind it, and both are told of in the same tick.
        server.Server.HandleRequest(new NetMsg(CMD.ReqName, new ReqName { Name = "first" }));
        // The first save has to be at the disk before the second is posted. Otherwise the second
        // could take its place while it waits and be the one that fails.
        writing.Wait();
        server.Server.HandleRequest(new NetMsg(CMD.ReqName, new ReqName { Name = "second" }));
        newerPosted.Set();
        server.Server.FlushSaves();

        Assert.Empty(server.Pushes<Duihuakuang>());
        Assert.Empty(server.Tips);
        Assert.Contains(log.Errors, error => error.Contains("The disk is full."));
        Assert.False(server.Server.HasUnsavedProgress);
        Assert.Equal("second", server.Saved.nickName);
    }

    [Theory]
    [InlineData("", "earlier")]
    [InlineData(".bak", "latest")]
    [InlineData(".tmp", "latest")]
    public void A_folder_where_a_copy_should_be_is_set_aside_and_saves_go_on(string suffix, string played)
    {
        var folder = Directory.CreateTempSubdirectory("inkpeak-");
        try
        {
            var server = Name(Name(new TestServer(new DiskFileStore(folder.FullName)).Login(), "earlier"), "latest");
            var path = Path.Combine(folder.FullName, SaveFile + suffix);
            // File.Delete does nothing for a missing file, which is the case for .tmp once the
            // rename has used it up.
            File.Delete(path);
            Directory.CreateDirectory(path);

            // A kept copy is looked at once a save is to replace it.
            Assert.Equal(played, server.Restart().Role.nickName);
            Assert.Equal("newest", Name(server, "newest").Restart().Role.nickName);
            Assert.Empty(server.Pushes<Duihuakuang>());
            Assert.True(Directory.Exists(path + ".damaged1"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_damaged_previous_copy_is_kept_aside_rather_than_saved_over()
    {
        var server = Name(Name(new TestServer().Login(), "earlier"), "latest");
        server.Files.WriteText(Previous, "{");

        // The restart loads "latest" without a look at .bak. The "{" is met when "newest" is
        // saved: it moves to .damaged1 and "latest" takes its place.
        Name(server.Restart(), "newest");
        Assert.Equal("{", server.Files.ReadText(Previous + ".damaged1"));
        Assert.Equal("latest", SaveFormat.Read(server.Files.Read(Previous))!.nickName);
    }

    [Fact]
    public void A_save_that_holds_another_accounts_role_is_kept_aside_and_the_player_told_whose_it_is()
    {
        using var log = new LogRecorder();
        // Read from the inside out: the account 旁人 names its role 别人, then the same server logs in
        // the default account, whose role becomes "earlier" and then "latest".
        var server = Name(Name(Name(new TestServer().Login("旁人"), "别人").Login(), "earlier"), "latest");
        var other = server.Files.Read(new SaveStore(server.Files).SavePath("旁人"));

        server.Files.Write(SaveFile, other);
        Assert.Equal("earlier", server.Restart().Role.nickName);
        Assert.Contains("另一个账号「旁人」", server.Pushed<Duihuakuang>().neirong);
        Assert.Contains("已恢复", server.Pushed<Duihuakuang>().neirong);
        Assert.Contains(log.Errors, error => error.Contains(SaveFile) && error.Contains("'旁人'"));

        // With the other account's role in both places there is nothing left to fall back on, so
        // an unnamed new role starts.
        server.Files.Write(SaveFile, other);
        server.Files.Write(Previous, other);
        Assert.Equal("", server.Restart().Role.nickName);
        Assert.Contains("另一个账号「旁人」", server.Pushed<Duihuakuang>().neirong);
        Assert.Contains("新角色", server.Pushed<Duihuakuang>().neirong);
        Assert.Equal("别人", server.Login("旁人").Role.nickName);
    }

    /// <summary>
    /// Keyed by path, so a file that was added, removed or renamed breaks the comparison as surely
    /// as a changed text.
    /// </summary>
    private static Dictionary<string, string> Contents(IFileStore files) =>
        files.List(SaveStore.saveDir).ToDictionary(file => file, files.ReadText);

    /// <summary>
    /// The length stays the same, so a check of the size alone would not notice.
    /// </summary>
    private static void Zero(IFileStore files, string path) => files.Write(path, new byte[files.Read(path).Length]);

    /// <summary>Where the name of a member begins, which a reader that skips it would not look at.</summary>
    private static int NameAt(byte[] text) => text.AsSpan().IndexOf("\"nickName\""u8) + 1;

    private static void Spoil(IFileStore files, string damage)
    {
        var bytes = files.Read(SaveFile);
        // The byte 0xFF occurs nowhere in valid UTF-8. Put over the first letter of the member's
        // name, it leaves the length and the rest of the JSON as they were.
        var name = NameAt(bytes);
        // 3L << 30 is 3,221,225,472 bytes, more than one byte array can hold, so the file cannot
        // be read in one piece.
        if (damage == "too long to be read") ((MemoryFileStore)files).Stretch(SaveFile, 3L << 30);
        else files.Write(SaveFile, damage switch
        {
            "zeros" => new byte[bytes.Length],
            "emptied" => [],
            "a name no longer UTF-8" => [.. bytes[..name], 0xFF, .. bytes[(name + 1)..]],
            _ => bytes[..(bytes.Length / 2)],
        });
    }
}
