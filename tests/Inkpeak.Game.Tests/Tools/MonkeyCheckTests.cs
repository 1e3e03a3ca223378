/*
 * Commits on purpose the faults that the monkey's two checks look for, and reads what the checks
 * say. A check must listen to the game before anything happens that it is to judge, and Fault then
 * gives null or a description. The save tests log in on a healthy disk and spoil it only
 * afterwards, so that the role exists and only later saves suffer. Where a test can, it first
 * shows that the check is silent about an honest change.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The monkey's checks of wealth and saves catch the faults that they are there for.</summary>
public sealed class MonkeyCheckTests
{
    /// <summary>
    /// Silent adds to the bag behind the server's back, so no reply mentions it. Told adds through
    /// the server, so the replies agree with the bag but not with what was asked for.
    /// </summary>
    public enum Tampering
    {
        None,
        Silent,
        Told,
    }

    [Theory]
    [InlineData(Tampering.None, null)]
    [InlineData(Tampering.Silent, "the replies told of bag item")]
    [InlineData(Tampering.Told, "it asked for bag item")]
    public void A_purchase_that_gives_more_than_was_bought_is_caught(Tampering tampering, string? fault)
    {
        using var game = TestGame.InTown(role => role.WithGold(1_000_000));
        // Equipment is left out because the tampering below raises the count of a stack.
        var row = Shipped.Tables.shangdianDBModel.GetList().First(row =>
            row is { dianshu: 0, bangding: 0 } && Shipped.Tables.itemDBModel.GetDic(row.Dedaowupin)?.type != ItemTypes.Equipment);
        var ledger = new WealthIsAccountedFor();
        ledger.Listen(game);
        GameEntry.Server.Replying += reply =>
        {
            // Only the reply that confirms the purchase sets off the tampering. The goods are in
            // the bag by then, so FindStack has a stack to find, and other replies do not add a
            // further item.
            if (reply.GetBody<object>() is not Tips { neirong: "购买成功" }) return;
            if (tampering == Tampering.Told) GameEntry.Server.AddMaterial(row.Dedaowupin, 1);
            if (tampering == Tampering.Silent) game.Role.bagcls.ItemList.FindStack(row.Dedaowupin)!.ItemNum++;
        };

        // Two are bought, so a tampered purchase leaves three.
        GameEntry.netSvc.SendMsg(CMD.buy_item, new BuyItem { ShangchengId = row.Id, shuliang = 2 });

        if (fault is null) Assert.Null(ledger.Fault(game));
        else Assert.Contains(fault, ledger.Fault(game));
    }

    [Fact]
    public void A_change_that_no_save_is_marked_for_is_caught()
    {
        using var game = TestGame.InTown();
        var saves = new SavesKeepUp();
        saves.Listen(game);
        GameEntry.Server.AddGold(1);
        GameEntry.Server.SaveRoleData();
        // Gold that comes through the server and is then saved is the honest case, and the check
        // has nothing to say.
        Assert.Null(saves.Fault(game));

        // Writing to the stats directly skips the server, and with it the mark that a save is due.
        game.Stats.jinbi++;
        Assert.Contains("nothing marks it as unsaved", saves.Fault(game));
    }

    [Fact]
    public void Progress_that_a_full_disk_keeps_from_its_file_is_caught_after_a_minute()
    {
        var disk = new MemoryFileStore();
        using var game = new HeadlessGame { Files = disk, ToleratesErrors = true }.Prepare().Boot().LogIn();
        var saves = new SavesKeepUp();
        saves.Listen(game);
        // No step is left to the disk from here on, so the gold below cannot reach the file.
        disk.StepsLeft = 0;
        GameEntry.Server.AddGold(1);
        // A change just made may still be waiting for its save, so it is no fault yet.
        Assert.Null(saves.Fault(game));

        // 70 seconds take the change past the minute that the check allows.
        game.Run(70, frameSeconds: 1);
        Assert.Contains("s after the change", saves.Fault(game));
    }

    [Fact]
    public void A_save_that_reads_back_otherwise_than_it_was_written_is_caught()
    {
        var disk = new ShortRenamingFileStore();
        using var game = new HeadlessGame { Files = disk, ToleratesErrors = true }.Prepare().Boot().LogIn();
        var saves = new SavesKeepUp();
        saves.Listen(game);
        // Set only after the login, so the first save that the check hears of is the first to be
        // cut short.
        disk.IsShort = true;
        GameEntry.Server.AddGold(1);
        GameEntry.Server.SaveRoleData();

        Assert.Contains("save 1 read back as Restored", saves.Fault(game));
    }

    /// <summary>
    /// Files in memory whose renames, on demand, lose the file's last byte: a fault that the save's own read-back, made
    /// before the rename, cannot see.
    /// </summary>
    private sealed class ShortRenamingFileStore : IFileStore
    {
        private readonly MemoryFileStore files = new();

        public bool IsShort { get; set; }

        public bool Exists(string path) => files.Exists(path);

        public byte[] Read(string path) => files.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes) => files.Write(path, bytes);

        public void Move(string from, string to)
        {
            files.Move(from, to);
            // The moved file is written again without its last byte. It must hold at least one
            // byte, since the range fails on an empty array.
            if (IsShort) files.Write(to, files.Read(to)[..^1]);
        }

        public void Copy(string from, string to) => files.Copy(from, to);

        public void Delete(string path) => files.Delete(path);

        public void FlushFolder(string folder) => files.FlushFolder(folder);

        public IReadOnlyList<string> List(string folder) => files.List(folder);
    }
}
