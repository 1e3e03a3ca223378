using Inkpeak.Game.Protocol;
using Inkpeak.Game.Rules;
using Inkpeak.Game.Server;

namespace Inkpeak.Desktop.Tests;

/// <summary>The real game under a limit on the size of the files it may write, as some launchers set one.</summary>
public sealed class SaveLimitTests : IDisposable
{
    private const int Gold = 2000;
    private const int BagEntries = 2000;
    private const int LimitKilobytes = 1024;

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [LinuxFact]
    public void A_save_larger_than_the_limit_is_told_the_quit_asks_and_a_signal_logs_what_it_lost()
    {
        var piece = Shipped.Items.First(row => row.type == ItemTypes.Equipment);
        void Prepare(RoleData role) => role.WithGold(Gold).WithItem(piece.Id, BagEntries)
            .With(stats => (stats.IsWakuangzhong, stats.shengyushijian) = (true, 3));
        var files = new DiskFileStore(desktop.DataDir);
        using (var installation = new HeadlessGame { Files = files }) installation.Prepare(Prepare);
        var path = new SaveStore(files).SavePath(HeadlessGame.Account);
        var prepared = files.Read(path);
        Assert.True(prepared.Length > LimitKilobytes * 1024);

        // The signal is ignored, so the write fails instead of ending the process. The runtime's own mapping of its code
        // goes through a file that such a limit would stop, so that is turned off.
        var window = desktop.OpenAfter(
            $"trap '' XFSZ; ulimit -f {LimitKilobytes}", VirtualDesktop.Game, ("DOTNET_EnableWriteXorExecute", "0"));
        using (var player = new Understudy(window, Prepare))
        {
            // The copy that shows the way fails to save as well, so that it asks the same.
            player.Game.ToleratesErrors = true;
            ((MemoryFileStore)player.Game.Files).WriteFault = file => file.StartsWith(SaveStore.saveDir, StringComparison.Ordinal)
                ? new IOException("The disk is full.") : null;
            player.Tap($"{Shipped.Tables.clientzoneDBModel.GetList()[0].name}(空闲)").See("账号登录")
                .Type(HeadlessGame.Account).Press(Key.Tab).Type(HeadlessGame.Password).Press(Key.Enter);

            // The dig's end asks for a save, which cannot be written.
            Assert.Contains("larger than", window.WaitForLog("保存存档失败"));
            player.Tap("确定").See("挂机").Press(Key.Escape).Tap("确定").See("不保存退出").Tap("重试").See("不保存退出");
        }

        window.Process.Signal("TERM");
        Assert.Equal(0, window.Process.WaitForExit());
        Assert.Contains(window.Process.Lines, line => line.Contains("退出时未能保存，存档停在") && line.Contains($"{Gold} 金币"));
        Assert.Equal(prepared, files.Read(path));
        Assert.DoesNotContain(files.List(SaveStore.saveDir), file => file.EndsWith(".tmp", StringComparison.Ordinal));
    }
}
