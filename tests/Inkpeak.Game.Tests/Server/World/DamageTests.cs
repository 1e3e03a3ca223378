/*
 * Checks how much a hit takes, from luck, school, talents, sockets, cutting and gems. Armed gives
 * the role a weapon with known ranges and sets it before a monster with huge health, and Hits
 * gathers the damage numbers of many casts. Where chance is involved, a test looks at the extremes
 * or the count over hundreds of casts; elsewhere luck 9 fixes the roll at its maximum.
 */
namespace Inkpeak.Game.Tests;

public sealed class DamageTests
{
    /// <summary>Attack 50 to 100, magic 20 to 200, Taoist attack 20 to 300.</summary>
    private static TestServer Armed(int luck, int gem = 0, bool boss = false)
    {
        // Enough health that hundreds of ordinary hits cannot kill it, so a death can only come
        // from a gem.
        var monster = Arena.Dummy(row => row.hp = 100_000_000);
        if (boss) (monster.isboss, monster.fangyu) = (1, 10);
        return Arena.With(monster, 1).Equip(weapon =>
        {
            (weapon.gongjix, weapon.gongjis, weapon.xingyun, weapon.baoshi) = (45, 95, luck, gem);
            (weapon.mofax, weapon.mofas, weapon.daoshux, weapon.daoshus) = (20, 200, 20, 300);
        });
    }

    /// <summary>
    /// One cast can yield more than one number, so the list may be longer than the count of casts.
    /// </summary>
    private static List<int> Hits(TestServer server, int casts) =>
        [.. Enumerable.Range(0, casts).SelectMany(_ => server.Cast().Damage())];

    /// <summary>
    /// Luck 0 stays at the minimum and 9 at the maximum. Luck 4 reaches 20 of the 50 points between
    /// them, and the three points past 9 add 30 on top.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 50)]
    [InlineData(4, 50, 70)]
    [InlineData(9, 100, 100)]
    [InlineData(12, 130, 130)]
    public void Luck_decides_how_far_above_the_minimum_a_hit_can_fall(int luck, int least, int most)
    {
        var hits = Hits(Armed(luck), 300);

        Assert.Equal((least, most), (hits.Min(), hits.Max()));
    }

    /// <summary>
    /// Luck 9 gives 100, 200 and 300 for the first three schools before talents, which then add 3,
    /// 28 and 18.
    /// </summary>
    [Theory]
    [InlineData(SkillSchools.Physical, new[] { 1, 2, 3 }, 103)]
    [InlineData(SkillSchools.Magic, new[] { 2, 4 }, 228)]
    [InlineData(SkillSchools.Taoist, new[] { 3 }, 318)]
    [InlineData(SkillSchools.Immortal, new[] { 1, 2, 3 }, 200)]
    public void A_skill_draws_on_the_attack_and_the_talent_of_its_school(int school, int[] talents, int damage)
    {
        var server = Armed(luck: 9);
        server.Strike().Zhonglei = school;
        server.Shuxing.TianfuList = [.. talents];

        Assert.Equal([damage], server.Cast().Damage());
    }

    [Fact]
    public void Inscription_and_skill_sockets_add_levels_but_not_on_the_necklace()
    {
        var server = Arena.With(Arena.Dummy(), 1).Equip(weapon => weapon.mingwen = SkillIds.StartingAttack);
        foreach (var slot in new[] { EquipSlots.Ring, EquipSlots.Belt, EquipSlots.Necklace })
            server.Equip(piece => (piece.dakong, piece.dakongshuzhi) = (SkillBoosts.SkillSocket, SkillIds.StartingAttack), slot);
        server.Strike().sjshxx = 100;

        // Weapon, ring and belt add a level each: 5 + 3 * 100. A counted necklace would make it
        // 405.
        Assert.Equal([305], server.Cast().Damage());
    }

    [Theory]
    [InlineData(1, 106)]
    [InlineData(100, 100)]
    public void Cutting_adds_its_bonus_less_often_the_higher_it_is(int level, int most)
    {
        var server = Armed(luck: 9);
        server.Shuxing.qiegeLvl = level;

        Assert.Equal(most, Hits(server, 50).Max());
    }

    [Theory]
    [InlineData(ItemIds.DamageGem, 56)]
    [InlineData(ItemIds.ArmourBreakGem, 50)]
    [InlineData(ItemIds.InstantKillGem, 40)]
    [InlineData(ItemIds.FinishingGem, 40)]
    public void Against_a_healthy_boss_only_the_lasting_gems_tell(int gem, int lastHit)
    {
        var hits = Hits(Armed(luck: 0, gem, boss: true), 400);

        // A plain hit on the boss is 50 - 10 = 40. Leading hits of 40 are skipped, and the rest
        // must all be one value, so an effect that has set in has to stay. DefaultIfEmpty covers
        // the gems that never change a hit.
        Assert.Equal([lastHit], hits.SkipWhile(hit => hit == 40).DefaultIfEmpty(40).Distinct());
    }

    [Fact]
    public void The_other_gems_now_and_then_kill_outright_or_hit_twice()
    {
        var instant = Armed(luck: 0, ItemIds.InstantKillGem);
        var finishing = Armed(luck: 0, ItemIds.FinishingGem);
        // The finishing gem needs a weakened target. Even a tenth is 10,000,000 health, against
        // 400 * 50 = 20,000 from plain hits.
        finishing.Monster().hp /= 10;
        Hits(instant, 400);
        Hits(finishing, 400);

        Assert.False(instant.Monster().isAlive || finishing.Monster().isAlive);
        // About one cast in twenty should count twice.
        Assert.InRange(Hits(Armed(luck: 0, ItemIds.DoubleHitGem), 1000).Count, 1030, 1070);
    }

    [Fact]
    public void Small_shares_of_many_hits_add_up_to_whole_points()
    {
        var server = Arena.With(Arena.Dummy(), 1);
        (server.Shuxing.Hp, server.Shuxing.Mp, server.Shuxing.TianfuList) = (10, 10, [24, 27]);

        Hits(server, 9);

        // Nine hits give back 6 health and 4 mana, less than a point per hit, so rounding down
        // each share would lose them all.
        Assert.Equal((16, 14), (server.Pushed<Pshhpmp>().hp, server.Pushed<Pshhpmp>().mp));
    }
}
