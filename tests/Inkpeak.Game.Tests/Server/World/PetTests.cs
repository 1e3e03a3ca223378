namespace Inkpeak.Game.Tests;

public sealed class PetTests
{
    private static TestServer Order(TestServer game, Chongwuzhuangtai mode) =>
        game.Send(CMD.zhuanghuanshouzhuangtai, new Zhuanghuanshouzhuangtai { chongwuzhuangtai = mode });

    [Theory]
    [InlineData(SkillIds.SummonSkeleton, 2, 0, 0, 20, 20, 6, 400)]
    [InlineData(SkillIds.SummonSkeleton, 2, SkillIds.SummonSkeleton, 0, 22, 22, 6, 440)]
    [InlineData(SkillIds.SummonDivineBeast, 1, SkillIds.SummonSkeleton, 13, 30, 36, 10, 1000)]
    public void The_sheet_shows_the_figures_of_the_beast_that_fights(
        int skill, int level, int inscription, int talent, int least, int most, int defence, int hp)
    {
        var game = Arena.With(Arena.Dummy(), 2);
        (game.Shuxing.BaseHp, game.Shuxing.TianfuList) = (1000, [talent]);
        game.Role.zhaohuanshoucls.chongwus.Add(new chongwuType { xingji = PetKind.SummonedBy(skill)!.xingji, level = level });
        game.Equip(weapon => (weapon.daoshux, weapon.fangyux, weapon.fangyus, weapon.mingwen) = (150, 38, 58, inscription));

        var sheet = Assert.Single(game.Cast(skill).Pushed<Pshzhaohuanshou>().Chongwus);

        Assert.Equal((least, most, defence, hp), (sheet.gongjixx, sheet.gongjisx, sheet.fangyu, sheet.Hp));
        Assert.Equal(hp, game.Pushed<PshAOIInfo>().enters[0].hp);
        var hits = game.Run(10 * sheet.gongsu).Damage();
        Assert.Equal(10, hits.Count);
        Assert.All(hits, hit => Assert.InRange(hit, least, most));
    }

    [Theory]
    [InlineData(Chongwuzhuangtai.主动战斗, true, true)]
    [InlineData(Chongwuzhuangtai.跟随, true, false)]
    [InlineData(Chongwuzhuangtai.停止, false, false)]
    public void The_beast_follows_fights_or_stays_by_an_order_that_is_saved(Chongwuzhuangtai mode, bool follows, bool fights)
    {
        var game = Order(Arena.With(Arena.Dummy(), 3).Cast(SkillIds.SummonSkeleton), mode);

        Assert.Equal(fights, game.Run(3).Damage().Count > 0);
        Assert.Equal(follows, game.WalkTo(-9).Run(3).Changes(PushType.Move).Count > 0);
        Assert.Equal(mode, game.Restart().Enter(StageIds.Town).Pushed<Pshzhaohuanshou>().chongwuzhuangtai);
    }

    [Fact]
    public void One_beast_is_out_at_a_time_until_it_is_recalled()
    {
        var game = Arena.With(Arena.Dummy());
        var uid = game.Cast(SkillIds.SummonSkeleton).Pushed<PshAOIInfo>().enters[0].uid;
        Assert.Empty(game.Cast(SkillIds.SummonDivineBeast).Pushes<PshAOIInfo>());

        game.Send(CMD.zhaohuanshouChuzhan, new ZhaohuanshouChuzhan { IsChuzhan = false });

        Assert.Equal((uid, false), (game.Pushed<Guangsiwang>().TargetID, game.Pushed<Ishaszhaohuanshou>().Ishas));
        Assert.Equal(["神兽召唤成功"], game.Cast(SkillIds.SummonDivineBeast).Tips);
    }

    [Fact]
    public void Upgrade_and_dismissal_act_on_the_beast_named()
    {
        var game = Arena.With(Arena.Dummy());
        game.Cast(SkillIds.SummonDivineBeast).Send(CMD.zhaohuanshouhui).Cast(SkillIds.SummonSkeleton);
        game.AssertRefused("物品不足:502", CMD.shengjiZhaohuanshou, new ShengjiZhaohuanshou { Uid = 1 });
        game.AssertRefused(null, CMD.zhaohuanshouquzhu, new Zhaohuanshouquzhu { Uid = 0 });

        game.Give(ItemIds.LotteryKey).Send(CMD.shengjiZhaohuanshou, new ShengjiZhaohuanshou { Uid = 1 });
        game.Send(CMD.zhaohuanshouquzhu, new Zhaohuanshouquzhu { Uid = 2 });

        Assert.False(game.Pushed<Ishaszhaohuanshou>().Ishas);
        Assert.Equal([("神兽", 2)], game.Saved.zhaohuanshoucls.chongwus.Select(beast => (beast.name, beast.level)));
        Assert.Empty(game.Bag);
    }

    [Fact]
    public void A_guardian_place_costs_a_hundred_ingots_that_do_not_count_as_spending()
    {
        var game = TestServer.InTown().Send(CMD.tishengRenshu);

        Assert.Equal(["守护者数量提升至1"], game.Tips);
        Assert.Equal((0, 0), (game.Saved.shuxingcls.yuanbao, game.Saved.shuxingcls.xiaofeizhi));
        game.AssertRefused("元宝不足", CMD.tishengRenshu);
    }
}
