/*
 * Hunts at the best source of the stone that the next rebirth needs, once the level suffices and
 * only stones are short.
 */
namespace Inkpeak.Tools;

/// <summary>Goes after rebirth stones when nothing else stands before the next rebirth.</summary>
public sealed class SeekingStones(Player player) : Habit(player, everySeconds: 60)
{
    private static readonly TimeSpan LongestSearch = TimeSpan.FromMinutes(20);

    public override bool IsGrowth => false;

    protected override void Practise()
    {
        var (level, stoneId, stones) = RebirthRules.Needs(Rebirths);
        if (Role.level < level || Count(stoneId) >= stones || Player.Atlas.BestSourceOf(stoneId) is not { } source) return;
        Player.Journal.NoteUse("search for stones");
        // Chores run during the fight and may change the level, so a drop below the need ends the
        // hunt too.
        Player.Hunt(source, LongestSearch, until: () => Count(stoneId) >= stones || Role.level < level);
    }
}
