/*
 * Shows one member as a row, with a button to inspect their equipment and another that depends on
 * who is looking.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>A member of the player's team, with what the player may do about them.</summary>
public sealed class renyuanTemplate(TeamCls team, string name) : Component
{
    private bool IsLeader => name == team.TeamMasterName;

    protected override Node Layout() => Card(
        Row(
            Body(IsLeader ? "队长" : "队员").Toned(IsLeader ? Tone.Accent : Tone.Muted).OneLine(),
            Body(name).Verbatim().OneLine().Growing(),
            ActionButton().Compact(),
            SecondaryButton("查看", () => GameEntry.paihangSys.SendChaxunzhuangbei(name)).Compact()));

    private Button ActionButton()
    {
        var (player, teams) = (GameEntry.RoleSYS.Name, GameEntry.teamSys);
        // If A leads B and C, A sees disband on their own row and kick on the others; B sees leave
        // on their own row and nothing on those of A and C. The last case still returns a button,
        // hidden, because Layout needs one to place.
        return (PlayerLeads: player == team.TeamMasterName, IsPlayer: player == name) switch
        {
            (PlayerLeads: true, IsPlayer: true) => QuietButton("解散", teams.teamjiesan),
            (PlayerLeads: true, IsPlayer: false) => QuietButton("踢出", () => teams.teamtichu(name)),
            (PlayerLeads: false, IsPlayer: true) => QuietButton("退出", teams.leaveteam),
            _ => QuietButton("").Hidden(),
        };
    }
}
