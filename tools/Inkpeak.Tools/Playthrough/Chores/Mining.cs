/*
 * Mine and furnace are both worked as collect first, then restart. The checks are separate and
 * read the state anew, so a finished dig can be collected and a new one begun in one pass.
 */
namespace Inkpeak.Tools;

/// <summary>Keeps a miner digging while there are picks, and the furnace brewing.</summary>
public sealed class Mining(Player player) : Habit(player, everySeconds: 900)
{
    protected override int FromLevel => 15;

    protected override void Practise()
    {
        var (mine, furnace) = (GameEntry.wakuangSys, GameEntry.liandanSys);
        if (mine is { IsWakuangzhong: true, shengyushijian: 0 }) Do("mining", mine.Shouhuo);
        // A miner is taken on only when none is set, and digging below needs one.
        if (mine.dangqiankuang == 0 && Count(ItemIds.SmallPick) > 0)
        {
            Do("mining", () => mine.Kuangshan(MiningRules.OrdinaryMiner));
        }
        if (mine is { IsWakuangzhong: false, dangqiankuang: > 0 }) Do("mining", mine.Kaiwa);

        if (furnace is { IsLiandanzhong: true, Liandanshengyushijian: 0 }) Do("alchemy", furnace.Shouhuo);
        if (!furnace.IsLiandanzhong) Do("alchemy", furnace.ReqLiandan);
    }
}
