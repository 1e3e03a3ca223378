namespace Inkpeak.Tools;

/// <summary>Calls on a boss now and then: the mightiest of those that it has visited least.</summary>
public sealed class BossHunting(Player player) : Habit(player, everySeconds: 900)
{
    private static readonly TimeSpan Visit = TimeSpan.FromMinutes(3);

    private readonly Dictionary<int, int> visits = [];

    protected override void Practise()
    {
        var room = Player.Atlas.Open
            .Where(Atlas.HasBoss)
            .MinBy(stage => (visits.GetValueOrDefault(stage.Id), -Atlas.Dwellers(stage).Max(dweller => dweller.Row.hp)));
        if (room is null) return;
        visits[room.Id] = visits.GetValueOrDefault(room.Id) + 1;
        Player.Journal.NoteUse("boss rooms");
        Player.Hunt(room, Visit);
    }
}
