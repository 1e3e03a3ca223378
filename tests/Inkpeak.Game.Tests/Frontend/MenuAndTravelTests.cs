/*
 * Checks what bars or admits a player: the limits of the menu's features, the stages that the
 * teleport NPC offers and the rule by which a stage admits a role. The map's name tags are tested
 * here as well, by drawing the map for one standing place after another. The menu and travel tests
 * follow a chain of taps in which each dialog has to be confirmed before the next caption can be
 * reached.
 */
namespace Inkpeak.Game.Tests;

public sealed class MenuAndTravelTests
{
    [Fact]
    public void The_menu_refuses_locked_features_and_gives_way_to_open_ones()
    {
        // The tower's entry level opens the tower but is still too low for 切割, so one role meets
        // both a refusal and an open way.
        using var game = TestGame.InTown(role => role.WithLevel(TowerFloor.EntryLevel));
        game.Tap("玩法");

        Assert.Equal("等级需要32级", game.Tap("切割").Dialog);
        Assert.Equal("需要10转以后才能使用法宝", game.Tap("确定").Tap("法宝").Dialog);
        game.Tap("确定").Tap("设置").Tap("Close").Tap("通天塔");

        Assert.Equal((true, false), (GameEntry.UI.IsOpen<FormPata>(), GameEntry.UI.IsOpen<Formwanfa>()));
    }

    [Fact]
    public void No_name_tag_of_the_map_covers_the_own_player_or_another_tag_wherever_the_player_stands()
    {
        using var game = TestGame.InTown();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var scenery = SceneCtrl.Instance!.Scenery!;
        game.Tap("地图");
        var view = GameEntry.UI.GetUIForm<FormDaditu>()!.Node.Subtree().OfType<StageMapView>().Single();
        // Besides the starting place, the hero stands half a unit below each NPC, where his mark
        // comes closest to that NPC's tag.
        Vector2[] stands = [game.Hero.Position, .. scenery.Npcs.Select(npc => npc.Position + new Vector2(0, -0.5f))];
        foreach (var stand in stands)
        {
            // The map is drawn again for each place before the tags are measured, so that their
            // boxes belong to where the hero stands now.
            game.PutHeroAt(stand).Draw(surface.Canvas);
            var hero = scenery.MapPicture.Locate(game.Hero.Position, view.Box);
            var tags = view.Children.Select(tag => tag.BoxIn(view)).ToList();
            Assert.DoesNotContain(tags, tag => tag.IntersectsWith(SKRect.Create(hero.X - 14, hero.Y - 14, 28, 28)));
            // Each tag is compared only with those after it, which leaves out the tag itself and
            // checks each pair once.
            Assert.All(tags.Index(), tag => Assert.DoesNotContain(tags.Skip(tag.Index + 1), tag.Item.IntersectsWith));
        }
    }

    [Fact]
    public void The_teleport_npc_sends_the_role_to_a_stage_where_a_restart_finds_it()
    {
        using var game = TestGame.InTown();
        var stages = GameEntry.DataTable.Sys_SceneDBModel.GetList()
            .FindAll(stage => stage.type == 0 && stage.Id != StageIds.Town);
        // The lowest and the highest stage by lvl mark the two ends: a new role can tap the first,
        // while the second is not open to it.
        var (near, far) = (stages.MinBy(stage => stage.lvl)!, stages.MaxBy(stage => stage.lvl)!);

        GameEntry.NpcSys.ClickNpc(Shipped.NpcFor(NpcServices.Teleport).Id);
        Assert.False(game.Settle().CanTap(far.stageName));
        game.Tap(near.stageName).Tap("0线").RunUntil(() => GameEntry.GuankaSYS.stageID == near.Id).Restart();

        Assert.Equal(near.Id, GameEntry.GuankaSYS.stageID);
    }

    /// <summary>
    /// The type decides which progress lvl is held against. For type 1 a level of 40 admits up to
    /// ten above it, so 50 passes and 51 fails; rebirths and cultivations must be reached in full,
    /// and type -1 is refused even when it asks for 0.
    /// </summary>
    [Theory]
    [InlineData(1, 50, true)]
    [InlineData(1, 51, false)]
    [InlineData(StageTypes.Rebirth, 2, true)]
    [InlineData(StageTypes.Rebirth, 3, false)]
    [InlineData(StageTypes.Cultivation, 2, false)]
    [InlineData(-1, 0, false)]
    public void Each_kind_of_stage_asks_for_its_own_progress(int type, int asked, bool admits) =>
        Assert.Equal(admits, new Sys_SceneEntity { type = type, lvl = asked }.Admits(level: 40, rebirths: 2, cultivations: 1));
}
