namespace Inkpeak.Game.Tests;

public sealed class LookRequestTests
{
    private const int Robe = 7;
    private const int Wing = 8;
    private const int Day = CostumeRules.SecondsPerDay;

    private readonly TestServer game = TestServer.InTown();

    public LookRequestTests() => game.Tables.shizhuangDBModel.Add(new shizhuangEntity { Id = Robe });

    private long Expiry => game.Saved.shuxingcls.shizhuangDict[Robe].expireTime;

    [Fact]
    public void Renewing_a_costume_keeps_the_paid_days_and_never_replaces_a_permanent_one()
    {
        game.Shuxing.yuanbao = 4 * CostumeRules.Price(Day) + CostumeRules.Price(CostumeRules.Permanent);
        var start = game.Server.UnixNow;

        game.Send(CMD.ReqBuyShizhuang, Purchase(Day)).Send(CMD.ReqBuyShizhuang, Purchase(Day));
        Assert.Equal(start + 2 * Day, Expiry);

        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Send(CMD.ReqEquipShizhuang, new ReqEquipShizhuang { shizhuangId = Robe });
        Assert.Equal(Robe, game.Shuxing.currentShizhuangId);

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.AssertRefused("时装已过期", CMD.ReqEquipShizhuang, new ReqEquipShizhuang { shizhuangId = Robe });
        game.Send(CMD.ReqBuyShizhuang, Purchase(Day));
        Assert.Equal(game.Server.UnixNow + Day, Expiry);

        game.Send(CMD.ReqBuyShizhuang, Purchase(CostumeRules.Permanent));
        Assert.Equal((CostumeRules.Permanent, CostumeRules.Price(Day)), (Expiry, game.Shuxing.yuanbao));
        game.AssertRefused("已拥有该时装", CMD.ReqBuyShizhuang, Purchase(Day));
    }

    [Fact]
    public void What_is_unknown_unowned_or_too_dear_is_refused()
    {
        game.Shuxing.yuanbao = CostumeRules.Price(Day);

        game.AssertRefused("时装不存在", CMD.ReqBuyShizhuang, new ReqBuyShizhuang { shizhuangId = Robe + 1, duration = Day });
        game.AssertRefused("时长错误", CMD.ReqBuyShizhuang, Purchase(-Day));
        game.AssertRefused("元宝不足", CMD.ReqBuyShizhuang, Purchase(CostumeRules.Permanent));
        game.AssertRefused("未拥有时装", CMD.ReqEquipShizhuang, new ReqEquipShizhuang { shizhuangId = Robe });
        game.AssertRefused("未拥有称号", CMD.ReqEquipChenghao, new ReqEquipChenghao { chenghaoId = 1 });
        game.AssertRefused("未拥有翅膀", CMD.ReqEquipChibang, new ReqEquipChibang { chibangId = Wing });
        game.AssertRefused("未拥有翅膀", CMD.ReqLevelUpChibang, new ReqLevelUpChibang { chibangId = Wing });
        game.AssertRefused(null, CMD.ReqStarUpChibang, new ReqStarUpChibang { chibangId = Wing });
    }

    [Fact]
    public void A_wing_grows_to_its_top_level_and_star_and_no_further()
    {
        var wing = game.Shuxing.chibangDict[Wing] = new ChibangCls { chibangId = Wing, level = WingRules.TopLevel - 1 };
        var (levelUp, starUp) = (new ReqLevelUpChibang { chibangId = Wing }, new ReqStarUpChibang { chibangId = Wing });

        game.Give(ItemIds.SpiritStone, 99).AssertRefused($"物品不足:{ItemIds.SpiritStone}", CMD.ReqLevelUpChibang, levelUp);
        game.Give(ItemIds.SpiritStone).Send(CMD.ReqLevelUpChibang, levelUp);
        Assert.Equal((WingRules.TopLevel, 0), (wing.level, game.CountOf(ItemIds.SpiritStone)));
        game.AssertRefused("已满级", CMD.ReqLevelUpChibang, levelUp);

        while (wing.star < WingRules.TopStar)
        {
            var (star, blessing) = (wing.star, wing.blessingValue);
            game.Send(CMD.ReqStarUpChibang, starUp);
            var succeeds = wing.star > star || blessing == 70;
            Assert.Equal(succeeds ? (star + 1, 0) : (star, blessing + 10), (wing.star, wing.blessingValue));
        }

        game.AssertRefused("已满星", CMD.ReqStarUpChibang, starUp);
    }

    [Fact]
    public void Talents_are_lit_from_the_root_and_taken_back_from_the_tip()
    {
        game.Tables.tianfuDBModel.Add(
            new tianfuEntity { Id = 1, dianshu = 2 },
            new tianfuEntity { Id = 2, qianzhi = 1, dianshu = 3 },
            new tianfuEntity { Id = 3, dianshu = 2 });
        game.Shuxing.Tianfudian = 6;

        game.AssertRefused(null, CMD.ReqTianfu, Light(4));
        game.AssertRefused("请先激活前置", CMD.ReqTianfu, Light(2));
        game.Send(CMD.ReqTianfu, Light(1)).Send(CMD.ReqTianfu, Light(2));
        game.AssertRefused("请勿重复激活", CMD.ReqTianfu, Light(1));
        game.AssertRefused("天赋点不足", CMD.ReqTianfu, Light(3));
        Assert.Equal(2, game.Counter(AchievementIds.TalentsLit));

        game.AssertRefused($"物品不足:{ItemIds.GoldBar}", CMD.ShouhuiTianfu, TakeBack(2));
        game.Give(ItemIds.GoldBar, TalentRules.TakeBackBars);
        game.AssertRefused("请先点亮天赋", CMD.ShouhuiTianfu, TakeBack(3));
        game.AssertRefused("请按顺序收回", CMD.ShouhuiTianfu, TakeBack(1));
        game.Send(CMD.ShouhuiTianfu, TakeBack(2));
        Assert.Equal([1], game.Saved.shuxingcls.TianfuList);
        Assert.Equal((4, 0), (game.Saved.shuxingcls.Tianfudian, game.CountOf(ItemIds.GoldBar)));

        static ReqTianfu Light(int id) => new() { weizhi = id };
        static ShouhuiTianfu TakeBack(int id) => new() { weizhi = id };
    }

    private static ReqBuyShizhuang Purchase(int duration) => new() { shizhuangId = Robe, duration = duration };
}
