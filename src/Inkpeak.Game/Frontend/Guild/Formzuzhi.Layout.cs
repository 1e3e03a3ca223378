/*
 * Builds the guild form's tree, with both of its views in one column: the player's own guild and
 * the list of guilds to join. Layout keeps the two roots and the labels in fields, which the
 * form's other half fills and switches, so nothing may touch them before Layout has run.
 */
namespace Inkpeak.Game.Frontend;

public sealed partial class Formzuzhi
{
    private const float ServiceSide = 150;

    private Node youzuzhi;
    private Node wuzuzhi;
    private ScrollView scrollRect;
    private Label zuzhimingTxt;
    private Label leaderTxt;
    private Label lvlTxt;
    private Label renshuTxt;
    private Label jinbiTxt;
    private Label contributionTxt;

    protected override Node Layout() => ShortSheet("组织",
        Column(Space.Small,
            Banner(GatheringPictures.Guild, height: 430),
            SinglePlayerNotice.For("组织", "这里的申请不会有回音"),
            youzuzhi = OwnGuild(),
            wuzuzhi = GuildList()));

    /// <summary>
    /// Each label is assigned in the expression that places it; a row dropped here leaves its field
    /// null, and Flashzuzhi would fail on it.
    /// </summary>
    private Node OwnGuild() => Column(
        Card(
            Flourished(zuzhimingTxt = Heading().Verbatim()),
            StatLine("会长", leaderTxt = Body().Verbatim()),
            StatLine("等级", lvlTxt = Body()),
            StatLine("人数", renshuTxt = Body()),
            StatLine("组织元宝", jinbiTxt = Body()),
            StatLine("我的帮贡", contributionTxt = Body())),
        LacquerPanel(GridOf(4,
            IconButton(MenuIcons.Guild, "成员", Chakanrenyuan, ServiceSide),
            IconButton(MenuIcons.Warehouse, "捐献", juanxian, ServiceSide),
            IconButton(MenuIcons.Shop, "兑换", duihuan, ServiceSide),
            IconButton(MenuIcons.SignIn, "签到", Guilds.Qiandao, ServiceSide))),
        CentredRow(QuietButton("退出组织", Guilds.tuichuzuzhi), QuietButton("解散组织", Guilds.jiesan)));

    /// <summary>
    /// The list is built without rows; pshAllzuzhi puts them in.
    /// </summary>
    private Node GuildList() => Column(Space.Small,
        scrollRect = ScrollList("没有可以加入的组织").Growing(0),
        CentredRow(SecondaryButton("刷新", Guilds.shuaxin), PrimaryButton("创建组织", chuangjianzuzhi)));
}
