namespace Inkpeak.Tools;

/// <summary>Spends the keys at the lottery wheel.</summary>
public sealed class Drawing(Player player) : Habit(player, everySeconds: 600)
{
    protected override int FromLevel => 10;

    protected override void Practise()
    {
        if (Count(ItemIds.LotteryKey) > 0) Do("lottery", GameEntry.choujiangSys.YjianChousuoyou);
    }
}
