/*
 * Sends the requests that buy, wear, improve or light something and checks the refusal text, the
 * live role or the saved one. Every test starts with its own role in town and a costume table that
 * holds one row. Most tests set the exact currency or items needed, so that a refusal can have
 * just one cause. Time matters for costumes alone, and is moved through the server's clock.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The handlers of costumes, titles, wings and talents.</summary>
public sealed class LookRequestTests
{
    private const int Robe = 7;
    private const int Wing = 8;
    private const int Day = CostumeRules.SecondsPerDay;

    private readonly TestServer server = TestServer.InTown();

    public LookRequestTests() => server.Tables.shizhuangDBModel.Add(new shizhuangEntity { Id = Robe });

    /// <summary>
    /// Read from the saved role, so a purchase that changed memory without being saved would fail.
    /// The costume must already be owned, or the lookup throws.
    /// </summary>
    private long Expiry => server.Saved.shuxingcls.shizhuangDict[Robe].expireTime;

    [Fact]
    public void Renewing_a_costume_keeps_the_paid_days_and_never_replaces_a_permanent_one()
    {
        // Three single days and one permanent purchase are paid for, which leaves the price of a
        // day. The last refusal is therefore not caused by a lack of ingots.
        server.Shuxing.yuanbao = 4 * CostumeRules.Price(Day) + CostumeRules.Price(CostumeRules.Permanent);
        var start = server.Server.UnixNow;

        server.Send(CMD.ReqBuyShizhuang, Purchase(Day)).Send(CMD.ReqBuyShizhuang, Purchase(Day));
        // The second day is added to the end of the first and not to the present moment.
        Assert.Equal(start + 2 * Day, Expiry);

        // This lands on the very second of expiry, when the costume can still be put on; an hour
        // later it cannot.
        server.Clock.Advance(TimeSpan.FromDays(2));
        server.Send(CMD.ReqEquipShizhuang, new ReqEquipShizhuang { shizhuangId = Robe });
        Assert.Equal(Robe, server.Shuxing.currentShizhuangId);

        server.Clock.Advance(TimeSpan.FromHours(1));
        server.AssertRefused("时装已过期", CMD.ReqEquipShizhuang, new ReqEquipShizhuang { shizhuangId = Robe });
        server.Send(CMD.ReqBuyShizhuang, Purchase(Day));
        // After a lapse the new day counts from now, not from the old expiry, which would lose the
        // hour already gone.
        Assert.Equal(server.Server.UnixNow + Day, Expiry);

        server.Send(CMD.ReqBuyShizhuang, Purchase(CostumeRules.Permanent));
        Assert.Equal((CostumeRules.Permanent, CostumeRules.Price(Day)), (Expiry, server.Shuxing.yuanbao));
        server.AssertRefused("已拥有该时装", CMD.ReqBuyShizhuang, Purchase(Day));
    }

    [Fact]
    public void Resonance_is_refused_as_not_open_and_takes_nothing()
    {
        // Wealth rules out a refusal over cost.
        server.Shuxing.yuanbao = 1_000_000;

        server.AssertRefused(CostumeRules.ResonanceClosed, CMD.ReqActivateGongming);
    }

    [Fact]
    public void A_worn_costume_comes_off_in_play_when_its_time_is_up()
    {
        server.Shuxing.yuanbao = CostumeRules.Price(Day);
        server.Send(CMD.ReqBuyShizhuang, Purchase(Day)).Send(CMD.ReqEquipShizhuang, new ReqEquipShizhuang { shizhuangId = Robe });
        // One second is left after this step. Running for half a second keeps the costume on, and
        // two more seconds pass the expiry and take it off without any request.
        server.Clock.Advance(TimeSpan.FromSeconds(Day - 1));
        Assert.Equal(Robe, server.Run(0.5f).Shuxing.currentShizhuangId);

        server.Run(2);
        Assert.Equal(0, server.Pushed<PshShizhuangInfo>().currentShizhuangId);
        Assert.Equal(0, server.Saved.shuxingcls.currentShizhuangId);
    }

    [Fact]
    public void What_is_unknown_unowned_or_too_dear_is_refused()
    {
        // One day's price is enough for the first two purchases, so they fail for the unknown id
        // and the negative duration; the third fails for its cost.
        server.Shuxing.yuanbao = CostumeRules.Price(Day);

        server.AssertRefused("时装不存在", CMD.ReqBuyShizhuang, new ReqBuyShizhuang { shizhuangId = Robe + 1, duration = Day });
        server.AssertRefused("时长错误", CMD.ReqBuyShizhuang, Purchase(-Day));
        server.AssertRefused("元宝不足", CMD.ReqBuyShizhuang, Purchase(CostumeRules.Permanent));
        server.AssertRefused("未拥有时装", CMD.ReqEquipShizhuang, new ReqEquipShizhuang { shizhuangId = Robe });
        server.AssertRefused("未拥有称号", CMD.ReqEquipChenghao, new ReqEquipChenghao { chenghaoId = 1 });
        server.AssertRefused("未拥有翅膀", CMD.ReqEquipChibang, new ReqEquipChibang { chibangId = Wing });
        server.AssertRefused("未拥有翅膀", CMD.ReqLevelUpChibang, new ReqLevelUpChibang { chibangId = Wing });
        server.AssertRefused(null, CMD.ReqStarUpChibang, new ReqStarUpChibang { chibangId = Wing });
    }

    [Fact]
    public void A_wing_grows_to_its_top_level_and_star_and_no_further()
    {
        var wing = server.Shuxing.chibangDict[Wing] = new ChibangCls { chibangId = Wing, level = WingRules.TopLevel - 1 };
        var (levelUp, starUp) = (new ReqLevelUpChibang { chibangId = Wing }, new ReqStarUpChibang { chibangId = Wing });

        // The level costs 100 stones: 99 are refused and kept, and one more makes the upgrade
        // possible and leaves none.
        server.Give(ItemIds.SpiritStone, 99).AssertRefused($"物品不足:{ItemIds.SpiritStone}", CMD.ReqLevelUpChibang, levelUp);
        server.Give(ItemIds.SpiritStone).Send(CMD.ReqLevelUpChibang, levelUp);
        Assert.Equal((WingRules.TopLevel, 0), (wing.level, server.CountOf(ItemIds.SpiritStone)));
        server.AssertRefused("已满级", CMD.ReqLevelUpChibang, levelUp);

        // Success is a matter of chance, so the loop works out the expected result from what
        // happened. A failure adds 10 to the blessing and a success clears it. At 70 success is
        // certain, so a star takes at most eight tries, at blessings 0, 10 and so on up to 70.
        while (wing.star < WingRules.TopStar)
        {
            var (star, blessing) = (wing.star, wing.blessingValue);
            server.Send(CMD.ReqStarUpChibang, starUp);
            var succeeds = wing.star > star || blessing == 70;
            Assert.Equal(succeeds ? (star + 1, 0) : (star, blessing + 10), (wing.star, wing.blessingValue));
        }

        server.AssertRefused("已满星", CMD.ReqStarUpChibang, starUp);
    }

    [Fact]
    public void Talents_are_lit_from_the_root_and_taken_back_from_the_tip()
    {
        server.Tables.tianfuDBModel.Add(
            new tianfuEntity { Id = 1, dianshu = 2 },
            new tianfuEntity { Id = 2, qianzhi = 1, dianshu = 3 },
            new tianfuEntity { Id = 3, dianshu = 2 });
        // Talents 1 and 2 cost 2 + 3 and leave one point, too few for talent 3, which costs 2.
        server.Shuxing.Tianfudian = 6;

        server.AssertRefused(null, CMD.ReqTianfu, Light(4));
        server.AssertRefused("请先激活前置", CMD.ReqTianfu, Light(2));
        server.Send(CMD.ReqTianfu, Light(1)).Send(CMD.ReqTianfu, Light(2));
        server.AssertRefused("请勿重复激活", CMD.ReqTianfu, Light(1));
        server.AssertRefused("天赋点不足", CMD.ReqTianfu, Light(3));
        Assert.Equal(2, server.Counter(AchievementIds.TalentsLit));

        server.AssertRefused($"物品不足:{ItemIds.GoldBar}", CMD.ShouhuiTianfu, TakeBack(2));
        // Bars for a single take-back are given, so the two refusals that follow must not spend
        // them.
        server.Give(ItemIds.GoldBar, TalentRules.TakeBackBars);
        server.AssertRefused("请先点亮天赋", CMD.ShouhuiTianfu, TakeBack(3));
        // Talent 2 rests on talent 1, so 1 cannot be taken back while 2 is lit.
        server.AssertRefused("请按顺序收回", CMD.ShouhuiTianfu, TakeBack(1));
        server.Send(CMD.ShouhuiTianfu, TakeBack(2));
        Assert.Equal([1], server.Saved.shuxingcls.TianfuList);
        // The 3 points of talent 2 return to the one left over, which makes 4, and the bars are
        // spent.
        Assert.Equal((4, 0), (server.Saved.shuxingcls.Tianfudian, server.CountOf(ItemIds.GoldBar)));

        static ReqTianfu Light(int id) => new() { weizhi = id };
        static ShouhuiTianfu TakeBack(int id) => new() { weizhi = id };
    }

    private static ReqBuyShizhuang Purchase(int duration) => new() { shizhuangId = Robe, duration = duration };
}
