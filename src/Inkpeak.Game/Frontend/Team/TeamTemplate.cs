namespace Inkpeak.Game.Frontend;

/// <summary>A team that a search has found, with the button that joins it.</summary>
public sealed class TeamTemplate(TeamCls team) : Component
{
    protected override Node Layout() => Card(
        Row(
            Column(0, Body(team.TeamName).Verbatim().OneLine(), Note($"队长：{team.TeamMasterName}").Verbatim().OneLine()).Growing(),
            Note($"{team.TeamMemberNames.Count}人").OneLine(),
            SecondaryButton("加入", () => GameEntry.teamSys.ReqJoinTeam(team.TeamID)).Compact()));
}
