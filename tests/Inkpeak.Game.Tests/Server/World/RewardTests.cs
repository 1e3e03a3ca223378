/*
 * Kills monsters on a test server and checks what the role gains, both in the pushes to the client
 * and in the stored stats, bag and counters. Hunt sets up one weak monster with small level and
 * drop tables, and Kill repeats a cast and a short run so that the monster is back for the next
 * round. Drops are random, so those tests assert ranges over hundreds of kills or loop until the
 * wanted case turns up. The tower test enters its own stage with two monsters, and the last test
 * restarts the server to compare what was saved.
 */
namespace Inkpeak.Game.Tests;

/// <summary>What a kill brings: experience, gold, drops and counts.</summary>
public sealed class RewardTests
{
    private const int Sword = 30001;
    private const int Herb = 565;

    /// <summary>A monster that dies of one hit and is back in the next frame.</summary>
    private static TestServer Hunt(Action<guaiEntity> change, int dropOdds = 3)
    {
        var monster = Arena.Dummy(change);
        (monster.hp, monster.fuhuoshijian, monster.diaoluoId) = (1, 0, 1);
        var server = Arena.With(monster, 1);
        server.Strike().fanwei = 99;
        // Every level costs 10 experience, and level 4 is the last row, where levelling has to
        // stop.
        server.Tables.lvlDBModel.Add(Enumerable.Range(1, 4).Select(level => new lvlEntity { Id = level, jingyan = 10 }));
        server.Tables.itemDBModel.Add(
            new itemEntity { Id = Sword, type = ItemTypes.Equipment, Weizhi = EquipSlots.Weapon },
            new itemEntity { Id = Herb, type = ItemTypes.Material });
        // Only rows 1 and 2 can yield anything. Row 3 names item 404, which has no item row, and
        // row 4 belongs to group 2 while the monster carries group 1.
        server.Tables.DiaoluoDBModel.Add(
            new DiaoluoEntity { Id = 1, diaoluoId = 1, wupin = Sword, jilv = dropOdds },
            new DiaoluoEntity { Id = 2, diaoluoId = 1, wupin = Herb, jilv = dropOdds },
            new DiaoluoEntity { Id = 3, diaoluoId = 1, wupin = 404, jilv = 3 },
            new DiaoluoEntity { Id = 4, diaoluoId = 2, wupin = Herb, jilv = 3 });
        return server;
    }

    private static void Kill(TestServer server, int times)
    {
        // The short run after the cast lets the monster, whose respawn time is 0, return. Without
        // it the next cast would find nothing to hit.
        for (var i = 0; i < times; i++) server.Cast().Run(0.07f);
    }

    [Fact]
    public void A_kill_adds_to_whatever_the_role_holds_by_then()
    {
        var server = Hunt(row => (row.exp, row.dedaojinbi, row.dedaojinbijilv, row.isboss) = (25, 7, 1, 1));
        (server.Shuxing.jinbi, server.Shuxing.exp, server.Shuxing.Hp) = (3, 0, 1);

        server.Cast();

        // 25 experience pays for two levels: 25 - 10 = 15 at level 2, then 15 - 10 = 5 at level 3.
        // Each level-up is pushed, and the final state is pushed once more.
        Assert.Equal([(2, 15), (3, 5), (3, 5)], server.Pushes<PshExp>().Select(push => (push.level, push.exp)));
        // Gold is added to the 3 already held, 3 + 7 = 10. Hp stood at 1 before the kill, so 140
        // shows that a level-up refills it.
        Assert.Equal((10, 140, 70), (server.Pushed<Pshjingbi>().jinbi, server.Pushed<Pshhpmp>().hp, server.Pushed<Pshhpmp>().mp));
        Assert.Equal(9, server.Pushed<Pshshuxing>().gongjix);
        Assert.Equal([1, 1, 2], new[] { AchievementIds.MonstersKilled, AchievementIds.BossesKilled, AchievementIds.LevelUps }
            .Select(server.Counter));
    }

    [Fact]
    public void Levels_end_at_the_last_row_and_the_treasure_adds_its_share_of_experience()
    {
        var server = Hunt(row => row.exp = 1000);
        (server.Shuxing.exp, server.Shuxing.FabaoLvl) = (0, 2);
        // The treasure level was written straight into the stats, so they are recomputed before
        // the kill that depends on it.
        server.Server.RecalcStats();

        server.Cast();

        // Treasure level 2 turns 1000 experience into 1200. Three levels cost 30, and the
        // remaining 1170 stays with the role because level 4 has no successor.
        Assert.Equal((4, 1200 - 30), (server.Shuxing.level, server.Shuxing.exp));
    }

    /// <summary>
    /// The chance is 1 in (odds - 1). Odds of 3 give about 200 drops in 400 kills and odds of 11
    /// about 40, while odds of 2 give none at all rather than a certain drop.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 170, 230)]
    [InlineData(11, 25, 55)]
    public void A_row_of_the_monsters_group_drops_one_time_in_its_odds_less_one(int odds, int least, int most)
    {
        var server = Hunt(_ => { }, odds);

        Kill(server, 400);

        Assert.InRange(server.CountOf(Sword), least, most);
        Assert.InRange(server.CountOf(Herb), least, most);
        Assert.Equal(0, server.CountOf(404));
        // Stacks and pieces share one range of instance ids, so no id may occur twice in the bag.
        Assert.Distinct(server.Bag.Select(entry => entry.Id));
    }

    [Fact]
    public void A_kill_sends_its_materials_as_the_rows_are_walked_and_its_pieces_after()
    {
        var server = Hunt(_ => { });

        // With odds of 3 both items drop in about one kill of four, so 40 kills without such a
        // pair are a chance of roughly 1 in 100,000.
        for (var kill = 0; kill < 40; kill++)
        {
            var drops = server.Cast().Commands.FindAll(cmd => cmd is CMD.Addzhuangbei or CMD.Addcailiaoanddaoju);
            server.Run(0.07f);
            if (drops.Count < 2) continue;

            // The sword's row comes before the herb's, yet the herb is sent first: materials go
            // out during the walk and pieces only after it.
            Assert.Equal([CMD.Addcailiaoanddaoju, CMD.Addzhuangbei], drops);
            // The piece also gets its instance id after the material, so the newest sword holds
            // the highest id in the bag.
            Assert.Equal(server.Bag.Max(entry => entry.Id), server.Bag.FindLast(entry => entry.ItemId == Sword)!.Id);
            return;
        }

        Assert.Fail("No kill dropped both.");
    }

    [Fact]
    public void Pieces_from_a_rebirth_stage_have_a_plus_level_and_only_necklaces_bring_luck()
    {
        var server = Hunt(_ => { });
        server.Tables.Sys_SceneDBModel.GetDic(Arena.Field)!.type = StageTypes.Rebirth;

        Kill(server, 600);

        var swords = server.Bag.FindAll(entry => entry.ItemId == Sword);
        // About 300 swords drop in 600 kills, enough for each plus level from 1 to 3 to turn up,
        // and none may be without one.
        Assert.Equal([1, 2, 3], swords.Select(sword => sword.jiahao).Distinct().Order());
        var embellished = swords.Count(sword => sword.gongjis + sword.mofas + sword.daoshus + sword.fangyus + sword.moyus > 0);
        Assert.InRange(embellished, 5, 30);
        Assert.DoesNotContain(swords, sword => sword.xingyun > 0);
    }

    [Fact]
    public void The_bestiary_counts_kills_up_to_what_its_entry_needs()
    {
        var server = Hunt(_ => { });
        server.Tables.guaitujianDBModel.Add(new guaitujianEntity { Id = Arena.DummyId, geshu = 2 });

        Kill(server, 2);

        // This cast is the third kill. The count stays at the 2 that the entry needs, and the
        // finished entry is counted only once.
        Assert.Equal(2, server.Cast().Pushed<PshTujian>().GuaitujiDic[Arena.DummyId].yishageshu);
        Assert.Equal(1, server.Counter(AchievementIds.BestiaryEntries));
    }

    /// <summary>
    /// The floor being fought is cleared + 1, and it multiplies each value. Floor 10 adds 400 hp
    /// per floor, floor 301 adds 500 and floor 901 adds 800, on a base of 1000. Minimum attack is 3
    /// and defence 2 per floor, while maximum attack grows from 3 to 4 to 7 per floor.
    /// </summary>
    [Theory]
    [InlineData(9, 1000 + 4000, 30, 30, 20)]
    [InlineData(300, 1000 + 500 * 301, 903, 1204, 602)]
    [InlineData(900, 1000 + 800 * 901, 2703, 6307, 1802)]
    public void A_tower_floor_scales_its_monsters_and_pays_once_cleared(int cleared, int hp, int min, int max, int defence)
    {
        var server = Arena.With(Arena.Dummy(row => row.fuhuoshijian = 0));
        server.Tables.Sys_SceneDBModel.Add(TestServer.Stage(StageIds.Tower, "101,2"));
        (server.Shuxing.Pata, server.Shuxing.jinbi) = (cleared, 0);
        (server.Strike().fanwei, server.Strike().shanghaixiaxian) = (99, 1_000_000);
        var guard = server.Enter(StageIds.Tower).Monster();
        Assert.Equal((hp, min, max, defence), (guard.hp, guard.gongjiMin, guard.gongjiMax, guard.fangyu));

        // The stage holds two monsters, so killing the first must not count as a victory yet.
        Assert.Empty(server.Cast(at: 0).Run(1).Pushes<Pshshengli>());
        server.Cast(at: 1).Run(1);

        Assert.Equal(5, Assert.Single(server.Pushes<Pshshengli>()).items.Count);
        Assert.Equal(StageIds.Town, server.Pushed<NtfEnterStage>().stageID);
        Assert.Equal((cleared + 1, (cleared + 1) * 10000), (server.Saved.shuxingcls.Pata, server.Saved.shuxingcls.jinbi));
        Assert.Equal(5, server.Saved.bagcls.ItemList.Sum(entry => entry.ItemNum));
    }

    [Fact]
    public void A_named_role_kills_loots_levels_dies_quits_and_finds_it_all_again()
    {
        // The monster also strikes for 999, far above the role's hp, so the role dies once the
        // killing stops.
        var server = Hunt(row =>
        {
            (row.exp, row.dedaojinbi, row.dedaojinbijilv) = (2, 7, 1);
            (row.gongjifanwei, row.zuijifanwei, row.gongjisudu, row.gongjixiaxian, row.gongjishangxian) = (99, 99, 1, 999, 999);
        });
        server.Send(CMD.ReqName, new ReqName { Name = "青禾" });
        Kill(server, 12);
        // Death makes the server push a stage change, which the client has to answer by entering
        // that stage.
        server.Enter(server.Run(2).Pushed<NtfEnterStage>().stageID);
        // The restarted server builds new objects, so the bags are compared as text rather than by
        // reference.
        var bag = JsonHelper.ToJson(server.Bag);

        server.Server.Quit();
        server.Restart();

        // Twelve kills bring 24 experience and 84 gold. Two levels cost 20, which leaves 4 on top
        // of a starting 1, and the gold comes on top of 1000.
        Assert.Equal(("青禾", 3, 5, 1084), (server.Role.nickName, server.Shuxing.level, server.Shuxing.exp, server.Shuxing.jinbi));
        Assert.Equal((140, 9, 12), (server.Shuxing.Hp, server.Shuxing.gongji, server.Counter(AchievementIds.MonstersKilled)));
        Assert.Equal(bag, JsonHelper.ToJson(server.Bag));
        Assert.NotEqual(0, server.CountOf(Sword));
        // The cast to uint keeps the low 32 bits, which hold the stage id.
        Assert.Equal(StageIds.Town, (int)(uint)server.Role.lastRid);
    }
}
