/*
 * Tests how the role fights by itself while Isguaji is set: which target it picks, how it replaces
 * one, and what it does when there is none. The tests stage a few monsters around the hero, switch
 * the battle on and step the game, then read the target, the walking and the attack from the
 * shared role, scene and skill systems. The last test fights for two minutes and counts what is
 * left.
 */
using static Inkpeak.Game.Tests.Staging;

namespace Inkpeak.Game.Tests;

public sealed class AutoBattleTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void The_search_takes_the_earliest_of_the_nearest_or_else_the_first(bool ignoresDistance, long chosen)
    {
        // The monsters stand 8, 6 and 6 away. Numbers 2 and 3 tie for the nearest and 2 came
        // first; with the distance ignored, 1 is simply the first.
        using var game = Begin().Enter(Monster(1, 8), Monster(2, 6), Monster(3, -6));
        (GameEntry.SetSys.budazuijin, Role.Isguaji) = (ignoresDistance, true);

        game.Step();

        // Even the nearest is out of reach, so the role walks and does not attack yet.
        Assert.Equal((chosen, true, false), (Role.TargetUid, Scene.Ismoving, GameEntry.SkillSys.IsAttack));
    }

    [Fact]
    public void A_dead_target_is_replaced_in_the_same_frame_and_never_by_itself()
    {
        using var game = Begin().Enter(Monster(1, 0.5f), Monster(2, 7));
        Role.Isguaji = true;
        game.Step();
        Assert.Equal((1, true), (Role.TargetUid, GameEntry.SkillSys.IsAttack));

        game.Kill(1);

        // No step lies between the kill and this line, so the new target must have been chosen
        // during the kill itself.
        Assert.Equal((2, true), (Role.TargetUid, Role.unitDic[2].jiantou.Active));
    }

    [Fact]
    public void A_tap_on_the_hero_does_not_stall_the_battle()
    {
        using var game = Begin().Enter(Monster(1, 7)).TapWorld(new(0, 0.5f));
        // The tap made the hero his own target, which the battle must give up for the monster.
        Assert.Equal(Role.uid, Role.TargetUid);
        Role.Isguaji = true;

        game.Step(2);

        Assert.Equal(1, Role.TargetUid);
    }

    [Fact]
    public void With_nothing_to_fight_the_role_roams_unless_it_is_frozen()
    {
        using var game = Begin().PutHeroAt(new(3, 3));
        Role.Isguaji = Role.IsFengxue = true;
        // Four seconds are longer than the three within which a role that is free must set off, so
        // standing still is due to the freeze.
        game.Run(4);
        Assert.Equal(new Vector2(3, 3), game.Hero.Position);

        Role.IsFengxue = false;
        game.RunUntil(() => Scene.Ismoving, limitSeconds: 3);

        Assert.True(Scene.IsInMap(Scene.targetPosition));
    }

    [Fact]
    public void A_long_battle_earns_experience_and_leaves_nothing_behind()
    {
        var field = Shipped.Stages.First(stage => stage.shuaguai.Length > 0);
        using var game = Begin(role => role.WithLevel(10)).EnterStage(field.Id);
        var before = (Spawned, game.Stats.level, game.Stats.exp);

        Role.Isguaji = true;
        game.Run(120);
        Role.Isguaji = false;
        // Entering the same stage again clears the field, so the count can be compared with the
        // one taken after the first entry; three seconds let what is still under way come to its
        // end.
        game.EnterStage(field.Id).Run(3);

        // A change in either figure is enough, so a level gained counts even if the experience
        // happens to match.
        Assert.NotEqual((before.level, before.exp), (game.Stats.level, game.Stats.exp));
        Assert.Equal(before.Spawned, Spawned);
    }
}
