namespace Inkpeak.Tools;

/// <summary>Fights in the hardest field that suits the role: what the player does when nothing else calls.</summary>
public sealed class Hunting(Player player) : Habit(player, everySeconds: 0)
{
    private static readonly TimeSpan Spell = TimeSpan.FromMinutes(2);

    public override bool IsGrowth => false;

    protected override void Practise()
    {
        var level = Role.level;
        if (Player.Atlas.BestField() is { } field) Player.Hunt(field, Spell, until: () => Role.level != level);
    }
}
