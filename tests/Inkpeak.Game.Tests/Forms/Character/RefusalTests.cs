/*
 * Calls the growth systems directly, past their forms, to see that they turn down a hopeless
 * request on the client. AssertRefused carries each check: no request may go out, and the dialog
 * must give the expected reason. Where several things are lacking at once, the reason shown tells
 * which check comes first.
 */
namespace Inkpeak.Game.Tests;

/// <summary>What the growth systems refuse by themselves, and in which order.</summary>
public sealed class RefusalTests
{
    /// <summary>
    /// The gold is one short in all rows, so the gold message appears just when level and stones
    /// both suffice, as in the last row. The first row lacks all three and must name the level. The
    /// level wanted rises with the rebirths: 40 at none, 46 at ten, 55 at twenty.
    /// </summary>
    [Theory]
    [InlineData(39, 0, 0, "需要40级以上！")]
    [InlineData(45, 10, 2, "需要46级以上！")]
    [InlineData(54, 20, 2, "需要55级以上！")]
    [InlineData(40, 9, 9, "您的道具不足！")]
    [InlineData(55, 20, 2, "您的金币不足！")]
    public void A_rebirth_wants_the_level_then_the_stones_then_the_gold(int level, int rebirths, int stones, string refusal)
    {
        using var game = TestGame.InTown(role => role.WithLevel(level).WithGold((int)RebirthRules.Gold(rebirths) - 1)
            .WithItem(RebirthRules.Needs(rebirths).StoneId, stones).With(stats => stats.zhuanshencishu = rebirths));
        AssertRefused(game, refusal, CMD.SendZhuangsheng, GameEntry.zhuanshengSys.Zhuansheng);
    }

    /// <summary>
    /// At level 3 the last row shows that 20 pills are too few. The row before it therefore lacks
    /// both materials and names the bars, so bars are checked ahead of pills.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, "最高10级！")]
    [InlineData(0, 0, 5, "丹药或者金条不足！")]
    [InlineData(3, 20, 29, "金条不足！")]
    [InlineData(3, 20, 40, "坐骑丹不足！")]
    public void The_tack_wants_a_level_to_gain_and_both_materials(int level, int pills, int bars, string refusal)
    {
        using var game = TestGame.InTown(role => role.WithItem(ItemIds.MountPill, pills).WithItem(ItemIds.GoldBar, bars)
            .With(stats => stats.maan = stats.maguan = stats.madeng = stats.mazui = stats.mazhang = level));
        AssertRefused(game, refusal, CMD.shengjizuoqi, () => GameEntry.zhaohuanshouSys.zuoqishengji(1));
    }

    [Fact]
    public void Full_tracks_lapsed_costumes_and_short_purses_are_refused_before_anything_is_sent()
    {
        using var game = TestGame.InTown(role => role.WithItem(ItemIds.GoldBar, TalentRules.TakeBackBars - 1).With(stats =>
        {
            (stats.qiegeLvl, stats.douliLvl, stats.NeidanLvl, stats.zhuanshencishu, stats.Xiuzhencishu) = (20, 9, 10, 60, 3);
            stats.TianfuList = [1];
        }));
        var (tracks, costumes) = (GameEntry.qiegesys, GameEntry.shizhuangSys);
        // An expireTime of 1 lies far in the past, so costume 2001 is owned but lapsed. Costume
        // 2002 has no entry and stands for one that was never bought.
        costumes.ShizhuangDict[2001] = new() { shizhuangId = 2001, expireTime = 1 };

        AssertRefused(game, "10级以上需要超级切割碎片", CMD.touruqiege, () => tracks.Touruwupin(ItemIds.GoldOre, 1, 1));
        AssertRefused(game, "目前最高20级", CMD.touruqiege, () => tracks.Touruwupin(ItemIds.SuperCuttingFragment, 1, 1));
        AssertRefused(game, "数量不正确", CMD.touruqiege, () => tracks.Touruwupin(ItemIds.GoldOre, 10_000, 2));
        AssertRefused(game, "目前最高10级", CMD.shengjineidan, GameEntry.neidanSys.Reqsehngji);
        AssertRefused(game, "需要灵石31个！", CMD.SendXiuzhen, GameEntry.zhuanshengSys.xiuzhenTupo);
        // The role holds one bar less than taking back a single lit talent costs.
        AssertRefused(game, "需要20根金条", CMD.ShouhuiTianfu, () => GameEntry.tianfuSys.shouhui(1));
        AssertRefused(game, "该时装已过期", CMD.ReqEquipShizhuang, () => costumes.EquipShizhuang(2001));
        AssertRefused(game, "未拥有该时装", CMD.ReqEquipShizhuang, () => costumes.EquipShizhuang(2002));
    }

    private static void AssertRefused(HeadlessGame game, string refusal, CMD request, Action attempt)
    {
        // TimesSent runs the attempt and counts the requests of this kind that went out meanwhile.
        Assert.Equal(0, game.TimesSent(request, _ => attempt()));
        Assert.Equal(refusal, game.Settle().Dialog?.TrimEnd());
        // The dialog has to be closed here, or the next refusal in the same test would wait behind
        // it.
        game.Tap("确定");
    }
}
