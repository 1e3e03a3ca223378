/*
 * Each pass makes at most one upgrade request for the treasure and one for the pill, each only
 * below its own cap and with material in the bag.
 */
namespace Inkpeak.Tools;

/// <summary>Feeds the magic treasure its fragments, and the inner pill its cores.</summary>
public sealed class FeedingTreasures(Player player) : Habit(player, everySeconds: 900)
{
    protected override int FromLevel => 30;

    protected override void Practise()
    {
        var (treasure, pill) = (GameEntry.fabaoSys, GameEntry.neidanSys);
        // At level 0 the request goes out without a look at the fragments.
        if (treasure.Lvl < TreasureRules.Cap(Rebirths, GameEntry.zhuanshengSys.Xiuzhencishu)
            && (treasure.Lvl == 0 || Count(TreasureRules.FragmentOf(treasure.Lvl)) > 0))
        {
            Do("treasure", treasure.Reqsehngji);
        }
        if (pill.Lvl < InnerPillRules.MaxLevel && InnerPillRules.ExpIn(Count) > 0) Do("inner pill", pill.Reqsehngji);
    }
}
