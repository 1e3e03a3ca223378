/*
 * Follows purchases from the bag, growth and summoning forms to the damage they cause in the first
 * field, so that a bonus is proved in battle and not just on the sheet. InField prepares a strong
 * level 40 role with a single skill, Dummy puts the hero beside a tough monster and targets it,
 * and HardestHit turns the hp that monster lost into a figure. After a restart the tests enter the
 * field again before they measure.
 */
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

/// <summary>What is bought in the forms, followed as far as the monster that it hits.</summary>
public sealed class GrowthInBattleTests
{
    private static LocalWorld World => GameEntry.Server.world;

    [Fact]
    public void A_worn_weapon_its_enhancement_and_its_blessing_each_hit_harder_and_still_do_after_a_restart()
    {
        var sword = Shipped.Items.First(row => row is { Weizhi: EquipSlots.Weapon, gongjixiaxian: > 50 });
        using var game = InField(SkillIds.StartingAttack, role =>
        {
            role.WithItem(sword.Id).WithItem(ItemIds.BlessingOil, 999);
            foreach (var (itemId, count) in EnhancementRules.QianghuaCost(0)) role.WithItem(itemId, count);
        });
        // Both figures are read before the sword is worn. One is damage measured on the monster
        // and the other a sheet value, so the later checks add the same gain to each and never
        // compare the two.
        var (bare, attack) = (HardestHit(game), GameEntry.RoleSYS.gongjix);

        // Without luck every hit is the lower bound, so a gain shows to the point.
        game.Tap("背包").Tap(sword.name).Tap("装备").Tap("Close");
        Assert.Equal(bare + sword.gongjixiaxian, HardestHit(game));

        game.Tap("玩法").Tap("强化").Tap("武").Tap("强化").Tap("Close");
        // The setup paid for the step from level 0, so the sword is now at plus 1. Its own lower
        // bound and the minimum of that level add up.
        var gain = sword.gongjixiaxian + GrowthBonus.Qianghua(1).Gongji.Min;
        Assert.Equal(bare + gain, HardestHit(game.Restart().EnterStage(Shipped.FirstField)));
        Assert.Contains($"{attack + gain}-{GameEntry.RoleSYS.gongjis}", game.Tap("属性").Texts);

        game.Tap("装备").Tap("一键祝福").Tap("Close");
        Assert.True(HardestHit(game) > bare + gain);
    }

    [Fact]
    public void A_summoned_beast_fights_with_the_figures_of_its_sheet_obeys_and_is_recalled()
    {
        var whisk = Shipped.Items.First(row => row is { Weizhi: EquipSlots.Weapon, danshuxiaxian: > 150 });
        using var game = InField(SkillIds.SummonSkeleton, role => role.WithItem(whisk.Id));
        game.Tap(Shipped.Skill(SkillIds.SummonSkeleton).Name).Tap("玩法").Tap("召唤");
        Assert.True(game.Shows(PetKind.Skeleton.Name) && game.Shows("攻击：0-0") && game.Shows("道术下限太低"));

        var body = World.Pet!.uid;
        Assert.Contains(body, GameEntry.RoleSYS.unitDic.Keys);
        game.Tap("收回");
        Assert.False(GameEntry.RoleSYS.IshasZhaohuanshou || GameEntry.RoleSYS.unitDic.ContainsKey(body));

        // The cast drops the fraction, so a quotient of 12.7 gives 12, and the form shows that one
        // number as both bounds.
        var attack = (int)(whisk.danshuxiaxian / PetKind.Skeleton.StrengthDivisor);
        game.Tap("背包").Tap(whisk.name).Tap("装备").Tap("Close").Tap("玩法").Tap("召唤");
        Assert.True(game.Shows($"攻击：{attack}-{attack}"));

        // The order to follow is given before the restart, so the untouched monster five seconds
        // later shows that the order outlasts it.
        game.Tap("跟随").Restart().EnterStage(Shipped.FirstField);
        var monster = Dummy(game);
        game.Tap(Shipped.Skill(SkillIds.SummonSkeleton).Name).Run(5);
        Assert.Equal(TestGame.Unkillable, monster.hp);
        game.Tap("玩法").Tap("召唤").Tap("战斗").RunUntil(() => monster.hp < TestGame.Unkillable, limitSeconds: 20);
        // RunUntil stops once hp has dropped, so the difference is the first blow. Defence is
        // subtracted but at least 1 remains: 30 against 10 gives 20, and 5 against 10 gives 1.
        Assert.Equal(Math.Max(attack - monster.fangyu, 1), TestGame.Unkillable - monster.hp);
    }

    private static HeadlessGame InField(int skillId, Action<RoleData> prepare) => TestGame.InTown(role =>
    {
        role.WithoutSkills().WithSkills(skillId);
        prepare(role.WithLevel(40).With(stats => stats.Hp = stats.BaseHp = stats.Mp = stats.BaseMp = 100_000));
    }).EnterStage(Shipped.FirstField);

    /// <summary>An outlying monster, made unkillable, with the hero beside it.</summary>
    private static Monster Dummy(HeadlessGame game)
    {
        var monster = TestGame.ToughMonster();
        game.PutHeroAt(monster.Position);
        GameEntry.RoleSYS.TargetUid = monster.uid;
        return monster;
    }

    /// <summary>
    /// The loss is counted from Unkillable, so each of the four rounds needs a monster at full hp
    /// from Dummy. Running for the skill's cd lets the next round cast again.
    /// </summary>
    private static int HardestHit(HeadlessGame game) => Enumerable.Range(0, 4).Max(_ =>
    {
        var monster = Dummy(game);
        game.Tap(Shipped.Skill(SkillIds.StartingAttack).Name).Run(Shipped.Skill(SkillIds.StartingAttack).cd);
        return TestGame.Unkillable - monster.hp;
    });
}
