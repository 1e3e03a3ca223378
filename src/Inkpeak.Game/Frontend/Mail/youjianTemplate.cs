namespace Inkpeak.Game.Frontend;

/// <summary>One mail: its title, its date and what is attached.</summary>
public sealed class youjianTemplate(youjianCls mail) : Component
{
    private const int Columns = 7;

    protected override Node Layout()
    {
        var attached = RewardCells.Of(112, mail.jiangliList.Zip(mail.jiangliListnum), mail.jinbi, mail.yuanbao);
        return Card(
            Row(
                Column(0,
                    Body(mail.youjianName).Toned(Tone.Accent).Verbatim(),
                    Note(FormattableString.Invariant($"{mail.dateTime:yyyy-MM-dd HH:mm:ss}"))).Growing(),
                GameEntry.youjianSys.IsClaimed(mail) ? Stamp.Of("已领取") : PrimaryButton("领取", lingqu).Compact().Centred()),
            GridOf(Columns, attached).With(grid => grid.Active = attached.Count > 0));
    }

    private void lingqu() => GameEntry.youjianSys.Lingqu(mail.youjianName);
}
