/*
 * Moves the test server's clock forward with Run and checks what happens without any request from
 * the player. Most tests write the remaining seconds straight into the role's stats, run past the
 * moment when they expire, and compare the pushes with the stats left behind. The last test covers
 * stage entry instead, where the client is told the role's outfit and that its summon and shield
 * are gone.
 */
namespace Inkpeak.Game.Tests;

/// <summary>What the world does as time passes: regeneration, buffs, timed stages and the cave.</summary>
public sealed class WorldClockTests
{
    private const int Instance = 37;

    [Fact]
    public void Regeneration_is_pushed_also_when_only_mana_is_missing()
    {
        var server = TestServer.InTown();
        (server.Shuxing.level, server.Shuxing.Mp) = (9, 45);

        // 45 + 3 = 48, and the next step stops at the maximum of 50. Ten seconds bring no third
        // push, so a full role is not reported again.
        Assert.Equal([48, 50], server.Run(10).Pushes<Pshhpmp>().Select(push => push.mp));
        server.Shuxing.Hp = 1;
        Assert.Equal(5, server.Run(3).Pushed<Pshhpmp>().hp);
    }

    [Fact]
    public void A_buff_outlasts_the_stage_and_ends_with_one_push_of_zeros_but_stays_with_its_account()
    {
        var server = TestServer.InTown();
        server.Server.world.AddBuff(ItemIds.MagicPill);
        // The buff lasts 1800 seconds and is pushed once a second, and entering a stage does not
        // reset it.
        Assert.Equal([1799, 1798], server.Enter(StageIds.Town).Run(2).Pushes<SendBuff>().Select(push => push.mofaBuff));
        // 1798 seconds are left, so this runs about 12 seconds past the end. A server that kept
        // pushing zeros would fail here.
        Assert.Single(server.Run(1810).Pushes<SendBuff>(), push => push.mofaBuff == 0);

        server.Server.world.AddBuff(ItemIds.MagicPill);
        Assert.Empty(server.Login("another").Run(2).Pushes<SendBuff>());
    }

    /// <summary>
    /// Bought time and the stage's own time run down side by side: 2 and 2 end after 2 seconds, not
    /// 4. Bought time that was used up ends at -1, while a role that never had any keeps 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 0)]
    [InlineData(2, 0, 2, -1)]
    [InlineData(2, 2, 2, -1)]
    [InlineData(0, 0, 0, 0)]
    public void A_timed_stage_ends_once_when_its_time_is_up(float bought, float own, float stay, float boughtAfter)
    {
        var server = TestServer.InTown();
        server.Tables.Sys_SceneDBModel.Add(TestServer.Stage(Instance, worldType: WorldTypes.TimedInstance));
        (server.Shuxing.yongjiukafubenjishi, server.Shuxing.BOSSjishiDic[Instance]) = (bought, own);

        Assert.Empty(server.Enter(Instance).Run(stay - 0.1f).Tips);
        Assert.Equal(["副本时间已到"], server.Run(0.5f).Tips);

        Assert.Equal(StageIds.Town, Assert.Single(server.Pushes<NtfEnterStage>()).stageID);
        Assert.Equal((boughtAfter, 0), (server.Shuxing.yongjiukafubenjishi, server.Shuxing.BOSSjishiDic[Instance]));
    }

    [Fact]
    public void A_new_cave_building_starts_its_first_harvest_and_a_ripe_one_waits()
    {
        var server = TestServer.InTown();
        var cave = server.Shuxing;
        (cave.cangkusjsj, cave.xiuzhensjsj, cave.gongjulvl, cave.gongjushsj) = (2, 1, 1, 1);

        server.Run(2);
        var pushed = server.Pushed<Pshdongfu>();
        // The first building finishes after 2 seconds and starts a harvest of 10800. A harvest
        // that was due after 1 second rests at 0 instead of going negative or restarting. The
        // third building is finished too but stays at -1.
        Assert.Equal((1, 10800, 0, -1), (cave.cangkulvl, pushed.cangkushsj, cave.gongjushsj, cave.xiuzhenshsj));
        Assert.Equal(2, server.Counter(AchievementIds.CaveUpgrades));

        // That building starts its harvest only when Xiuzhencishu is above zero, so the next
        // second sets it to 18000.
        cave.Xiuzhencishu = 1;
        Assert.Equal(18000, server.Run(1).Pushed<Pshdongfu>().xiuzhenshsj);
    }

    [Fact]
    public void Entry_tells_the_client_what_the_role_wears_and_what_stayed_behind()
    {
        var server = Arena.With(Arena.Dummy());
        server.Learn(new wugongConfigEntity { Id = SkillIds.MagicShield, teshu = SkillKinds.State });
        var stats = server.Shuxing;
        (stats.currentShizhuangId, stats.currentChenghaoId, stats.currentChibangId) = (2002, 2001, 1003);

        // The shield and the skeleton are both active on leaving, so the falses asserted below
        // come from the stage change.
        server.Cast(SkillIds.MagicShield).Cast(SkillIds.SummonSkeleton).Enter(StageIds.Town);

        var player = Assert.Single(server.Pushed<PshAOIInfo>().enters);
        Assert.Equal((2002, 2001, 1003), (player.currentShizhuangId, player.chenghao, player.chibang));
        Assert.Equal(2002, server.Changes(PushType.shizhuang)[0].ShizhuangState!.shizhuangId);
        Assert.False(server.Pushed<Ishaszhaohuanshou>().Ishas || server.Changes(PushType.Mofadun)[0].MofadunState!.IsKaiqi);
        Assert.Equal(0, server.Pushed<PshNuSkillCd>().Cd);
    }
}
