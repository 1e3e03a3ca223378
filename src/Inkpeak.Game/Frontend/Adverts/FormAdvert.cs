/*
 * Plays the scene for a fixed time and tells the HouseAdvert given as user data about taps, a full
 * viewing and the closing. OnFrame moves scene.Seconds on, and that one clock drives the picture,
 * the bar and the texts. Captions are rewritten only when the whole seconds left change, and the
 * same guard makes ReportWatched fire once per showing. OnOpen winds everything back for the next
 * one.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>Plays the house advert under a countdown. Only watching to the end earns the reward.</summary>
public sealed class FormAdvert : UIFormBase
{
    public const int Seconds = 6;
    public const string Motto = "墨峰钱庄，伴君一路修行";

    private static readonly string[] Slogans = ["山高路远，盘缠可还够用？", Motto, "财源滚滚，元宝自来"];

    private AdvertScene scene;
    private Label slogan;
    private ProgressBar countdown;
    private Node rewardCard;
    private Label viewsLabel;
    private Button leaveButton;
    private int secondsLeft;

    private HouseAdvert? Advert => UserData as HouseAdvert;

    /// <summary>
    /// Without an advert the comparison with false still yields true, so the form then shows itself
    /// as a paying one.
    /// </summary>
    private bool Pays => Advert?.Pays != false;

    protected override Node Layout() => Popup("广告",
        Column(
            Layers(
                    scene = new AdvertScene(),
                    slogan = Outlined(size: TextSize.Title).Toned(Tone.Accent).Margined(Space.Large).Aligned(y: Align.Start))
                .Padded(7)
                .On(Plates.Lacquer)
                .Sized(height: 760),
            countdown = Bar(Plates.JadeBar, 52),
            rewardCard = Card(Row(
                new Amount(ItemLook.Ingot, $"看完可得{AdvertRules.Ingots}元宝").Growing(), viewsLabel = Note().OneLine())),
            CentredRow(leaveButton = QuietButton("", Close))));

    protected override void OnCreate()
    {
        OnClick(scene, (_, _) => Advert?.ReportClick());
        RedrawOn(ShowViews, EvtID.Flashshuxing);
    }

    protected override void OnOpen(object? userData)
    {
        scene.Seconds = 0;
        rewardCard.Active = Pays;
        ShowViews();
        // Also resets secondsLeft, which holds 0 after a full viewing and is what OnFrame compares
        // against.
        ShowSecondsLeft(Seconds);
    }

    protected override void OnFrame()
    {
        scene.Seconds += App.Time.UnscaledDelta;
        countdown.SetShare(scene.Seconds, Seconds);
        // The cast drops the fraction: at 0.9 seconds 6 are left, at 5.2 one is left, and 0 comes
        // only at the full 6.
        var left = Math.Max(0, Seconds - (int)scene.Seconds);
        if (left == secondsLeft) return;
        ShowSecondsLeft(left);
        if (left == 0) Advert?.ReportWatched();
    }

    /// <summary>
    /// Sent whether or not the film ran out, so closing alone says nothing about a reward.
    /// </summary>
    protected override void OnClose() => Advert?.ReportClosed();

    private void ShowViews() => viewsLabel.Text = $"今日 {GameEntry.RoleSYS.Adcount}/{AdvertRules.ViewsPerDay}";

    private void ShowSecondsLeft(int left)
    {
        secondsLeft = left;
        // Three slogans over six seconds hold for two seconds each: 0 and 1 elapsed give the
        // first, 4 and 5 the last. At 6 the division gives 3, which Math.Min brings back to the
        // last index.
        slogan.Text = Slogans[Math.Min(Slogans.Length - 1, (Seconds - left) * Slogans.Length / Seconds)];
        countdown.Caption = left > 0 ? $"还剩{left}秒" : Pays ? "奖励已发放" : "播放完毕";
        leaveButton.Caption = left == 0 ? "完成" : Pays ? "放弃奖励" : "跳过";
        leaveButton.Background = left > 0 ? Plates.QuietButton : Plates.PrimaryButton;
    }
}
