namespace Inkpeak.Game.Protocol;

/// <summary>One team.</summary>
public sealed class TeamCls : IRecord
{
    public int TeamID { get; set; }
    public string TeamName { get; set; } = "";
    public string TeamMasterName { get; set; } = "";
    public List<string> TeamMemberNames { get; set; } = [];
}

/// <summary>Asks to found a team.</summary>
public sealed class create_team : IRecord
{
    public string TeamName { get; set; } = "";
}

/// <summary>The team that was founded.</summary>
public sealed class RspCreateTeam : IRecord
{
    public TeamCls teamCls { get; set; } = new();
}

/// <summary>The teams that a search found.</summary>
public sealed class RspChazhaoTeam : IRecord
{
    public List<TeamCls> teams { get; set; } = [];
}

/// <summary>Asks to join a team.</summary>
public sealed class ReqJoinTeam : IRecord
{
    public int TeamID { get; set; }
}

/// <summary>The player's team.</summary>
public sealed class PshTeamData : IRecord
{
    public TeamCls TeamData { get; set; } = new();
}

/// <summary>Asks to leave a team.</summary>
public sealed class leaveteam : IRecord
{
    public int TeamID { get; set; }
}

/// <summary>Asks to disband a team.</summary>
public sealed class teamjiesan : IRecord
{
    public int TeamID { get; set; }
}

/// <summary>Asks to remove a member from a team.</summary>
public sealed class teamtichu : IRecord
{
    public int TeamID { get; set; }
    public string BeitiUid { get; set; } = "";
}
