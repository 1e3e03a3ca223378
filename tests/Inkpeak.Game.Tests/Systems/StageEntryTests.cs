/*
 * Logs a role into a complete test game and checks that client, server and scene agree on where it
 * is and what it holds.
 */
namespace Inkpeak.Game.Tests;

public sealed class StageEntryTests
{
    [Fact]
    public void Logging_in_fills_the_client_copy_of_role_and_bag()
    {
        using var game = TestGame.InTown(role => role.WithGold(4321).WithLevel(7).WithItem(ItemIds.SkillPage, 12));

        Assert.Equal((StageIds.Town, 7, 4321), (GameEntry.GuankaSYS.stageID, GameEntry.RoleSYS.level, GameEntry.RoleSYS.jinbi));
        Assert.Equal(12, GameEntry.BagSys.StackSize(ItemIds.SkillPage));
        // The client must hold its own copy. If both sides shared one object, the server's changes
        // would show up without any push.
        Assert.NotSame(game.Role.bagcls.ItemList.FindStack(ItemIds.SkillPage),
            GameEntry.BagSys.ItemList.FindStack(ItemIds.SkillPage));
    }

    [Fact]
    public void An_unknown_stage_changes_nothing_and_of_two_quick_journeys_the_last_counts()
    {
        using var game = TestGame.InTown();
        var stages = GameEntry.GuankaSYS;
        // No stage has the id 9999, so the request must leave the role in town and no loading form
        // open.
        stages.OnEnterStage(9999);
        game.Settle();
        Assert.Equal((StageIds.Town, false), (GameEntry.RoleSYS.DangqianStageId, GameEntry.UI.IsOpen<FormLoading>()));

        GameEntry.RoleSYS.Ismofadun = true;
        // The second journey starts before the first has settled. Only the later stage may end up
        // on the client and in the server's saved position.
        stages.OnEnterStage(StageIds.Town + 1);
        stages.OnEnterStage(StageIds.Town + 2);
        game.Run(1);

        Assert.Equal((StageIds.Town + 2, StageIds.Town + 2), (stages.stageID, (int)(uint)game.Role.lastRid));
        // The shield flag set above has to be cleared by the stage change, and the loading form
        // must have closed.
        Assert.False(GameEntry.RoleSYS.Ismofadun || GameEntry.UI.IsOpen<FormLoading>());
        var row = GameEntry.DataTable.Sys_SceneDBModel.GetDic(StageIds.Town + 2)!;
        var scene = SceneCtrl.Instance!;
        Assert.Equal((row.minx, row.maxx, row.miny, row.maxy), (scene.mapMinX, scene.mapMaxX, scene.mapMinY, scene.mapMaxY));
    }
}
