namespace Inkpeak.Tools;

/// <summary>Keeps a stock of the potions that suit the role, and has them drunk automatically.</summary>
public sealed class Drinking(Player player) : Habit(player, everySeconds: 60)
{
    private const int Stock = 20;
    private const double ShareOfGold = 0.5;
    private const int PotionsToAPool = 4;

    private static readonly int[] Healing = [ItemIds.SmallHealingPotion, ItemIds.MediumHealingPotion, ItemIds.LargeHealingPotion];
    private static readonly int[] Mana = [ItemIds.SmallManaPotion, ItemIds.MediumManaPotion, ItemIds.LargeManaPotion];
    private static readonly int[] Restoratives = [ItemIds.SmallRestorative, ItemIds.LargeRestorative];

    public override bool IsGrowth => false;

    protected override void Practise()
    {
        var settings = GameEntry.SetSys;
        (settings.hpbaifenbi, settings.mpbaifenbi, settings.hpbaifenbi2) = (70, 40, 35);
        (settings.hpyaopin, settings.zidonghuixue) = Stocked(Healing, Role.basehp);
        (settings.mpyaopin, settings.zidonghuilan) = Stocked(Mana, Role.basemp);
        (settings.hpyaopin2, settings.zidonghuixue2) = Stocked(Restoratives, Role.basehp);
        GameEntry.EvtSvc.SendEvt(EvtID.Flashchiyao);
    }

    /// <summary>The largest potion that is not wasted on a pool of this size, and whether there is any of it.</summary>
    private (int Potion, bool IsAtHand) Stocked(int[] potions, int pool)
    {
        var potion = potions.LastOrDefault(id => Suits(Tables.itemDBModel.GetDic(id)!), potions[0]);
        if (Count(potion) < Stock / 2) Player.Shopper.Gets(ShareOfGold, (potion, Stock));
        return (potion, Count(potion) > 0);

        bool Suits(itemEntity row) =>
            row.lvl <= Role.level && Math.Max(row.fangyuxiaxian, row.moyuxiaxian) * PotionsToAPool <= pool;
    }
}
