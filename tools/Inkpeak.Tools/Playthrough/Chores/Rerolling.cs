/*
 * Each round rerolls the first worn piece that is not yet good, so the rolls go to one piece until
 * it passes and then to the next, all from one allowance.
 */
namespace Inkpeak.Tools;

/// <summary>Rerolls a worn piece a few times, until the two bounds that count have come up well.</summary>
public sealed class Rerolling(Player player) : Habit(player, everySeconds: 300)
{
    private const int RollsAtATime = 20;
    private const int GoodValue = 3;
    private const double ShareOfGold = 0.1;

    protected override int FromLevel => 20;

    protected override void Practise()
    {
        for (var i = 0; i < RollsAtATime && Bag.ItemList.Find(piece => piece.Iszhuangbei && !IsGood(piece)) is { } piece; i++)
        {
            if (!Player.Shopper.Gets(ShareOfGold, (ItemIds.GoldOre, 1), (ItemIds.GoldBar, RerollRules.GoldBarsNeeded(0)))) return;
            Do("reroll", () => GameEntry.xilianSys.Xilian(piece.weizhi, lockIndex: 0));
        }
    }

    /// <summary>
    /// With luck at 0, OwnBlow is just the lower bound of the school's attack: a rolled 3 to 8
    /// gives 3 and passes, 2 to 9 gives 2 and fails.
    /// </summary>
    private bool IsGood(ItemCls piece) =>
        piece.fangyus >= GoodValue
        && new Might(PieceBonus.Rolled(piece) with { Xingyun = 0 }, Player.Style.Way).OwnBlow >= GoodValue;
}
