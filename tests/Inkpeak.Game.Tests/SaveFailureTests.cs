/*
 * Plays a headless game on an in-memory store whose writes can be made to fail, and compares what
 * the player is told with what reached the store. Playing starts the game, a test sets WriteFault
 * to pick the paths that fail, and Win or NoteProgress gives the game something to save. Clearing
 * the fault and letting time run, or quitting, then shows whether the save is tried again.
 * SavedGold reads the result from the store.
 */
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

/// <summary>
/// Saves and settings that cannot be written, whatever the store throws: the player is told, play goes on, nothing is
/// taken for saved that is not, and a quit says what it would cost.
/// </summary>
public sealed class SaveFailureTests
{
    private const int Gold = 2000;
    private const int Won = 300;
    private const LocalPrefsDataMgr.EventName Music = LocalPrefsDataMgr.EventName.BGMVolume;

    public enum Fault
    {
        FullDisk,
        SizeLimit,
        OwnFault,
    }

    [Theory]
    [InlineData(Fault.FullDisk)]
    [InlineData(Fault.SizeLimit)]
    [InlineData(Fault.OwnFault)]
    public void Every_failed_save_is_told_once_then_as_a_tip_and_is_tried_again_at_each_autosave(Fault fault)
    {
        var (game, disk) = Playing();
        // The game comes out of a tuple, which a using declaration cannot take apart, so it gets a
        // using of its own.
        using var _ = game;
        using var log = new LogRecorder();
        disk.WriteFault = path => path.StartsWith(SaveStore.saveDir, StringComparison.Ordinal) ? Throw(fault) : null;

        Win();
        Assert.Contains("进度未能保存", game.RunUntil(() => game.Dialog is not null).Dialog);
        game.Tap("确定");
        Assert.True(GameEntry.Server.HasUnsavedProgress);
        // A full disk is logged without a stack trace, the other two kinds with one.
        Assert.Equal(fault != Fault.FullDisk, log.Errors.Any(error => error.Contains("   at ")));

        // Sixty-one seconds of play take in an autosave; its failure may give a tip but not
        // another dialog.
        game.Run(61, frameSeconds: 1);
        Assert.Contains("存档失败，进度尚未保存", game.Tips);
        Assert.Null(game.Dialog);

        disk.WriteFault = null;
        // Nothing is won anew, so the retry alone must bring the 2300 to the disk.
        game.Run(61, frameSeconds: 1);
        Assert.Equal(Gold + Won, SavedGold(disk));
        Assert.False(GameEntry.Server.HasUnsavedProgress);
    }

    [Theory]
    [InlineData(Fault.FullDisk)]
    [InlineData(Fault.SizeLimit)]
    public void A_prefs_file_that_cannot_be_written_is_told_and_tried_again_while_play_and_the_quit_go_on(Fault fault)
    {
        var (game, disk) = Playing();
        using var _ = game;
        disk.WriteFault = path => path.StartsWith(Prefs.FileName, StringComparison.Ordinal) ? Throw(fault) : null;

        App.Prefs.SetInt("chosen", 7);
        Win();
        Assert.Contains("设置未能保存", game.RunUntil(() => game.Dialog is not null).Dialog);
        Assert.Equal(Gold + Won, SavedGold(disk));

        disk.WriteFault = null;
        game.Run(31, frameSeconds: 1);
        // A fresh Prefs reads what is on the disk, not the live values.
        Assert.Equal(7, new Prefs(disk).GetInt("chosen"));

        disk.WriteFault = path => path.StartsWith(Prefs.FileName, StringComparison.Ordinal) ? Throw(fault) : null;
        App.Prefs.SetInt("chosen", 8);
        GameEntry.Server.AddGold(Won);
        GameEntry.Server.NoteProgress();
        game.Quit();
        Assert.Equal(Gold + 2 * Won, SavedGold(disk));
    }

    [Fact]
    public void A_quit_that_cannot_save_asks_to_try_again_or_to_quit_without_saving()
    {
        var (game, disk) = Playing();
        using var _ = game;
        disk.WriteFault = path => path.StartsWith(SaveStore.saveDir, StringComparison.Ordinal) ? Throw(Fault.FullDisk) : null;
        // Progress is noted but no save is asked for, so the quit is what first meets the full
        // disk.
        GameEntry.Server.AddGold(Won);
        GameEntry.Server.NoteProgress();

        game.Press(Key.Escape).Tap("确定");
        Assert.Contains("上次存档后的进度将会丢失", game.Dialog);
        Assert.False(App.QuitRequested);

        // It must be answered, and a second quit, as from the window's close button, asks nothing more.
        App.RequestQuit();
        game.Press(Key.Escape).Settle();
        Assert.Contains("上次存档后的进度将会丢失", game.Dialog);
        Assert.False(App.QuitRequested);

        // Nor does it go away unanswered after a while, as a notice does, which would leave no way to quit.
        game.Run(DialogQueue.DIALOG_TIMEOUT + 1, frameSeconds: 1);
        Assert.Contains("上次存档后的进度将会丢失", game.Dialog);

        game.Tap("重试");
        Assert.Contains("上次存档后的进度将会丢失", game.Dialog);
        Assert.False(App.QuitRequested);

        disk.WriteFault = null;
        game.Tap("重试");
        Assert.True(App.QuitRequested);
        Assert.Equal(Gold + Won, SavedGold(disk));

        // The restart loads the saved 2300; the 300 added after it are given up, so the disk must
        // still say 2300.
        game.Restart();
        disk.WriteFault = path => path.StartsWith(SaveStore.saveDir, StringComparison.Ordinal) ? Throw(Fault.FullDisk) : null;
        GameEntry.Server.AddGold(Won);
        GameEntry.Server.NoteProgress();
        game.Press(Key.Escape).Tap("确定").Tap("不保存退出");
        Assert.True(App.QuitRequested);
        game.Quit();
        Assert.Equal(Gold + Won, SavedGold(disk));
    }

    [Theory]
    [InlineData(Fault.FullDisk)]
    [InlineData(Fault.OwnFault)]
    public void A_quit_that_cannot_ask_tries_once_more_logs_what_is_lost_and_saves_the_settings(Fault fault)
    {
        var (game, disk) = Playing();
        using var _ = game;
        using var log = new LogRecorder();
        var tried = false;
        disk.WriteFault = path =>
        {
            if (!path.StartsWith(SaveStore.saveDir, StringComparison.Ordinal)) return null;
            tried = true;
            return Throw(fault);
        };
        game.Stats.level = 4;
        Win();
        game.RunUntil(() => game.Dialog is not null).Tap("确定");
        GameEntry.Data.LocalPrefsDataMgr.SetFloat(Music, 0.1f);

        // Win has already set the flag, so it is cleared to show that the quit makes an attempt of
        // its own.
        tried = false;
        game.Quit();
        Assert.True(tried);
        // The message sets the last save, level 1 and 2000 gold, against the state at the quit,
        // level 4 and 2300.
        Assert.Contains(log.Errors, error => error.Contains($"的 1 级、1 经验、{Gold} 金币，退出时的 4 级、1 经验、{Gold + Won} 金币已丢失"));

        disk.WriteFault = null;
        game.Boot();
        // The volume was set while role saves were failing, and must have been written all the
        // same.
        Assert.Equal(0.1f, GameEntry.Data.LocalPrefsDataMgr.GetFloat(Music));
    }

    [Fact]
    public void A_request_that_fails_while_saves_fail_goes_back_only_to_the_last_save_asked_for_and_that_is_kept()
    {
        var (game, disk) = Playing();
        using var _ = game;
        disk.WriteFault = path => path.StartsWith(SaveStore.saveDir, StringComparison.Ordinal) ? Throw(Fault.FullDisk) : null;
        Win();
        game.RunUntil(() => game.Dialog is not null).Tap("确定");

        var server = GameEntry.Server;
        // A command without a handler is taken, so that the route added here displaces none of the
        // game's own.
        var unanswered = Enum.GetValues<CMD>().First(cmd => !server.Commands.Contains(cmd));
        // The gold is added before the throw, so there is something to take back: 2600 falls to
        // 2300, the state of the save that was asked for and failed, not to the 2000 on the disk.
        server.Handlers.Routes.On(unanswered, () =>
        {
            server.AddGold(Won);
            throw new InvalidOperationException("a fault of the handler's own");
        });
        GameEntry.netSvc.SendMsg(unanswered);
        game.Settle().RunUntil(() => !GameEntry.UI.IsOpen<FormLoading>()).Settle();
        Assert.Equal(Gold + Won, server.Role.shuxingcls.jinbi);

        disk.WriteFault = null;
        game.Run(61, frameSeconds: 1);
        Assert.Equal(Gold + Won, SavedGold(disk));
    }

    [Fact]
    public void A_save_that_fails_leaves_no_unfinished_file_behind()
    {
        var (game, disk) = Playing();
        using var _ = game;
        // The count goes down just for .tmp files in the save folder, since && stops at the first
        // false, so exactly one such write fails and later ones go through.
        var failures = 1;
        disk.WriteFault = path =>
            path.StartsWith(SaveStore.saveDir, StringComparison.Ordinal) && path.EndsWith(".tmp", StringComparison.Ordinal)
            && failures-- > 0 ? new IOException("The disk is full.") : null;

        Win();
        game.RunUntil(() => game.Dialog is not null);
        Assert.DoesNotContain(disk.List(SaveStore.saveDir), file => file.EndsWith(".tmp", StringComparison.Ordinal));
    }

    [Fact]
    public void A_quit_that_loses_only_what_the_figures_do_not_show_says_so_rather_than_name_them_twice()
    {
        var (game, disk) = Playing();
        using var _ = game;
        using var log = new LogRecorder();
        disk.WriteFault = path => path.StartsWith(SaveStore.saveDir, StringComparison.Ordinal) ? Throw(Fault.FullDisk) : null;

        // Level, experience and gold stay as saved, so the log has no second set of figures to
        // give.
        GameEntry.Server.NoteProgress();
        game.Quit();
        Assert.Contains(log.Errors, error => error.EndsWith($"的 1 级、1 经验、{Gold} 金币，之后的进度已丢失（等级、经验与金币未变）"));
    }

    /// <summary>
    /// The store is handed back with the game because the tests set faults on it and read saves
    /// from it. Prepare comes before Boot and LogIn, so that the role starts with 2000 gold. The
    /// caller disposes the game.
    /// </summary>
    private static (HeadlessGame Game, MemoryFileStore Disk) Playing()
    {
        var disk = new MemoryFileStore();
        var game = new HeadlessGame { Files = disk, ToleratesErrors = true };
        game.Prepare(role => role.WithGold(Gold)).Boot().LogIn();
        return (game, disk);
    }

    private static void Win()
    {
        GameEntry.Server.AddGold(Won);
        GameEntry.Server.SaveRoleData();
    }

    /// <summary>
    /// Goes through a new SaveStore, so it sees what reached the disk and not what the running game
    /// holds; it throws if there is no role.
    /// </summary>
    private static int SavedGold(IFileStore disk) => new SaveStore(disk).Read(HeadlessGame.Account).Role!.shuxingcls.jinbi;

    /// <summary>
    /// Returns the exception instead of throwing it; WriteFault passes it to the store, where null
    /// lets the write go ahead.
    /// </summary>
    private static Exception Throw(Fault fault) => fault switch
    {
        Fault.FullDisk => new IOException("The disk is full."),
        // What the runtime throws where the system limits the size of a file that the process may write.
        Fault.SizeLimit => new ArgumentOutOfRangeException("value", "Specified file length was too large for the file system."),
        _ => new InvalidOperationException("A fault of the game's own."),
    };
}
