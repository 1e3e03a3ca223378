/*
 * Each pass makes at most one advance, trying a breakthrough before a rebirth.
 */
namespace Inkpeak.Tools;

/// <summary>Is reborn, and breaks through, as soon as the role may.</summary>
public sealed class Rebirth(Player player) : Habit(player, everySeconds: 30)
{
    public override bool IsGrowth => false;

    protected override int FromLevel => RebirthRules.LeastLevel;

    protected override void Practise()
    {
        var system = GameEntry.zhuanshengSys;
        var (level, stoneId, stones) = RebirthRules.Needs(Rebirths);
        // The shopper may buy, so it is asked last, once the other conditions hold. If it cannot
        // supply the spirit stones, the rebirth branch still gets its turn.
        if (Rebirths >= RebirthRules.RebirthsForBreakthrough
            && Player.Shopper.Gets(shareOfGold: 1, (ItemIds.SpiritStone, RebirthRules.SpiritStones(system.Xiuzhencishu))))
        {
            Do("cultivation", system.xiuzhenTupo);
        }
        else if (Role.level >= level && Shopper.SpareGold >= 0 && Player.Shopper.Gets(shareOfGold: 0.5, (stoneId, stones)))
        {
            Do("rebirth", system.Zhuansheng);
        }
    }
}
