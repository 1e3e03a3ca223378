using Inkpeak.Game.Rules;
using Inkpeak.Game.Server;
using Inkpeak.Game.View;

namespace Inkpeak.Desktop.Tests;

/// <summary>A first visit to the real game, in a real window, by mouse and keyboard.</summary>
public sealed class NewPlayerTests : IDisposable
{
    private const string Name = "沈听澜";
    private const string Account = "tinglan";
    private const string Password = "secret";

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [LinuxFact]
    public void A_new_player_travels_gains_a_level_in_auto_battle_and_finds_it_after_a_restart()
    {
        var window = StartAutoBattle();
        window.WaitForLog($"{Name} is at level 2.");
        Assert.Equal(0, window.Close());

        var restarted = desktop.Open(VirtualDesktop.Game);
        // The account is remembered.
        using (var player = new Understudy(restarted)) ChooseZone(player).Type(Password).Press(Key.Enter);

        Assert.DoesNotContain("level 1.", restarted.WaitForLog($"{Name} is at level"));
        Assert.Equal(0, restarted.Close());
        Assert.DoesNotContain([.. window.Process.Lines, .. restarted.Process.Lines], (string line) => line.Contains(" ERR "));
    }

    [LinuxFact]
    public void A_display_that_dies_under_auto_battle_leaves_the_progress_saved_and_says_why_the_game_ended()
    {
        var window = StartAutoBattle();
        window.WaitForLog($"{Name} is at level 2.");
        // The level was saved as it came; the steps and blows of a few more seconds wait for an autosave a minute away.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var lost = TimeProvider.System.GetLocalNow().DateTime;
        desktop.LoseDisplay();

        Assert.NotEqual(0, window.Process.WaitForExit());
        var saved = new SaveStore(new DiskFileStore(desktop.DataDir)).Read(Account).Role!;
        Assert.Equal(2, saved.shuxingcls.level);
        Assert.True(
            saved.lastUpdataTime >= lost,
            $"The last save was at {saved.lastUpdataTime:HH:mm:ss.fff}, before the display closed at {lost:HH:mm:ss.fff}.");
        var log = File.ReadAllText(Path.Combine(desktop.DataDir, "Logs", "ClientLog.txt"));
        Assert.Contains("The display closed", log);
    }

    [LinuxFact]
    public void A_storm_of_tiny_and_huge_window_sizes_leaves_the_fight_going_and_the_game_answering()
    {
        var window = StartAutoBattle();
        window.WaitForLog($"{Name} is at level 2.");
        Storm(window, rounds: 20);
        // The last size counts, though the sizes before it were still coming in: enlarged to the least, not to 5000 wide.
        // The desktop keeps whichever of two programs' requests comes last, though, and the game's answer to a size of
        // the storm, asked for a moment before the last size came in, may land after it; the window is then left at a
        // size the game enlarged, readable but not the last, and the last is set again.
        var least = new SKSizeI(360, 640);
        window.SetSize(1, 1);
        Patience.Until(
            () =>
            {
                var size = window.Size;
                if (size != least && size.Width >= least.Width && size.Height >= least.Height) window.SetSize(1, 1);
                return size == least;
            },
            () => $"the least size, not {window.Size}");
        window.Resize(540, 960);
        window.WaitForLog($"{Name} is at level 3.");

        // A frame that is bounded whatever the size soon comes to the end at which a signal is heard.
        Storm(window, rounds: 5);
        window.Process.Signal("TERM");
        Assert.Equal(0, window.Process.WaitForExit());
        Assert.DoesNotContain(window.Process.Lines, line => line.Contains(" ERR "));
    }

    /// <summary>
    /// Sizes that nothing stops a program from setting without a window manager. The game hears of each in turn.
    /// </summary>
    private static void Storm(DrivenWindow window, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            window.SetSize(1, 1);
            window.SetSize(5000, 1);
            window.SetSize(1, 5000);
        }
    }

    /// <summary>A new account, a name, the way to the first stage to fight in, and auto-battle there.</summary>
    private DrivenWindow StartAutoBattle()
    {
        var field = Shipped.Stages.First(stage => stage is { type: 0, Id: not StageIds.Town });
        var window = desktop.Open(VirtualDesktop.Game);
        using var player = new Understudy(window);
        ChooseZone(player).Type(Account).Press(Key.Tab).Type(Password).Press(Key.Enter);
        player.See("少侠如何称呼").Type(Name).Tap("踏入墨峰");
        WalkToTheFerryman(player).Tap(field.stageName).Tap("0线").See($"{field.stageName}1线").Tap("挂机");
        return window;
    }

    private static Understudy ChooseZone(Understudy player) =>
        player.Tap($"{Shipped.Tables.clientzoneDBModel.GetList()[0].name}(空闲)").See("账号登录");

    /// <summary>A role wakes anywhere in the town, so the way starts from its middle.</summary>
    private static Understudy WalkToTheFerryman(Understudy player)
    {
        var miniMapTitle = $"{Shipped.Stage(StageIds.Town).stageName}1线";
        player.Tap(miniMapTitle).Tap("走回中央").Tap("Close");
        var row = Shipped.NpcFor(NpcServices.Teleport);
        var ferryman = (UnitBody)App.Stage.Find(row.Npc)!;
        return player
            .TapWorld(ferryman.Position - new Vector2(1.5f, 1), ferryman.Head)
            .TapWorld(ferryman.Chest.WorldPosition, ferryman.Head);
    }
}
