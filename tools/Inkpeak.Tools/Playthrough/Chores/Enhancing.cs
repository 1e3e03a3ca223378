/*
 * Each round picks the lowest slot, pays for one step and requests it, until the money fails, all
 * slots are finished or a request changes nothing.
 */
namespace Inkpeak.Tools;

/// <summary>Enhances the lowest slot, and deifies once all are full.</summary>
public sealed class Enhancing(Player player) : Habit(player, everySeconds: 120)
{
    private const double ShareOfGold = 0.25;

    /// <summary>
    /// The second argument of Range is a count, so this ends at Belt only while Head is 1.
    /// </summary>
    private static readonly int[] Slots =
        [.. Enumerable.Range(EquipSlots.Head, EquipSlots.Belt).Where(slot => RoleFields.QianghuaField(slot) is not null)];

    protected override int FromLevel => 15;

    protected override void Practise()
    {
        var forge = GameEntry.qianghuaSys;
        while (true)
        {
            // Pairs compare by enhancement first, so a full slot comes up only when no slot is
            // below the top.
            var slot = Slots.MinBy(forge.LevelsOf);
            var (enhanced, deified) = forge.LevelsOf(slot);
            var isFull = enhanced == EnhancementRules.TopLevel;
            var cost = isFull ? EnhancementRules.ShenhuaCost(deified) : EnhancementRules.QianghuaCost(enhanced);
            if (deified == EnhancementRules.TopLevel || !Player.Shopper.Gets(ShareOfGold, cost)) return;

            if (isFull) Do("deification", () => forge.Shenhua(slot));
            else Do("enhancement", () => forge.Qianghua(slot));
            // Unchanged levels mean that the request had no effect; without this exit the loop
            // would repeat it endlessly.
            if (forge.LevelsOf(slot) == (enhanced, deified)) return;
        }
    }
}
