/*
 * Plays the team screen of a headless game from the player's side: taps and typing go in, the
 * messages sent are counted or read, and the server's replies are pushed by hand. Each test opens
 * the form first and then takes one part, member or founder, because the buttons offered depend on
 * who is master of the pushed team.
 */
namespace Inkpeak.Game.Tests;

public sealed class TeamTests
{
    private const int TeamId = 4;

    [Fact]
    public void A_player_finds_a_team_joins_it_and_leaves()
    {
        using var game = TestGame.InTown();
        game.Open<FormTeam>();
        Assert.Equal(1, game.TimesSent(CMD.chazhaoTeam, _ => game.Tap("查找队伍")));
        // Both teams can be joined, so the tap is aimed by team name, and the id sent must be 4
        // and not 3.
        game.Push(CMD.RspChazhaoTeam, new RspChazhaoTeam { teams = [new() { TeamID = 3, TeamName = "别队" }, Team("甲")] });
        Assert.Equal(TeamId, game.Sent<ReqJoinTeam>(CMD.jointeam, _ => game.Tap("加入", beside: "同行")).Single().TeamID);

        // The player comes third and 甲 is master, so of the four buttons only the one for leaving
        // may show.
        game.Push(CMD.PshTeamData, new PshTeamData { TeamData = Team("甲", "乙", game.Role.nickName) });
        Assert.Equal(["退出"], game.Texts.Where(text => text is "退出" or "踢出" or "解散" or "加入"));
        Assert.Equal(0, game.TimesSent(CMD.chazhaoTeam, _ => game.Tap("查找队伍")));
        Assert.Equal("已经有队伍，不能再刷新！", game.Dialog);
        Assert.Equal(TeamId, game.Sent<leaveteam>(CMD.leaveteam, _ => game.Tap("确定").Tap("退出")).Single().TeamID);

        Assert.Equal(1, game.TimesSent(CMD.chazhaoTeam, _ => game.Push(CMD.Rspleaveteam)));
        // The pushed reply has already cleared the team, so leaving again sends nothing.
        Assert.Equal(0, game.TimesSent(CMD.leaveteam, _ => GameEntry.teamSys.leaveteam()));
        Assert.Equal("没有队伍！", game.Settle().Dialog);
        Assert.True(game.Push(CMD.RspChazhaoTeam, new RspChazhaoTeam()).Shows("没有可以加入的队伍"));
    }

    [Fact]
    public void The_founder_may_look_at_members_remove_them_and_disband()
    {
        using var game = TestGame.InTown();
        game.Open<FormTeam>();
        var founding = game.Sent<create_team>(CMD.create_team, _ => game.Tap("创建队伍").Type("同行").Tap("确定")).Single();
        Assert.Equal("同行", founding.TeamName);

        game.Push(CMD.RspCreateTeam, new RspCreateTeam { teamCls = Team(game.Role.nickName, "甲", "乙") });
        var kick = game.Sent<teamtichu>(CMD.teamtichu, _ => game.Tap("踢出", beside: "乙")).Single();
        Assert.Equal((TeamId, "乙"), (kick.TeamID, kick.BeitiUid));
        Assert.Equal(1, game.TimesSent(CMD.teamjiesan, _ => game.Tap("解散")));
        Assert.Equal("甲", game.Sent<ChakanZhuangBei>(CMD.chakanzhuangbei, _ => game.Tap("查看", beside: "甲")).Single().name);
    }

    /// <summary>
    /// The first name becomes the master, so the order of the arguments decides the player's
    /// rights; at least one name is needed.
    /// </summary>
    private static TeamCls Team(params List<string> members) =>
        new() { TeamID = TeamId, TeamName = "同行", TeamMasterName = members[0], TeamMemberNames = members };
}
