namespace Inkpeak.Game.Tests;

public sealed class WorldClockTests
{
    private const int Instance = 37;

    [Fact]
    public void Regeneration_is_pushed_also_when_only_mana_is_missing()
    {
        var game = TestServer.InTown();
        (game.Shuxing.level, game.Shuxing.Mp) = (9, 45);

        Assert.Equal([48, 50], game.Run(10).Pushes<Pshhpmp>().Select(push => push.mp));
        game.Shuxing.Hp = 1;
        Assert.Equal(5, game.Run(3).Pushed<Pshhpmp>().hp);
    }

    [Fact]
    public void A_buff_outlasts_the_stage_and_ends_with_one_push_of_zeros_but_stays_with_its_account()
    {
        var game = TestServer.InTown();
        game.Server.world.AddBuff(ItemIds.MagicPill);
        Assert.Equal([1799, 1798], game.Enter(StageIds.Town).Run(2).Pushes<SendBuff>().Select(push => push.mofaBuff));
        Assert.Single(game.Run(1810).Pushes<SendBuff>(), push => push.mofaBuff == 0);

        game.Server.world.AddBuff(ItemIds.MagicPill);
        Assert.Empty(game.Login("another").Run(2).Pushes<SendBuff>());
    }

    [Theory]
    [InlineData(0, 2, 2, 0)]
    [InlineData(2, 0, 2, -1)]
    [InlineData(2, 2, 2, -1)]
    [InlineData(0, 0, 0, 0)]
    public void A_timed_stage_ends_once_when_its_time_is_up(float bought, float own, float stay, float boughtAfter)
    {
        var game = TestServer.InTown();
        game.Tables.Sys_SceneDBModel.Add(TestServer.Stage(Instance, worldType: WorldTypes.TimedInstance));
        (game.Shuxing.yongjiukafubenjishi, game.Shuxing.BOSSjishiDic[Instance]) = (bought, own);

        Assert.Empty(game.Enter(Instance).Run(stay - 0.1f).Tips);
        Assert.Equal(["副本时间已到"], game.Run(0.5f).Tips);

        Assert.Equal(StageIds.Town, Assert.Single(game.Pushes<NtfEnterStage>()).stageID);
        Assert.Equal((boughtAfter, 0), (game.Shuxing.yongjiukafubenjishi, game.Shuxing.BOSSjishiDic[Instance]));
    }

    [Fact]
    public void A_new_cave_building_starts_its_first_harvest_and_a_ripe_one_waits()
    {
        var game = TestServer.InTown();
        var cave = game.Shuxing;
        (cave.cangkusjsj, cave.xiuzhensjsj, cave.gongjulvl, cave.gongjushsj) = (2, 1, 1, 1);

        game.Run(2);
        Assert.Equal((1, 10800, 0, -1), (cave.cangkulvl, game.Pushed<Pshdongfu>().cangkushsj, cave.gongjushsj, cave.xiuzhenshsj));
        Assert.Equal(2, game.Counter(AchievementIds.CaveUpgrades));

        cave.Xiuzhencishu = 1;
        Assert.Equal(18000, game.Run(1).Pushed<Pshdongfu>().xiuzhenshsj);
    }

    [Fact]
    public void Entry_tells_the_client_what_the_role_wears_and_what_stayed_behind()
    {
        var game = Arena.With(Arena.Dummy());
        game.Learn(new wugongConfigEntity { Id = SkillIds.MagicShield, teshu = SkillKinds.State });
        (game.Shuxing.currentShizhuangId, game.Shuxing.currentChenghaoId, game.Shuxing.currentChibangId) = (2002, 2001, 1003);

        game.Cast(SkillIds.MagicShield).Cast(SkillIds.SummonSkeleton).Enter(StageIds.Town);

        var player = Assert.Single(game.Pushed<PshAOIInfo>().enters);
        Assert.Equal((2002, 2001, 1003), (player.currentShizhuangId, player.chenghao, player.chibang));
        Assert.Equal(2002, game.Changes(PushType.shizhuang)[0].ShizhuangState!.shizhuangId);
        Assert.False(game.Pushed<Ishaszhaohuanshou>().Ishas || game.Changes(PushType.Mofadun)[0].MofadunState!.IsKaiqi);
        Assert.Equal(0, game.Pushed<PshNuSkillCd>().Cd);
    }
}
