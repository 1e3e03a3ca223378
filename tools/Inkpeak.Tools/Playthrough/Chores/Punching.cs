/*
 * Each pass makes at most one protected attempt on each worn piece that still lacks the skill
 * socket, if the shopper can provide what it needs.
 */
namespace Inkpeak.Tools;

/// <summary>Punches the worn jewellery, under protection, until it has a skill socket.</summary>
public sealed class Punching(Player player) : Habit(player, everySeconds: 900)
{
    private const double ShareOfGold = 0.05;

    protected override int FromLevel => 20;

    protected override void Practise()
    {
        foreach (var (index, position) in SocketPosition.All.Index())
        {
            var isOrnament = position.Slot == EquipSlots.Necklace;
            // The necklace position is left out, as are empty slots and finished pieces.
            if (isOrnament || Bag.WornIn(position.Slot) is null or { dakong: SkillBoosts.SkillSocket }) continue;
            var needs = position.Needs(isProtected: true).Select(need => (need.ItemId, need.Count));
            if (Player.Shopper.Gets(ShareOfGold, [.. needs]))
            {
                // The request takes the 1-based place in the full list, so skipped positions still
                // count.
                Do("sockets", () => GameEntry.dakongSys.Reqdakong(index + 1, Isbaohu: true));
            }
        }
    }
}
