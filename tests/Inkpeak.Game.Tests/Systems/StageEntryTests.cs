namespace Inkpeak.Game.Tests;

public sealed class StageEntryTests
{
    [Fact]
    public void LoggingInFillsTheClientsCopyOfRoleAndBag()
    {
        using var game = TestGame.InTown(role => role.WithGold(4321).WithLevel(7).WithItem(ItemIds.SkillPage, 12));

        Assert.Equal((StageIds.Town, 7, 4321), (GameEntry.GuankaSYS.stageID, GameEntry.RoleSYS.level, GameEntry.RoleSYS.jinbi));
        Assert.Equal(12, GameEntry.BagSys.StackSize(ItemIds.SkillPage));
        Assert.NotSame(game.Role.bagcls.ItemList.FindStack(ItemIds.SkillPage), GameEntry.BagSys.ItemList.FindStack(ItemIds.SkillPage));
    }
}
