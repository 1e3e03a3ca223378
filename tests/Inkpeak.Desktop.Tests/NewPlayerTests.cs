using Inkpeak.Game.Rules;
using Inkpeak.Game.View;

namespace Inkpeak.Desktop.Tests;

/// <summary>A first visit to the real game, in a real window, by mouse and keyboard.</summary>
public sealed class NewPlayerTests : IDisposable
{
    private const string Name = "沈听澜";
    private const string Password = "secret";

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [LinuxFact]
    public void A_new_player_travels_gains_a_level_in_auto_battle_and_finds_it_after_a_restart()
    {
        var field = Shipped.Stages.First(stage => stage is { type: 0, Id: not StageIds.Town });
        var window = desktop.Open(VirtualDesktop.Game);
        using (var player = new Understudy(window))
        {
            ChooseZone(player).Type("tinglan").Press(Key.Tab).Type(Password).Press(Key.Enter);
            player.See("少侠如何称呼").Type(Name).Tap("踏入墨峰");
            WalkToTheFerryman(player).Tap(field.stageName).Tap("0线").See($"{field.stageName}1线").Tap("挂机");
        }
        window.WaitForLog($"{Name} is at level 2.");
        Assert.Equal(0, window.Close());

        var restarted = desktop.Open(VirtualDesktop.Game);
        // The account is remembered.
        using (var player = new Understudy(restarted)) ChooseZone(player).Type(Password).Press(Key.Enter);

        Assert.DoesNotContain("level 1.", restarted.WaitForLog($"{Name} is at level"));
        Assert.Equal(0, restarted.Close());
        Assert.DoesNotContain([.. window.Process.Lines, .. restarted.Process.Lines], (string line) => line.Contains(" ERR "));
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
