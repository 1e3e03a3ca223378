/*
 * Runs two exchanges, one built on the other. A rebirth gives up levels and exp for talent points
 * and raises zhuanshencishu; a breakthrough gives up rebirths and raises Xiuzhencishu. Both check,
 * pay, change the counters, award any title due and finish with PushZhuansheng.
 */
namespace Inkpeak.Game.Server;

/// <summary>Rebirth, and the cultivation breakthroughs that follow it.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleSendZhuangsheng()
    {
        var done = Shuxing.zhuanshencishu;
        var level = RebirthRules.LevelEnforced(done);
        if (Refused(Shuxing.level < level, $"需要{level}级")) return;
        var stone = Cost.Item(RebirthRules.Needs(done).StoneId, RebirthRules.StonesUsed);
        // The level needed, the gold and the stone all follow the number of rebirths done before
        // this one.
        if (!Pay(Cost.Gold(RebirthRules.Gold(done)), stone)) return;

        Shuxing.zhuanshencishu++;
        Shuxing.level -= RebirthRules.LevelsLost;
        Shuxing.exp = 0;
        Shuxing.Tianfudian += RebirthRules.TalentPointsGained;
        Tianjiashuzhi(AchievementIds.Rebirths);
        // Tested after the increase, so 1 means that the first rebirth has just been made.
        if (Shuxing.zhuanshencishu == 1) EarnTitle(RebirthRules.FirstRebirthTitle);
        if (Shuxing.zhuanshencishu == RebirthRules.VeteranRebirths) EarnTitle(RebirthRules.VeteranTitle);
        PushTianfu();
        FinishUpgrade(PushZhuansheng);
    }

    private void HandleSendXiuzhen()
    {
        const int rebirths = RebirthRules.RebirthsForBreakthrough;
        if (Refused(Shuxing.zhuanshencishu < rebirths, $"需{rebirths}转")) return;
        if (!CostItem(ItemIds.SpiritStone, RebirthRules.SpiritStones(Shuxing.Xiuzhencishu))) return;

        Shuxing.Xiuzhencishu++;
        Shuxing.zhuanshencishu -= RebirthRules.RebirthsLost;
        if (Shuxing.Xiuzhencishu == 1) EarnTitle(RebirthRules.FirstBreakthroughTitle);
        FinishUpgrade(PushZhuansheng);
    }

    private void EarnTitle(int titleId)
    {
        // A breakthrough lowers the rebirth count, so a role can arrive at the same count again. A
        // title it already has is then neither added nor pushed a second time.
        if (Shuxing.chenghaoList.Contains(titleId)) return;
        Shuxing.chenghaoList.Add(titleId);
        PushChenghao();
    }

    private void PushZhuansheng() => Send(CMD.Pshzhuansheng, new Pshzhuansheng
    {
        Zhuanshengcishu = Shuxing.zhuanshencishu,
        Xiuzhencishu = Shuxing.Xiuzhencishu,
    });
}
