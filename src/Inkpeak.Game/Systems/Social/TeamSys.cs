/*
 * Keeps the local copy of the player's team and turns team actions into server requests. Every
 * request goes through SendIf, which judges by the cached team id and either sends or shows a
 * refusal. Sending changes nothing here: teamCls is replaced only when a server message arrives,
 * through Enter or OnLeft. Init must therefore have run before those messages come in.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The player's team, and the requests to find, found, join and leave one.</summary>
public sealed class TeamSys : ILogic
{
    private const string AlreadyInTeam = "已经有队伍，不能再刷新！";
    private const string NoTeam = "没有队伍";

    /// <summary>Has the id 0 and no members while the player is in no team.</summary>
    public TeamCls teamCls { get; private set; } = new();

    public bool IsInTeam => teamCls.TeamID != 0;

    public void Init()
    {
        var net = GameEntry.netSvc;
        net.RegistHandler<RspCreateTeam>(CMD.RspCreateTeam, rspCreateTeam);
        net.RegistHandler<RspChazhaoTeam>(CMD.RspChazhaoTeam, rspChazhaoTeam);
        net.RegistHandler<PshTeamData>(CMD.PshTeamData, pshTeamData);
        // These three replies share OnLeft, so each of them empties the local team without looking
        // at the reply's body.
        net.RegistHandler(CMD.Rspteamjiesan, OnLeft);
        net.RegistHandler(CMD.Rspteamtichu, OnLeft);
        net.RegistHandler(CMD.Rspleaveteam, OnLeft);
    }

    /// <summary>Searches for teams.</summary>
    public void chazhaoTeam() => SendIf(!IsInTeam, AlreadyInTeam, CMD.chazhaoTeam);

    public void create_team(string TeamName) =>
        SendIf(!IsInTeam, "已经有队伍，不能再创建！", CMD.create_team, new create_team { TeamName = TeamName });

    public void ReqJoinTeam(int teamID) => SendIf(!IsInTeam, AlreadyInTeam, CMD.jointeam, new ReqJoinTeam { TeamID = teamID });

    public void leaveteam() => SendIf(IsInTeam, "没有队伍！", CMD.leaveteam, new leaveteam { TeamID = teamCls.TeamID });

    /// <summary>Disbands the team.</summary>
    public void teamjiesan() => SendIf(IsInTeam, NoTeam, CMD.teamjiesan, new teamjiesan { TeamID = teamCls.TeamID });

    /// <summary>Removes the member of that name.</summary>
    public void teamtichu(string BeitiUid) =>
        SendIf(IsInTeam, NoTeam, CMD.teamtichu, new teamtichu { TeamID = teamCls.TeamID, BeitiUid = BeitiUid });

    /// <summary>
    /// Callers build the body before the check runs, so a leave request made outside a team already
    /// holds id 0, but is dropped unsent.
    /// </summary>
    private static void SendIf(bool isAllowed, string refusal, CMD cmd, IRecord? body = null)
    {
        if (isAllowed) GameEntry.netSvc.SendMsg(cmd, body);
        else FormDialog.ShowForm(refusal);
    }

    private static void rspChazhaoTeam(RspChazhaoTeam reply) => GameEntry.EvtSvc.SendEvt(EvtID.FlashChazhaoTeam, reply.teams);

    private void rspCreateTeam(RspCreateTeam reply) => Enter(reply.teamCls);

    private void pshTeamData(PshTeamData push) => Enter(push.TeamData);

    private void Enter(TeamCls team)
    {
        // Stored first, so that whatever FlashTeam reads from teamCls is the new team.
        teamCls = team;
        GameEntry.MainSys.FlashTeam();
    }

    private void OnLeft(NetMsg reply)
    {
        // The team must be emptied before the search: with an old id such as 7 still in place,
        // chazhaoTeam would show its refusal instead of sending.
        teamCls = new TeamCls();
        chazhaoTeam();
    }
}
