/*
 * Checks how monsters spawn, hunt, swing, die and return, and what the client is told of it. Most
 * tests start from Arena.With, using either the passive dummy or Hunter, then drive time with Run
 * or with single calls to Server.Tick where the exact frame matters. Pushes gathered on the way
 * show movement and damage, and the world's monster list gives the true state to compare with.
 */
using System.Text;

namespace Inkpeak.Game.Tests;

public sealed class MonsterTests
{
    /// <summary>
    /// Sees as far as 6 and swings each second for 12, which the role's defence of 2 turns into 10.
    /// </summary>
    private static guaiEntity Hunter(Action<guaiEntity>? change = null) => Arena.Dummy(row =>
    {
        (row.aiId, row.zhudonggongjifanwei, row.zuijifanwei) = (1, 6, 6);
        (row.gongjisudu, row.gongjixiaxian, row.gongjishangxian) = (1, 12, 12);
        change?.Invoke(row);
    });

    [Fact]
    public void Entry_announces_the_player_then_every_well_formed_spawn_on_the_grid()
    {
        var server = new TestServer();
        server.Tables.guaiDBModel.Add(Arena.Dummy(), new guaiEntity { Id = 103, hp = 50 });
        // Two entries count: 101 twice, and 103 once despite its spaces and extra field. The blank
        // one, the count x and the id 999, which has no row, are passed over.
        server.Tables.Sys_SceneDBModel.Add(TestServer.Stage(2, "101,2; ;101,x;999,1; 103 , 1,7"));
        // With a single walkable cell, each random spawn must fall on its centre, 9.5.
        server.Resources.Write("MapData/m.json", Encoding.UTF8.GetBytes(
            """{ "width": 20, "depth": 20, "nodeSize": 1, "nodes": [{ "x": 9, "z": 2, "walkable": true }] }"""));

        var units = server.Login().Enter(2).Pushed<PshAOIInfo>().enters;

        Assert.Equal(
            [(0L, 1, 8f), (101L, 10, 9.5f), (101L, 10, 9.5f), (103L, 1, 9.5f)],
            units.Select(unit => (unit.unitID, unit.level, unit.posX)));
        Assert.Equal(4, units.DistinctBy(unit => unit.uid).Count());
    }

    [Fact]
    public void A_hunter_walks_up_and_hits_through_the_roles_defence_while_one_out_of_sight_stays()
    {
        var server = Arena.With(Hunter(), 3, 7).Run(2);

        Assert.Equal([10], server.Damage());
        Assert.Equal(90, server.Pushed<Pshhpmp>().hp);
        Assert.Equal(7, server.Monster(1).Position.X);
    }

    [Fact]
    public void A_peaceful_monster_chases_once_hit_and_gives_up_far_away()
    {
        var server = Arena.With(Arena.Dummy(), 5);
        Assert.Empty(server.Run(1).Changes(PushType.Move));

        // A cast at distance 5 is still accepted, and the hit is what makes the monster move.
        Assert.Single(server.Cast().Run(0.5f).Changes(PushType.Move));
        Assert.Empty(server.WalkTo(-9).Run(1).Changes(PushType.Move));
        // The player is back where the chase began, yet the monster stays: giving up also made it
        // forget the hit.
        Assert.Empty(server.WalkTo(0).Run(1).Changes(PushType.Move));
    }

    [Fact]
    public void Hitting_a_monster_does_not_hold_off_its_swing()
    {
        var server = Arena.With(Hunter(), 1);

        // Four hits spread over one second. If a hit restarted the swing, health would still be
        // 100.
        for (var i = 0; i < 4; i++) server.Cast().Run(0.25f);

        Assert.Equal(90, server.Shuxing.Hp);
    }

    [Fact]
    public void The_client_learns_where_every_monster_stopped_however_busy_the_batch_is()
    {
        var server = Arena.With(Hunter(), 2, 2, 2, 2);
        // Parked beyond their sight of 6, so that none sets off before its own frame.
        for (var i = 0; i < 4; i++) server.Monster(i).Position = new Vector2(9, 0);
        for (var frame = 0; frame < 90; frame++)
        {
            // They set off a frame apart, so that most steps fall between two flushes.
            if (frame < 4) server.Monster(frame).Position = new Vector2(2, 0);
            server.Server.Tick(0.01f);
        }

        // Exactly one move is expected for each monster, and it must carry the place where it
        // really stands at the end.
        Assert.Equal(
            server.Server.world.Monsters.Select(monster => (monster.uid, monster.Position.X)),
            server.Changes(PushType.Move).Select(move => (move.uid, move.moveItem!.posX)).Order());
    }

    /// <summary>
    /// With half-second frames the count is 1 + delay / 0.5: one frame for the death to be noticed,
    /// then two per second of delay.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    public void A_monster_comes_back_whole_once_its_delay_has_run_from_the_frame_after_its_death(int delay, int frames)
    {
        const float HalfSecond = 0.5f;
        var server = Arena.With(Arena.Dummy(row => (row.hp, row.fuhuoshijian) = (5, delay)), 1).Cast();
        for (var frame = 1; frame < frames; frame++) server.Server.Tick(HalfSecond);
        Assert.False(server.Monster().isAlive);

        // Tick adds to what has been sent, so the list is emptied to leave the messages of the
        // returning frame alone.
        server.Sent.Clear();
        server.Server.Tick(HalfSecond);

        var unit = Assert.Single(server.Pushed<PshAOIInfo>().enters);
        Assert.Equal((server.Monster().uid, 5, server.Monster().SpawnPoint.X), (unit.uid, unit.hp, unit.posX));
        Assert.Equal(CMD.PshAOIInfo, server.Commands[^1]);
    }

    [Fact]
    public void Death_sends_the_role_to_town_once_and_whole_and_the_pack_stops()
    {
        // Each of the three could kill alone, so a death handled per attacker would show up as
        // several stage changes.
        var server = Arena.With(Hunter(row => row.gongjixiaxian = row.gongjishangxian = 500), 1, 1, 1);
        server.Shuxing.Mp = 0;

        server.Run(5);

        Assert.Equal(StageIds.Town, Assert.Single(server.Pushes<NtfEnterStage>()).stageID);
        Assert.Equal(server.Role.uid, Assert.Single(server.Changes(PushType.UnitState)).uid);
        Assert.Equal((100, 50), (server.Pushed<Pshhpmp>().hp, server.Pushed<Pshhpmp>().mp));
    }

    [Fact]
    public void The_old_stage_stops_fighting_while_the_next_one_loads()
    {
        // Only the request is sent, so the role is between stages; the hunter at distance 1 would
        // otherwise strike within a second.
        var server = Arena.With(Hunter(), 1).Send(CMD.ReqEnterStage, new ReqEnterStage { stageId = StageIds.Town });

        Assert.Empty(server.Run(5).Sent);
        Assert.Empty(server.Cast().Sent);
    }

    [Fact]
    public void A_frame_in_which_nothing_happens_allocates_nothing()
    {
        // Walking away, summoning and running for a second come first, so that their messages and
        // one-off work are not measured.
        var server = Arena.With(Arena.Dummy(), [.. Enumerable.Repeat(9.5f, 60)]).WalkTo(-2).Cast(SkillIds.SummonSkeleton).Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 50; frame++) server.Server.Tick(0.01f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
