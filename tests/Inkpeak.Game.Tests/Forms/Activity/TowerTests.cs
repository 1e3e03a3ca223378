/*
 * Plays the tower from its menu to its reward in a headless game, and checks the floor arithmetic
 * and the level gate without a battle. The battle test taps its way in, waits on stage changes and
 * then restarts to see that the progress was kept. The other tests push a message, build a
 * TowerFloor or query a test server directly.
 */
namespace Inkpeak.Game.Tests;

public sealed class TowerTests
{
    [Fact]
    public void A_floor_is_cleared_on_auto_battle_and_stays_cleared_after_a_restart()
    {
        var weapon = Shipped.PieceFor(EquipSlots.Weapon);
        // Gold starts at zero, so the jinbi check after the restart measures what the floor paid,
        // and the huge health and attack let auto battle win.
        using var game = TestGame.InTown(role => role.WithLevel(TowerFloor.EntryLevel).WithGold(0)
            .With(stats => stats.Hp = stats.BaseHp = 100_000)
            .Wearing(weapon.Id, piece => piece.gongjix = piece.gongjis = 100_000));
        game.Tap("玩法").Tap("通天塔");
        Assert.True(game.Shows("层数：0层") && game.Shows("攻击：3-3") && game.Shows("1W"));

        game.Tap("挑战").RunUntil(() => GameEntry.GuankaSYS.stageID == StageIds.Tower).RunUntil(() => game.CanTap("挂机"));
        game.Tap("挂机").RunUntil(() => GameEntry.GuankaSYS.stageID == StageIds.Town, limitSeconds: 300).Run(2);

        var panel = GameEntry.UI.GetUIForm<Formshengli>()!;
        var prizes = panel.Node.Subtree().OfType<ItemCell>().Select(cell => cell.Item!).ToList();
        Assert.Equal(TowerFloor.Prizes, prizes.Sum(prize => prize.ItemNum));

        game.Tap("收下").Restart().Tap("玩法").Tap("通天塔");
        Assert.True(game.Shows("层数：1层") && game.Shows("第2层守关"));
        Assert.True(GameEntry.RoleSYS.jinbi >= new TowerFloor(1).Gold);
        Assert.All(prizes, prize => Assert.True(game.Role.CountOf(prize.ItemId) >= prize.ItemNum));
    }

    [Fact]
    public void A_push_without_a_body_leaves_the_floor_as_it_was()
    {
        using var game = TestGame.InTown(role => role.With(stats => stats.Pata = 7));

        game.Push(CMD.PshPata);

        Assert.Equal(7, GameEntry.pataSys.Cengshu);
    }

    /// <summary>
    /// Both results are the floor number times a factor of its band: 300 × 3 gives 900, while 301
    /// is already in the next band and gives 301 × 4 = 1204.
    /// </summary>
    [Theory]
    [InlineData(300, 900, 400)]
    [InlineData(301, 1204, 500)]
    [InlineData(700, 3500, 600)]
    [InlineData(701, 4206, 700)]
    [InlineData(901, 6307, 800)]
    public void The_guards_grow_by_bands_of_floors(int number, int maxAttack, int hitPointsPerFloor)
    {
        var floor = new TowerFloor(number);
        Assert.Equal((maxAttack, number * hitPointsPerFloor), (floor.MaxAttack, floor.ExtraHitPoints));
    }

    [Fact]
    public void A_role_below_the_entry_level_is_turned_away()
    {
        var server = TestServer.InTown();
        server.Shuxing.level = TowerFloor.EntryLevel - 1;

        server.AssertRefused("需20级", CMD.ReqPata);
    }
}
