/*
 * Draws one mail as a card and lets the player claim what is attached. Layout makes the controls
 * and Set fills them; claiming only hands the mail's name to the mail system, and the card stays
 * as it is until the mailbox redraws.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>One mail: its title, its date and what is attached.</summary>
public sealed class youjianTemplate(youjianCls youjianCls) : Component
{
    private const int Columns = 7;

    private Label biaoti;
    private Label shijian;
    private Button lingquBtn;
    private Node claimedStamp;
    private Node jiangliTrs;

    public void Set()
    {
        // Pairs items with counts by position and stops at the shorter list: three items with two
        // counts give two pairs.
        var items = youjianCls.jiangliList.Zip(youjianCls.jiangliListnum);
        biaoti.Text = youjianCls.youjianName;
        shijian.Text = FormattableString.Invariant($"{youjianCls.dateTime:yyyy-MM-dd HH:mm:ss}");
        claimedStamp.Active = GameEntry.youjianSys.IsClaimed(youjianCls);
        lingquBtn.Active = !claimedStamp.Active;
        jiangliTrs.Refill(RewardCells.Of(112, items, youjianCls.jinbi, youjianCls.yuanbao));
        // Judged after the refill, so a mail that yields no cells hides its grid.
        jiangliTrs.Active = jiangliTrs.Children.Count > 0;
    }

    protected override Node Layout() => Card(
        Row(
            Column(0, biaoti = Body().Toned(Tone.Accent).Verbatim(), shijian = Note()).Growing(),
            lingquBtn = PrimaryButton("领取", lingqu).Compact().Centred(),
            claimedStamp = Stamp.Of("已领取")),
        jiangliTrs = GridOf(Columns));

    private void lingqu() => GameEntry.youjianSys.Lingqu(youjianCls.youjianName);
}
