namespace Inkpeak.Game.Forms;

/// <summary>The sign-in calendar: the days to come with their gifts. Only the day that is due can be signed.</summary>
public sealed class FormQiandao : UIFormBase
{
    private const int HelpId = 234;
    private const int DaysAhead = 60;

    private Label streakLabel;
    private ScrollView qiaodaoscroll;
    private DateTime shownDate;

    private static DateTime Today => App.Clock.GetLocalNow().Date;

    public void Flash()
    {
        var role = GameEntry.RoleSYS;
        shownDate = Today;
        var next = SignInRules.NextDay(role.qiandaoTime, role.qiandaoTianshu, shownDate);
        var isSigned = SignInRules.SignedToday(role.qiandaoTime, shownDate);
        var today = isSigned ? next - 1 : next;
        streakLabel.Text = $"已连续签到{next - 1}天";

        qiaodaoscroll.Content.Clear();
        for (var day = today; day < next + DaysAhead; day++)
        {
            if (GameEntry.DataTable.qiandaoDBModel.GetDic(SignInRules.RowOfDay(day)) is not { } gifts) continue;
            var row = qiaodaoscroll.Content.Add(new Node()).AddComponent(new qiandaoTemplate(today, isSigned));
            row.SetQiandaoWithDay(day, gifts);
        }

        qiaodaoscroll.Offset = 0;
    }

    protected override Node Layout() => Sheet("签到",
        Column(Space.Small,
            Banner(RewardPictures.MorningBell, height: 250,
                BannerCaption(streakLabel = Heading()).Aligned(Align.Start, Align.End)),
            qiaodaoscroll = ScrollList("暂时没有签到奖励")),
        HelpId);

    protected override void OnCreate() => PollWhileShown(1000, FollowMidnight);

    protected override void OnShow() => Flash();

    private void FollowMidnight()
    {
        if (shownDate != Today) Flash();
    }
}
