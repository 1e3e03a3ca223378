/*
 * Plays one role through a whole session and checks that quitting and logging in again lose
 * nothing. Helpers hide the protocol: EnterWorld exchanges a token for a stage, Arrive loads the
 * stage just announced, and Kill walks up to a monster and strikes it. The steps build on each
 * other, since the first kill gives the level and the sword that later steps and the final numbers
 * rely on. FillTables must run first, because stages, monsters and drops come from its rows.
 */
namespace Inkpeak.Game.Tests;

/// <summary>One role from its creation, through play and quitting, to its next login.</summary>
public sealed class RoleLifeTests
{
    private const int Field = 2;
    private const int Den = 3;
    private const int Sword = 30001;

    private readonly TestServer server = new();

    [Fact]
    public void All_that_a_role_did_before_quitting_is_there_at_the_next_login()
    {
        FillTables();
        server.Login().Send(CMD.ReqName, new ReqName { Name = "云游子" });
        Assert.Equal(StageIds.Town, EnterWorld());

        server.Send(CMD.ReqEnterStage, new ReqEnterStage { stageId = Field });
        Arrive();
        // The first unit to enter is not a monster, so it is skipped.
        var rabbits = server.Pushed<PshAOIInfo>().enters.Skip(1).ToList();
        Kill(rabbits[0]);
        Assert.Equal(2, server.Pushed<Pshshuxing>().level);
        server.Wear(server.Bag.First(entry => entry.ItemId == Sword));
        server.Send(CMD.Reqjizi).Run(5);
        Kill(rabbits[1]);

        server.Send(CMD.ReqEnterStage, new ReqEnterStage { stageId = Den });
        Arrive();
        // The monster here hits for 999, and within five seconds the role is sent back to town.
        server.Run(5);
        Assert.Equal(StageIds.Town, Arrive());

        server.Send(CMD.SynMovePos, new SynMovePos { moveItem = new() { posX = 3 } }).Server.Quit();
        // Taken after quitting, so the comparison also covers the last move and whatever quitting
        // itself writes.
        var atQuit = JsonHelper.ToJson(server.Role);

        Assert.Equal(atQuit, JsonHelper.ToJson(server.Restart().Role));
        Assert.Equal(("云游子", 2), (server.Role.nickName, server.Counter(AchievementIds.MonstersKilled)));
        Assert.Equal(StageIds.Town, EnterWorld());
        // Two kills give 2 * 15 experience, of which level 1 consumed 10, and 2 * 7 of the gold.
        // The 9 in the attack is the sword's, which shows that it is still worn.
        Assert.True(server.Pushed<Pshshuxing>() is { level: 2, exp: 1 + 2 * 15 - 10, jinbi: 11014, hp: 120, gongjis: 5 + 2 + 9 });
        Assert.Contains(server.Pushed<FlashBagrsp>().itemList, entry => entry is { ItemId: Sword, Iszhuangbei: true });
    }

    private int EnterWorld()
    {
        var token = server.Send(CMD.ReqRoleToken).Pushed<RspRoleToken>().token;
        server.Send(CMD.ReqTokenAccess, new ReqTokenAccess { token = token });
        return Arrive();
    }

    /// <summary>Loads the stage that the server has just named.</summary>
    private int Arrive()
    {
        // Exactly one announcement must be among the latest messages, so this has to follow
        // directly on the step that causes the journey.
        var stageId = Assert.Single(server.Pushes<NtfEnterStage>()).stageID;
        server.Enter(stageId);
        return stageId;
    }

    private void Kill(EnterUnit monster)
    {
        // Standing on the monster puts it within reach, and with 1 health it dies from a single
        // blow.
        server.Send(CMD.SynMovePos, new SynMovePos { moveItem = new() { posX = monster.posX, posY = monster.posY } });
        server.Send(CMD.UseSkillToTarget, new UseSkillToTarget { skillID = SkillIds.BasicAttack, targetID = monster.uid });
        Assert.Equal(monster.uid, server.Pushed<Guangsiwang>().TargetID);
    }

    private void FillTables()
    {
        var tables = server.Tables;
        tables.Sys_SceneDBModel.Add(TestServer.Stage(Field, "1,2"), TestServer.Stage(Den, "2,1"));
        tables.guaiDBModel.Add(
            new guaiEntity { Id = 1, hp = 1, exp = 15, dedaojinbi = 7, dedaojinbijilv = 1, diaoluoId = 1, fuhuoshijian = 99 },
            new guaiEntity { Id = 2, hp = 1, gongjixiaxian = 999, gongjishangxian = 999, gongjifanwei = 99, zuijifanwei = 99 });
        // The first kill's 15 experience exceeds the 10 that level 1 needs, so one rabbit is
        // enough for level 2.
        tables.lvlDBModel.Add(new lvlEntity { Id = 1, jingyan = 10 }, new lvlEntity { Id = 2 });
        tables.wugongConfigDBModel.Add(new wugongConfigEntity { Id = SkillIds.BasicAttack });
        tables.itemDBModel.Add(new itemEntity { Id = Sword, type = 1, Weizhi = EquipSlots.Weapon, gongjishangxian = 9 });

        // No drop is certain; twenty even chances nearly are.
        tables.DiaoluoDBModel.Add(
            Enumerable.Range(1, 20).Select(id => new DiaoluoEntity { Id = id, diaoluoId = 1, wupin = Sword, jilv = 3 }));
    }
}
