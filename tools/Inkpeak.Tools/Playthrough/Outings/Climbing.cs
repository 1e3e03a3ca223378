namespace Inkpeak.Tools;

/// <summary>Climbs the tower until a floor kills the role or takes too long, and returns when it has grown.</summary>
public sealed class Climbing(Player player) : Habit(player, everySeconds: 1800)
{
    private static readonly TimeSpan LongestFloor = TimeSpan.FromMinutes(3);

    public override bool IsGrowth => false;

    protected override int FromLevel => TowerFloor.EntryLevel;

    protected override void Practise()
    {
        var tower = GameEntry.pataSys;
        for (var floor = tower.Cengshu; floor == tower.Cengshu; floor++)
        {
            Player.Enter("tower", tower.Pata);
            if (Player.Fight(LongestFloor) && tower.Cengshu == floor) Player.NoteDeathIn(StageIds.Tower);
        }
    }
}
