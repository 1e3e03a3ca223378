namespace Inkpeak.Game.Forms;

/// <summary>One day of the sign-in calendar.</summary>
/// <param name="today">The day of the streak that today is, or would be.</param>
public sealed class qiandaoTemplate(int today, bool isTodaySigned) : Component
{
    private const int MostGifts = 7;
    private const int MostLargeCells = 5;

    private Node card;
    private Label qiandaoName;
    private Node gifts;
    private Node standing;

    public void SetQiandao(qiandaoEntity item) => SetQiandaoWithDay(item.Id, item);

    public void SetQiandaoWithDay(int displayDay, qiandaoEntity configItem)
    {
        var items = CommaList.Pairs(configItem.wupin, configItem.shuliang).Take(MostGifts).ToList();
        card.Background = displayDay == today ? Plates.CardChosen : Plates.Card;
        qiandaoName.Text = $"第{displayDay}天";
        gifts.Refill(RewardCells.Of(items.Count > MostLargeCells ? 72 : 102, items));
        standing.Refill([StandingOf(displayDay)]);
    }

    protected override Node Layout() => card = Card(
        Row(Space.Small,
            qiandaoName = Body().Toned(Tone.Accent).OneLine().Sized(width: 150).Aligned(y: Align.Centre),
            gifts = Row(Space.Tiny).Growing(),
            standing = Layers().Sized(width: 168)));

    private Node StandingOf(int day) => (day - today) switch
    {
        < 0 => Stamp.Of("已签到"),
        0 when isTodaySigned => Stamp.Of("已签到"),
        0 => PrimaryButton("签到", () => GameEntry.MainSys.qiandao(day)).Compact().Centred().Named("Qiandaobtn"),
        1 => Note("明日可领").Centred(),
        var days => Note($"{days}天后").Centred(),
    };
}
