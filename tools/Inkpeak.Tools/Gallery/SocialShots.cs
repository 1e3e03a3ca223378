/*
 * Fills the social forms by pushing the messages a server would send, since teams and guilds are
 * not part of the prepared role. Team and Guild build the message bodies from a leader and an
 * index into the two name lists. Found gives the player's own role a guild, and the shots of the
 * members and the shop call it before they open their form.
 */
namespace Inkpeak.Tools;

/// <summary>Teams, guilds, the battlefield and the administrator console.</summary>
internal sealed class SocialShots : IGallerySet
{
    /// <summary>
    /// RewardShots reads these names for its rankings too. Select passes each position on as an
    /// index into Bands, so Bands needs at least as many entries.
    /// </summary>
    public static readonly string[] Names = ["顾青崖", "苏晚照", "陆停云", "温砚秋", "柳问渠", "江渡月"];

    private static readonly string[] Bands = ["听松小筑", "观澜阁", "踏雪寻梅", "半山茶寮", "砚池旧友", "归雁楼"];

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<FormTeam>(then: game => game.Push(CMD.PshTeamData, new PshTeamData { TeamData = Team(game.Role.nickName, 0) })),
        Shot.Of<FormTeam>(variant: "search", then: game =>
            game.Push(CMD.RspChazhaoTeam, new RspChazhaoTeam { teams = [.. Names.Select(Team)] })),
        Shot.Of<FormTeam>(variant: "empty"),
        Shot.Of<Formzuzhi>(then: game => Found(game)),
        Shot.Of<Formzuzhi>(variant: "list", then: game =>
            game.Push(CMD.pshAllzuzhi, new PshAllzuzhi { zuzhiclsList = [.. Names.Select(Guild)] })),
        Shot.Of<Formzuzhi>(variant: "empty"),
        Shot.InGame(nameof(Formzuzhirenyuan), null, game => Found(game).Open<Formzuzhirenyuan>().Show()),
        Shot.Of<Formzuzhirenyuan>(variant: "empty"),
        Shot.InGame(nameof(Formzuzhishangdian), null, game => Found(game).Open<Formzuzhishangdian>()),
        Shot.Of<Formzuzhishangdian>(variant: "empty"),
        Shot.Of<Formzhanchang>(),
        Shot.Of<FormGM>(then: game => game
            .Tap("昵称").Type(Names[0]).Tap("金币").Type("五万").Tap("物品ID").Type("501").Tap("数量").Type("20").Tap("发放")
            .Push(CMD.Rsprenshuchaxun, new Rsprenshuchaxun { text = "128" })),
        Shot.Of<FormGM>(variant: "empty"),
    ];

    private static HeadlessGame Found(HeadlessGame game) =>
        game.Push(CMD.pshzuzhi, new Pshzuzhi { zuzhicls = Guild(game.Role.nickName, 0) });

    /// <summary>
    /// Teams shrink as the index grows. The player's team, at index 0, has the leader and four
    /// others; index 1 has four members in all, and from index 4 Skip runs past the end and leaves
    /// the leader alone.
    /// </summary>
    private static TeamCls Team(string leader, int index) => new()
    {
        TeamID = index + 1,
        TeamName = Bands[index],
        TeamMasterName = leader,
        TeamMemberNames = [leader, .. Names.Skip(index + 2)],
    };

    /// <summary>
    /// The leader gets the player's uid, which makes the player the head of the guild that Found
    /// pushes. Levels fall from 6 at index 0 to 1 at index 5.
    /// </summary>
    private static zuzhicls Guild(string leader, int index)
    {
        // The names, uids and contributions below are parallel lists matched by position, so they
        // are all derived from this one. Contributions fall as 2400, 1200, 800, 600 and so on.
        List<string> members = [leader, .. Names.Skip(index)];
        return new zuzhicls
        {
            zuzhiName = Bands[index],
            zuzhiLv = 6 - index,
            zuzhiyuanbao = 12800,
            huizhangName = leader,
            huizhangUid = GameEntry.RoleSYS.uid,
            zuzhirenyuannames = members,
            zuzhirenyuanUids = [.. members.Select((_, place) => GameEntry.RoleSYS.uid + place)],
            zuzhirenyuangongxians = [.. members.Select((_, place) => 2400 / (place + 1))],
        };
    }
}
