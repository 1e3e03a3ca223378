/*
 * Plays a headless game by button caption and checks what taps, auto battle and the automatic
 * settings do to cooldowns, buffs and the potion count. Each test shapes its role in a lambda
 * before the game starts, in town or, through InField, in the first field. It then mixes taps with
 * simulated seconds and reads the outcome from the global GameEntry state and from the list of
 * tips. The counter nuSkillCD serves throughout as the sign that something has been cast.
 */
namespace Inkpeak.Game.Tests;

public sealed class CombatButtonTests
{
    private const int Firefly = 1;
    private const int Ultimate = 40;
    private const string OutOfPotions = "药品不足，停止自动吃药";

    [Fact]
    public void A_refused_tap_costs_no_cooldown_and_a_button_that_looks_ready_is_ready()
    {
        using var game = InField(role => role.WithoutSkills().WithSkills(SkillIds.StartingAttack));
        var (name, monster) = (Shipped.Skill(SkillIds.StartingAttack).Name, TestGame.ToughMonster());
        var button = game.Locate(name).GetInParents<SkillBtn>()!;

        game.Tap(name);
        GameEntry.RoleSYS.TargetUid = monster.uid;
        // The hero is put nine units from the monster on the line towards the origin, so this tap
        // has a target and fails by range alone.
        game.PutHeroAt(monster.Position - Vector2.Normalize(monster.Position) * 9).Tap(name);
        Assert.Equal(["没有目标选中", "目标超出范围"], game.Tips.TakeLast(2));
        Assert.True(button.btn.Interactable);

        // Standing on the monster takes the range away as a cause, so this tap casts and starts
        // the cooldown.
        game.PutHeroAt(monster.Position).Tap(name);
        Assert.False(button.btn.Interactable);
        GameEntry.RoleSYS.Isguaji = true;
        // The count has to reach 6 first, as an auto battle that cast nothing would also leave no
        // cooldown tip.
        game.RunUntil(() => GameEntry.SkillSys.nuSkillCD >= 6, limitSeconds: 20);
        Assert.DoesNotContain("技能CD中", game.Tips);
    }

    /// <summary>
    /// Attackfanwei ends at 1 both with no skill at all and with a skill that 0 mana cannot pay
    /// for; 1000 mana keeps the role at casting range.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, true)]
    [InlineData(true, 1000, false)]
    public void Only_a_role_with_no_skill_to_cast_walks_up_for_the_plain_attack(bool hasSpell, int mana, bool walksUp)
    {
        using var game = InField(role => role
            .With(stats => stats.Mp = stats.BaseMp = mana)
            .WithoutSkills().WithSkills(hasSpell ? [Firefly] : []));
        game.Tap("挂机").RunUntil(() => GameEntry.SkillSys.nuSkillCD > 0, limitSeconds: 30).Settle();
        Assert.Equal(walksUp, GameEntry.RoleSYS.Attackfanwei == 1);
    }

    [Fact]
    public void The_shield_and_the_beast_are_kept_up_outside_auto_battle_and_across_stages()
    {
        using var game = InField(role => role
            .With(stats => stats.Mp = stats.BaseMp = 1000)
            .WithoutSkills().WithSkills(SkillIds.MagicShield, SkillIds.SummonSkeleton));
        // A second without a shield comes first, so that the shield seen later is due to the two
        // settings.
        game.Run(1);
        Assert.False(GameEntry.RoleSYS.Ismofadun);

        GameEntry.SetSys.zidongmofadun = GameEntry.SetSys.zidongzhaohuan = true;
        foreach (var stage in new[] { Shipped.FirstField, StageIds.Town })
        {
            game.EnterStage(stage);
            game.RunUntil(() => GameEntry.RoleSYS.Ismofadun && GameEntry.Server.world.Pet is not null, limitSeconds: 30);
        }

        // With shield and pet in place, nine more seconds must leave the count alone: neither is
        // cast again while it lasts.
        var casts = GameEntry.SkillSys.nuSkillCD;
        game.Run(9);
        Assert.Equal(casts, GameEntry.SkillSys.nuSkillCD);
    }

    [Fact]
    public void Full_rage_waits_for_its_tap()
    {
        using var game = InField(role => role.skillcls.nuSkillId = Ultimate);
        var monster = TestGame.ToughMonster();
        game.PutHeroAt(monster.Position).Tap("挂机").RunUntil(() => GameEntry.SkillSys.nuSkillCD >= CastRules.FullRage);

        // The tap spends the whole count, so the server's world is back at 0 and the button is
        // disabled.
        game.Tap("取消").Run(3).Tap("绝技");
        Assert.Equal(0, GameEntry.Server.world.nuSkillCD);
        Assert.False(((Button)game.Locate("绝技")).Interactable);
    }

    [Fact]
    public void Potions_are_drunk_at_the_threshold_one_cooldown_apart_until_the_last_says_so()
    {
        const int potion = ItemIds.SmallHealingPotion;
        using var game = TestGame.InTown(role =>
        {
            role.bagcls.ItemList.Clear();
            role.WithItem(potion, 2).With(stats => (stats.Hp, stats.BaseHp) = (40_000, 100_000));
        });
        var settings = GameEntry.SetSys;
        (settings.hpyaopin, settings.zidonghuixue, settings.hpbaifenbi) = (potion, true, 39);
        Assert.Equal(2, game.Run(1).Role.CountOf(potion));

        settings.hpbaifenbi = 90;
        // The wait between two potions is the row's fangyuxiaxian divided by 5.5. The first goes
        // as soon as the threshold is raised, so one is left 0.2 seconds before the wait ends and
        // none 0.3 seconds after it.
        var cooldown = GameEntry.DataTable.itemDBModel.GetDic(potion)!.fangyuxiaxian / 5.5f;
        Assert.Equal(1, game.Run(cooldown - 0.2f).Role.CountOf(potion));
        Assert.DoesNotContain(OutOfPotions, game.Tips);

        Assert.Equal(0, game.Run(0.5f).Role.CountOf(potion));
        // The last potion switches the setting off and takes the button away, which is why two
        // more cooldowns add no second tip.
        Assert.False(settings.zidonghuixue || game.CanTap(nameof(ChiyaoyaoType.xueyao)));
        game.Run(2 * cooldown);
        Assert.Single(game.Tips, OutOfPotions);
    }

    /// <summary>
    /// The hit points are set before prepare runs, so a test's own lambda can still override them.
    /// </summary>
    private static HeadlessGame InField(Action<RoleData> prepare) =>
        TestGame.InTown(role => prepare(role.With(stats => stats.Hp = stats.BaseHp = 100_000))).EnterStage(Shipped.FirstField);
}
