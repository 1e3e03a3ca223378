/*
 * Checks the summoned beasts: their figures, orders, recall, upgrade and dismissal, and the
 * purchase of a guardian place. Beasts are brought out by casting a summon skill in an Arena field
 * and then steered with commands. The tests compare what the client is shown with what happens in
 * the world and what is saved, since the sheet, the unit and the saved role each carry part of the
 * same beast.
 */
namespace Inkpeak.Game.Tests;

public sealed class PetTests
{
    private static TestServer Order(TestServer server, Chongwuzhuangtai mode) =>
        server.Send(CMD.zhuanghuanshouzhuangtai, new Zhuanghuanshouzhuangtai { chongwuzhuangtai = mode });

    /// <summary>
    /// The second row differs from the first by a matching inscription, which raises attack and
    /// health by a tenth but not defence. In the third the inscription names the other beast's
    /// skill.
    /// </summary>
    [Theory]
    [InlineData(SkillIds.SummonSkeleton, 2, 0, 0, 20, 20, 6, 400)]
    [InlineData(SkillIds.SummonSkeleton, 2, SkillIds.SummonSkeleton, 0, 22, 22, 6, 440)]
    [InlineData(SkillIds.SummonDivineBeast, 1, SkillIds.SummonSkeleton, 13, 30, 36, 10, 1000)]
    public void The_sheet_shows_the_figures_of_the_beast_that_fights(
        int skill, int level, int inscription, int talent, int least, int most, int defence, int hp)
    {
        var server = Arena.With(Arena.Dummy(), 2);
        (server.Shuxing.BaseHp, server.Shuxing.TianfuList) = (1000, [talent]);
        // The role owns the beast beforehand, so the cast brings out one of the wanted level.
        server.Role.zhaohuanshoucls.chongwus.Add(new chongwuType { xingji = PetKind.SummonedBy(skill)!.xingji, level = level });
        server.Equip(weapon => (weapon.daoshux, weapon.fangyux, weapon.fangyus, weapon.mingwen) = (150, 38, 58, inscription));

        var sheet = Assert.Single(server.Cast(skill).Pushed<Pshzhaohuanshou>().Chongwus);

        Assert.Equal((least, most, defence, hp), (sheet.gongjixx, sheet.gongjisx, sheet.fangyu, sheet.Hp));
        Assert.Equal(hp, server.Pushed<PshAOIInfo>().enters[0].hp);
        // The sheet's gongsu is the seconds per swing, so ten times that must give ten hits. The
        // dummy has no defence, so each hit must lie in the range shown.
        var hits = server.Run(10 * sheet.gongsu).Damage();
        Assert.Equal(10, hits.Count);
        Assert.All(hits, hit => Assert.InRange(hit, least, most));
    }

    [Theory]
    [InlineData(Chongwuzhuangtai.主动战斗, true, true)]
    [InlineData(Chongwuzhuangtai.跟随, true, false)]
    [InlineData(Chongwuzhuangtai.停止, false, false)]
    public void The_beast_follows_fights_or_stays_by_an_order_that_is_saved(Chongwuzhuangtai mode, bool follows, bool fights)
    {
        var server = Order(Arena.With(Arena.Dummy(), 3).Cast(SkillIds.SummonSkeleton), mode);

        // Fighting is tested before the walk, with the dummy 3 away; the walk to -9 then leaves a
        // gap that only a following beast closes.
        Assert.Equal(fights, server.Run(3).Damage().Count > 0);
        Assert.Equal(follows, server.WalkTo(-9).Run(3).Changes(PushType.Move).Count > 0);
        // The order is read after a restart, so it must come from the saved role.
        Assert.Equal(mode, server.Restart().Enter(StageIds.Town).Pushed<Pshzhaohuanshou>().chongwuzhuangtai);
    }

    [Fact]
    public void One_beast_is_out_at_a_time_until_it_is_recalled()
    {
        var server = Arena.With(Arena.Dummy());
        // Given a price, so that a refused summon that still charged would show in the mana.
        server.Tables.wugongConfigDBModel.GetDic(SkillIds.SummonDivineBeast)!.xiaohao = 12;
        var uid = server.Cast(SkillIds.SummonSkeleton).Pushed<PshAOIInfo>().enters[0].uid;
        var (mana, rage) = (server.Shuxing.Mp, server.Server.world.nuSkillCD);
        Assert.Equal([CMD.isHaszhaohuanshou], server.Cast(SkillIds.SummonDivineBeast).Commands);
        Assert.Equal((mana, rage), (server.Shuxing.Mp, server.Server.world.nuSkillCD));

        server.Send(CMD.zhaohuanshouChuzhan, new ZhaohuanshouChuzhan { IsChuzhan = false });

        Assert.Equal((uid, false), (server.Pushed<Guangsiwang>().TargetID, server.Pushed<Ishaszhaohuanshou>().Ishas));
        Assert.Equal(["神兽召唤成功"], server.Cast(SkillIds.SummonDivineBeast).Tips);
    }

    [Fact]
    public void Upgrade_and_dismissal_act_on_the_beast_named()
    {
        var server = Arena.With(Arena.Dummy());
        // The divine beast is owned first and gets uid 1, then is called back so that the
        // skeleton, uid 2, can come out.
        server.Cast(SkillIds.SummonDivineBeast).Send(CMD.zhaohuanshouhui).Cast(SkillIds.SummonSkeleton);
        server.AssertRefused("物品不足:502", CMD.shengjiZhaohuanshou, new ShengjiZhaohuanshou { Uid = 1 });
        server.AssertRefused(null, CMD.zhaohuanshouquzhu, new Zhaohuanshouquzhu { Uid = 0 });

        // The key pays for beast 1, which is not the one in the field; dismissing beast 2 then
        // clears the field.
        server.Give(ItemIds.LotteryKey).Send(CMD.shengjiZhaohuanshou, new ShengjiZhaohuanshou { Uid = 1 });
        server.Send(CMD.zhaohuanshouquzhu, new Zhaohuanshouquzhu { Uid = 2 });

        Assert.False(server.Pushed<Ishaszhaohuanshou>().Ishas);
        Assert.Equal([("神兽", 2)], server.Saved.zhaohuanshoucls.chongwus.Select(beast => (beast.name, beast.level)));
        Assert.Empty(server.Bag);
    }

    [Fact]
    public void A_guardian_place_costs_a_hundred_ingots_that_do_not_count_as_spending()
    {
        var server = TestServer.InTown().Send(CMD.tishengRenshu);

        Assert.Equal(["守护者数量提升至1"], server.Tips);
        // The place takes all the role's ingots, so the second request is refused, while the
        // spending total stays at 0.
        Assert.Equal((0, 0), (server.Saved.shuxingcls.yuanbao, server.Saved.shuxingcls.xiaofeizhi));
        server.AssertRefused("元宝不足", CMD.tishengRenshu);
    }
}
