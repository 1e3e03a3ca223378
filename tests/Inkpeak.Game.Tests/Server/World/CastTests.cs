/*
 * Checks what casting a skill costs, refuses, hits and reports. Arena builds a field with dummies
 * at given distances; a test then changes skill rows or the role, casts, and reads the pushes.
 * Cooldowns are tested by advancing server.Clock, while poison, shield and monster swings are
 * played out with Run. The expected numbers rest on a bare role with attack 5, defence 2, 100
 * health and 50 mana.
 */
namespace Inkpeak.Game.Tests;

public sealed class CastTests
{
    private const int Learnt = 50;

    /// <summary>
    /// Each row passes the checks before the one it names: 99 has no skill row, Learnt has a row
    /// but is not known to the role, 51 is one more than the role's mana. The last two stand too
    /// far off for reach 4 and for the plain attack.
    /// </summary>
    [Theory]
    [InlineData("技能配置错误", 99, true, 0, 1)]
    [InlineData("没有此技能", Learnt, true, 0, 1)]
    [InlineData("没有装备此技能", SkillIds.StartingAttack, false, 0, 1)]
    [InlineData("内力不足", SkillIds.StartingAttack, true, 51, 1)]
    [InlineData("目标超出范围", SkillIds.StartingAttack, true, 10, 5.1f)]
    [InlineData("目标超出范围", SkillIds.BasicAttack, true, 0, 2.1f)]
    public void A_refused_cast_is_one_tip_and_takes_nothing(string tip, int skillId, bool equipped, int cost, float distance)
    {
        var server = Arena.With(Arena.Dummy(), distance);
        server.Tables.wugongConfigDBModel.Add(new wugongConfigEntity { Id = Learnt, cd = 9 });
        server.Role.skillcls.skillList[0].Iszhuangbei = equipped;
        (server.Strike().xiaohao, server.Strike().cd) = (cost, 9);

        // The same cast is tried twice because both rows have a cooldown of 9. Had the first
        // refusal started it, the second tip would be about the cooldown instead.
        server.AssertRefused(tip, _ => server.Cast(skillId));
        server.AssertRefused(tip, _ => server.Cast(skillId));
        Assert.Equal([CMD.Tips], server.Commands);
    }

    [Fact]
    public void A_cast_costs_mana_by_level_and_cools_down_sooner_with_talents_and_costume()
    {
        var server = Arena.With(Arena.Dummy(), 1);
        server.Learn(new wugongConfigEntity { Id = Learnt, cd = 1, xiaohao = 10, mofa = 4 }, level: 3);
        server.Shuxing.TianfuList = [16, 17, 18, 19, 20];
        server.Shuxing.currentShizhuangId = CostumeEffects.Swift;

        // Level 3 costs 10 + 2 * 4 = 18 mana.
        Assert.Equal(50 - 18, server.Cast(Learnt).Pushed<Pshhpmp>().mp);
        // The two steps pin the shortened cooldown between 790 and 820 ms, where the row alone
        // would give a full second.
        server.Clock.Advance(TimeSpan.FromMilliseconds(790));
        Assert.Equal(["技能CD中"], server.Cast(Learnt).Tips);
        server.Clock.Advance(TimeSpan.FromMilliseconds(30));
        // Rage stands at 2 after three attempts, so the refused cast added none.
        Assert.Equal(2, server.Cast(Learnt).Pushed<PshNuSkillCd>().Cd);
    }

    [Fact]
    public void The_plain_attack_cools_for_five_seconds_after_each_cast_whatever_the_talents_and_the_costume()
    {
        var server = Arena.With(Arena.Dummy(), 1);
        (server.Shuxing.TianfuList, server.Shuxing.currentShizhuangId) = ([16, 17, 18, 19, 20], CostumeEffects.Swift);
        // A row value of 1 that must have no effect: the plain attack is still refused at 4.9
        // seconds and free at exactly 5. The refused attempt in between does not restart the wait.
        server.Tables.wugongConfigDBModel.GetDic(SkillIds.BasicAttack)!.cd = 1;

        server.Cast(SkillIds.BasicAttack).Clock.Advance(TimeSpan.FromMilliseconds(4900));
        Assert.Equal(["技能CD中"], server.Cast(SkillIds.BasicAttack).Tips);
        server.Clock.Advance(TimeSpan.FromMilliseconds(100));
        Assert.Empty(server.Cast(SkillIds.BasicAttack).Tips);
        Assert.Equal(["技能CD中"], server.Cast(SkillIds.BasicAttack).Tips);
    }

    [Fact]
    public void The_killing_blow_is_shown_before_the_monster_goes_and_a_dead_target_is_reported_gone()
    {
        // The bare attack of 5 is just enough to kill.
        var server = Arena.With(Arena.Dummy(row => row.hp = 5), 1).Cast();

        Assert.Contains(server.Pushes<PshStateData>()[0].stateItems, item => item.hpDamageItem?.hpValue == 0);
        Assert.True(server.Commands.IndexOf(CMD.PshStateData) < server.Commands.IndexOf(CMD.guaisiwang));
        Assert.Equal([CMD.guaisiwang], server.Cast().Commands);
    }

    [Fact]
    public void An_area_strike_hits_the_nearest_neighbours_of_the_target_then_the_target()
    {
        // The target stands at 3. Its neighbours at 2 and 4.5 are 1 and 1.5 away and fill the two
        // places left of three; those at 6 and 8 are 3 and 5 away and stay whole. Each hit takes 5
        // - 2 = 3.
        var server = Arena.With(Arena.Dummy(row => row.fangyu = 2), 3, 6, 2, 4.5f, 8);
        server.Strike().gongjigeshu = 3;

        server.Cast();

        Assert.Equal(
            [server.Monster(2).uid, server.Monster(3).uid, server.Monster().uid],
            server.Changes(PushType.Skill)[0].skillItem!.lockID);
        Assert.Equal([997, 1000, 997, 997, 1000], server.Server.world.Monsters.Select(monster => monster.hp));
    }

    [Fact]
    public void A_heal_needs_no_target_and_stops_at_the_maximum()
    {
        var heal = new wugongConfigEntity { Id = Learnt, teshu = SkillKinds.Heal, sjshxx = 20, sjshsx = 20 };
        var server = Arena.With(Arena.Dummy()).Learn(heal, level: 2);
        server.Shuxing.Hp = 30;

        // Level 2 heals 2 * 20 = 40, so 30 becomes 70; the second cast would reach 110 and is cut
        // to 100.
        Assert.Equal(70, server.Cast(Learnt).Pushed<Pshhpmp>().hp);
        Assert.Equal(100, server.Cast(Learnt).Pushed<Pshhpmp>().hp);
    }

    [Fact]
    public void The_shield_takes_its_share_until_it_is_full_and_is_lowered_when_its_time_ends()
    {
        var brute = Arena.Dummy(row => (row.gongjisudu, row.gongjixiaxian, row.gongjishangxian) = (1, 1502, 1502));
        var server = Arena.With(brute, 1).Learn(new wugongConfigEntity { Id = SkillIds.MagicShield, teshu = SkillKinds.State });
        server.Shuxing.Hp = server.Shuxing.BaseHp = 100000;

        // Each blow is 1502 - 2 = 1500. The shield takes 150, then only 50, and is full at 200, so
        // the third blow lands whole. It is still reported as lowered only later, when its time
        // runs out.
        Assert.Equal([1350, 1450, 1500], server.Cast(SkillIds.MagicShield).Run(3).Damage());
        Assert.False(Assert.Single(server.Run(7).Changes(PushType.Mofadun)).MofadunState!.IsKaiqi);
    }

    /// <summary>
    /// Three bites of 5 leave 985 of 1000. With 8 health the second bite kills, though it still
    /// shows 5, and the respawn delay of 0 brings the monster back at 8 with no further bites.
    /// </summary>
    [Theory]
    [InlineData(1000, 3, 985)]
    [InlineData(8, 2, 8)]
    public void Poison_bites_each_second_past_defence_and_ends_with_its_time_or_the_monster(int hp, int bites, int hpAfter)
    {
        var poison = new wugongConfigEntity { Id = Learnt, teshu = SkillKinds.Poison, shanghaixiaxian = 1, sjshxx = -1 };
        var server = Arena.With(Arena.Dummy(row => (row.hp, row.fangyu, row.fuhuoshijian) = (hp, 99, 0)), 1);
        server.Learn(poison, level: 3);
        server.Equip(weapon => weapon.gongjix = weapon.gongjis = 1).Server.world.AddBuff(ItemIds.AttackPill);

        server.Cast(Learnt).Run(6);

        Assert.Equal(Enumerable.Repeat(5, bites), server.Damage());
        Assert.Equal(hpAfter, server.Monster().hp);
        // The end of the poison is expected as a message only where the monster outlived it.
        Assert.Equal(hpAfter < hp, server.Changes(PushType.Zhongdu) is [{ zhongduState.IszhongDu: false }]);
    }

    [Fact]
    public void The_ultimate_needs_full_rage_and_spends_it_on_the_monsters_around_the_player()
    {
        var server = Arena.With(Arena.Dummy(), 1, -2, 6);
        server.Tables.wugongConfigDBModel.Add(
            new wugongConfigEntity { Id = 40, fanwei = 5, gongjigeshu = 9, shanghaixiaxian = 95 });
        server.AssertRefused("没有绝技", CMD.nuSkillAttack);
        server.Role.skillcls.nuSkillId = 40;
        // Each accepted cast adds one rage, so this loop stops one short of full and the cast
        // after the refusal completes it.
        for (var i = 1; i < CastRules.FullRage; i++) server.Cast();
        server.AssertRefused("怒气不足", CMD.nuSkillAttack);

        server.Cast().Send(CMD.nuSkillAttack);

        // 5 + 95 = 100 for the monsters at 1 and -2; the one at 6 lies outside the radius of 5,
        // although nine targets are allowed.
        Assert.Equal([100, 100], server.Damage());
        Assert.Equal(0, server.Pushed<PshNuSkillCd>().Cd);
    }
}
