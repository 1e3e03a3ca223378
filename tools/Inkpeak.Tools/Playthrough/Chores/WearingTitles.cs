namespace Inkpeak.Tools;

/// <summary>Wears the latest title earned, which is the strongest.</summary>
public sealed class WearingTitles(Player player) : Habit(player, everySeconds: 120)
{
    protected override void Practise()
    {
        var titles = GameEntry.chenghaoSys;
        if (titles.chenghaoList is [.., var latest] && latest != titles.currentChenghaoId)
        {
            Do("titles", () => titles.ReqEquipChenghao(latest));
        }
    }
}
