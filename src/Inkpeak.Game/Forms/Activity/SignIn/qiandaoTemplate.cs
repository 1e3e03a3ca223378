namespace Inkpeak.Game.Forms;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class qiandaoTemplate(int day, qiandaoEntity gifts, int daysFromToday, bool isTodaySigned) : Component
{
    private const int MostGifts = 7;
    private const int MostLargeCells = 5;

    protected override Node Layout()
    {
        var items = CommaList.Pairs(gifts.wupin, gifts.shuliang).Take(MostGifts).ToList();
        return Card(
            Row(Space.Small,
                Body($"第{day}天").Toned(Tone.Accent).OneLine().Sized(width: 140).Aligned(y: Align.Centre),
                Row(Space.Tiny, RewardCells.Of(items.Count > MostLargeCells ? 72 : 102, items)).Growing(),
                Standing())).On(daysFromToday == 0 ? Plates.CardChosen : Plates.Card);
    }

    private Node Standing() => daysFromToday switch
    {
        0 when isTodaySigned => Stamp.Of("已签到"),
        0 => PrimaryButton("签到", () => GameEntry.MainSys.qiandao(day)).Compact().Centred().Named("Qiandaobtn"),
        _ => Note(daysFromToday == 1 ? "明日可领" : $"{daysFromToday}天后").CentredText().Sized(width: 168).Centred(),
    };
}
