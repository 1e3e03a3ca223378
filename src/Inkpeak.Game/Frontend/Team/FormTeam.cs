/*
 * Shows one of two lists, depending on whether the team system says that the player is in a team.
 * FlashTeam redraws the player's own team from the team system, while FlashChazhaoTeam brings the
 * found teams with it as its argument.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The player's team, or else the teams that a search has found.</summary>
public sealed class FormTeam : UIFormBase
{
    private Node youduiwu;
    private Label teamName;
    private ScrollView youduiwu_scroll;
    private ScrollView wuduiwu_scroll;

    private static TeamSys teamSys => GameEntry.teamSys;

    /// <summary>
    /// The search button binds to the team system as Layout runs, so that system must exist by
    /// then.
    /// </summary>
    protected override Node Layout() => ShortSheet("队伍",
        Column(Space.Small,
            Banner(GatheringPictures.Team, height: 310),
            SinglePlayerNotice.For("组队", "查找与创建不会有回音"),
            youduiwu = Column(Space.Small,
                Flourished(teamName = Heading().Verbatim()),
                youduiwu_scroll = ScrollList("队伍里没有人").Growing(0)),
            wuduiwu_scroll = ScrollList("没有可以加入的队伍").Growing(0),
            CentredRow(SecondaryButton("查找队伍", teamSys.chazhaoTeam), PrimaryButton("创建队伍", create_team))));

    protected override void OnCreate()
    {
        RedrawOn(Flash, EvtID.FlashTeam);
        Listen(EvtID.FlashChazhaoTeam, FlashChazhaoTeam);
    }

    protected override void OnShow() => Flash();

    private static void create_team() =>
        GameEntry.UI.ReopenUIForm<Formshare>()?.OpenWithValidation("请输入队伍名：", teamSys.create_team);

    private void Flash()
    {
        // Read with or without a team, so teamCls must be set in both cases.
        var team = teamSys.teamCls;
        ShowPanel();
        teamName.Text = team.TeamName;
        youduiwu_scroll.Refill(team.TeamMemberNames.Select(name => new Node().Carrying(new renyuanTemplate(team, name))));
    }

    private void FlashChazhaoTeam(object? teams, object? unused)
    {
        ShowPanel();
        // An argument that is null or no list of teams gives an empty list, and so the text for no
        // teams.
        wuduiwu_scroll.Refill((teams as List<TeamCls> ?? []).Select(team => new Node().Carrying(new TeamTemplate(team))));
    }

    /// <summary>
    /// Flash leaves the search list alone, so after leaving a team the last results show again.
    /// </summary>
    private void ShowPanel() => (youduiwu.Active, wuduiwu_scroll.Active) = (teamSys.IsInTeam, !teamSys.IsInTeam);
}
