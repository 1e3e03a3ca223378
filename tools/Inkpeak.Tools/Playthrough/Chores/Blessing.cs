namespace Inkpeak.Tools;

/// <summary>Spends ingots on blessing oil, and spreads it evenly over what is worn: the first points come cheapest.</summary>
public sealed class Blessing(Player player) : Habit(player, everySeconds: 300)
{
    private const int HighestWorthwhileLuck = 5;

    protected override void Practise()
    {
        Player.Shopper.SpendIngotsOn(ItemIds.BlessingOil);
        for (var luck = 1; luck <= HighestWorthwhileLuck && Count(ItemIds.BlessingOil) > 0; luck++)
        {
            if (Bag.ItemList.Exists(piece => piece.Iszhuangbei && piece.xingyun < luck))
            {
                Do("blessing", () => Bag.Yijianzhufuyou(luck));
            }
        }
        if (Bag.WornIn(EquipSlots.Weapon)?.xingyun is >= HighestWorthwhileLuck and < LuckRules.MaxLuck)
        {
            Use("sure luck", ItemIds.SureLuck, count: 1);
        }
    }
}
