namespace Inkpeak.Tools;

/// <summary>Quits after an evening's play and comes back the next day, so that saves and daily resets take part.</summary>
public sealed class Resting(Player player) : Habit(player, EveningHours * 3600)
{
    private const int EveningHours = 4;

    public override bool IsGrowth => false;

    protected override void Practise()
    {
        if (Player.Played.TotalHours < EveningHours) return;
        Player.Game.Clock.Advance(TimeSpan.FromDays(1) - TimeSpan.FromHours(EveningHours));
        Do("restart", () => Player.Game.Restart());
    }
}
