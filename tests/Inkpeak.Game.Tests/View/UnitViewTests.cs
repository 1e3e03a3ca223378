/*
 * Pushes server messages through Staging and checks what the view makes of them: bodies, bars,
 * floating texts, projectiles and worn looks. A test that needs a game starts its own and disposes
 * it at the end. It pushes, then lets time pass with Step, Run, RunUntil or Settle, and reads the
 * result from the scene or from Role.unitDic. A dead unit leaves that dictionary before its body
 * leaves the stage, so tests fetch bodies early.
 */
using static Inkpeak.Game.Tests.Staging;

namespace Inkpeak.Game.Tests;

/// <summary>How the server's changes to a unit show on the stage.</summary>
public sealed class UnitViewTests
{
    /// <summary>
    /// Health ends at 65 in each case, because the server's value is taken and not worked out from
    /// the amount. The drain flag alone decides whether the bar follows: it stays at 100 for a
    /// draining wound and for a draining heal.
    /// </summary>
    [Theory]
    [InlineData(35, false, false, "35", 65, 65)]
    [InlineData(20, true, false, "+20", 65, 65)]
    [InlineData(-1, false, false, "闪避", 65, 65)]
    [InlineData(7, false, true, "7", 100, 100)]
    [InlineData(20, true, true, "+20", 65, 100)]
    public void A_wound_floats_for_a_second_and_moves_the_bar_unless_it_drains(
        int amount, bool heals, bool drains, string text, int hp, int bar)
    {
        using var game = Begin().Enter(Monster(1, 2)).Tell(Wound(1, amount, 65, heals, drains));

        Assert.Equal([text], Floating);
        Assert.Equal((hp, bar / 100f), (Role.unitDic[1].Hp, Role.unitDic[1].xuetiao!.hpSlider.Value));
        // Just over the second for which a number floats, so that it must be gone.
        game.Run(1.1f);
        Assert.Empty(Scene.Numbers.Children);
    }

    [Fact]
    public void A_kill_leaves_the_registry_at_once_but_shows_its_number_and_falls_only_when_the_projectile_lands()
    {
        using var game = Begin();
        // Counted before the monster enters, so that the last check can tell whether the body, its
        // effects and its numbers all went back.
        var idle = Spawned;
        game.Enter(Monster(1, -4));
        // Fetched now, because the kill takes the unit out of the dictionary.
        var body = Role.unitDic[1].Body;

        // Cast, wound and kill arrive before any time passes, so the view has to hold back the
        // wound and the fall by itself. The monster stands at x = -4, which is why the hero must
        // turn left.
        game.Tell(Cast(Role.uid, HomingSkill.Id, 1), Wound(1, 100, 0)).Kill(1);
        Assert.DoesNotContain(1, Role.unitDic.Keys);
        Assert.Equal((FigureAction.Attack, true), (game.Hero.Pose.Action, game.Hero.Pose.FacesLeft));

        // The projectile is in the air but has not landed: only the skill's name floats, the 100
        // does not, and the victim still stands idle.
        game.RunUntil(() => ProjectileManager.Instance!.Count == 1);
        Assert.Equal([HomingSkill.Name], Floating);
        Assert.Equal(FigureAction.Idle, body.Pose.Action);

        // The short run after the landing leaves the hit effect, the number and the fall all still
        // on show.
        game.RunUntil(() => ProjectileManager.Instance!.Count == 0).Run(0.2f);
        Assert.Equal([HomingSkill.texiao2], body.Chest.Children.Select(effect => effect.Name));
        Assert.Contains("100", Floating);
        Assert.Equal(FigureAction.Die, body.Pose.Action);

        // Long enough for the corpse, the effect and the number to end and be returned.
        game.Run(1);
        Assert.Equal(idle, Spawned);
    }

    [Fact]
    public void A_reused_body_keeps_nothing_of_its_last_unit_and_attracts_none_of_its_projectiles()
    {
        // At x = 8 the monster is far enough away for the projectile to be still in flight when
        // its target leaves.
        using var game = Begin().Enter(Monster(1, 8));
        var body = Role.unitDic[1].Body;
        // The target ring, the poison and the effect played below each leave a mark on the body,
        // so that the reuse has something to clear.
        Role.TargetUid = 1;
        var poison = new StateItem { uid = 1, pushType = PushType.Zhongdu, zhongduState = new() { IszhongDu = true } };
        game.Tell(Cast(Role.uid, HomingSkill.Id, 1), poison);
        game.RunUntil(() => ProjectileManager.Instance!.Count == 1);
        Role.unitDic[1].PlayEffect(StageTemplates.PlainHit, 5, 0, 0);

        // Exit and entry share one message, so monster 2 gets the body that monster 1 has just
        // given up. It stands at x = -1, on the other side of the hero from the old target.
        game.Tell(new StateItem { pushType = PushType.AOI, aoiItem = new() { exits = [1], enters = [Monster(2, -1)] } });

        Assert.Same(body, Role.unitDic[2].Body);
        Assert.Equal((SKColors.White, false), (body.Tint, body.TargetRing.Active));
        // If the projectile followed the body, it would turn towards x = -1; passing x = 1 shows
        // that it still heads for where monster 1 stood.
        var projectile = Scene.Node.GetInChildren<ProjectileController>()!;
        game.Step(3);
        Assert.True(projectile.Node.Position.X > 1);
        game.RunUntil(() => !projectile.isFlying);
        // The landing must not put its hit effect on a body that now belongs to another unit.
        Assert.Empty(body.Chest.Children);
    }

    [Fact]
    public void A_pushed_step_is_walked_before_the_next_is_due_and_items_for_strangers_are_dropped()
    {
        // Only the first move may take effect: 99 is no unit on the stage, and the hero, who has a
        // unit, must not be moved by a pushed step either.
        using var game = Begin().Enter(Monster(1, 4)).Tell(Move(1, 2.8f, 0), Move(99, 0, 0), Move(Role.uid, 5, 5));
        var body = Role.unitDic[1].Body;
        Assert.Equal((FigureAction.Walk, true), (body.Pose.Action, body.Pose.FacesLeft));

        // In this time the monster must cover the 1.2 units from 4 to 2.8 and stop walking.
        game.Run(0.35f);

        Assert.Equal((new Vector2(2.8f, 0), FigureAction.Idle), (body.Position, body.Pose.Action));
        Assert.Equal(Vector2.Zero, game.Hero.Position);
    }

    [Fact]
    public void Bodies_on_one_spot_are_shown_apart_while_their_units_stay_and_they_return_when_alone()
    {
        // The two seconds give the bodies time to drift apart.
        using var game = Begin().Enter(Monster(1, 0), Monster(2, 0), Monster(3, 0)).Run(2);
        var units = new[] { Role.unitDic[1], Role.unitDic[2], Role.unitDic[3] };

        // The unit's position is the server's and stays at the origin; only the body is set aside,
        // by at least 0.8 and by no more than Crowd.MostAside, with 0.01 for rounding.
        Assert.All(units, unit => Assert.InRange(unit.Position.Length(), 0, 0.001f));
        Assert.All(units, unit => Assert.InRange(unit.Body.Position.Length(), 0.8f, Crowd.MostAside + 0.01f));
        Assert.All(units[1..], unit => Assert.True(Vector2.Distance(unit.Body.Position, units[0].Body.Position) > 0.5f));

        // Monster 1 walks away from the other two, so its body has to lose the offset and end
        // exactly on its unit's spot.
        game.Tell(Move(1, 6, 0)).Run(4);

        Assert.InRange(Vector2.Distance(units[0].Body.Position, new Vector2(6, 0)), 0, 0.001f);
    }

    /// <summary>
    /// Needs no game, only the shipped tables. A figure follows from a row's moxing and Id, so a
    /// new or edited monster row can make this fail.
    /// </summary>
    [Fact]
    public void No_two_monsters_of_the_tables_look_alike()
    {
        var figures = Shipped.Tables.guaiDBModel.GetList().Select(row => MonsterLooks.Figure(row.moxing, row.Id));

        Assert.Distinct(figures);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(RebirthRules.FirstRebirthTitle)]
    public void A_skill_s_name_floats_clear_of_the_own_plate_however_tall_a_title_makes_it(int title)
    {
        // The titled case also gets one rebirth, the untitled one none.
        using var game = Begin(role =>
            role.WithLevel(36).With(stats => (stats.currentChenghaoId, stats.zhuanshencishu) = (title, title == 0 ? 0 : 1)));
        game.Enter(Monster(1, -4)).Tell(Cast(Role.uid, HomingSkill.Id, 1)).Step();

        var view = App.Stage.Camera.View;
        var plate = OverheadPlate.All.Single(plate => plate.Unit?.IsSelfPlayer() == true);
        Assert.True(plate.TryMeasure(view, out var box, out _));
        // TryMeasure gives the box without the plate's own offset, so it is added before
        // comparing.
        box.Offset(plate.Offset.X, plate.Offset.Y);
        var name = Scene.Numbers.Children.Select(node => node.Get<JumpNumTemplate>()!)
            .Single(number => number.txt.Text == HomingSkill.Name);
        // Picture y grows downwards, so the name is clear of the plate when its bottom is at most
        // the plate's top. The bottom is the node's height in the view plus half the font size,
        // which takes the node to be at the middle of the text.
        var bottom = World.ToPicture(((Actor)name.Node).WorldPosition).Y - view.Top + name.txt.FontSize / 2;
        Assert.True(bottom <= box.Top, $"The skill's name reaches {bottom}, below the plate's top at {box.Top}.");
    }

    [Fact]
    public void Numbers_that_come_together_do_not_cover_each_other()
    {
        // The monsters stand 0.1 apart, so the numbers of one would also cover those of the other.
        using var game = Begin().Enter(Monster(1, 2), Monster(2, 2.1f));

        game.Tell(Wound(1, 11, 89), Wound(2, 22, 78), Wound(1, 33, 56), Wound(2, 44, 34));

        var places = Scene.Numbers.Children.Select(number => number.Position).ToList();
        Assert.Equal(4, places.Count);
        // A place is at distance 0 from itself, so exactly one match within 0.4 means that no
        // other number is that near.
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 0.4f));
    }

    [Fact]
    public void What_the_role_wears_shows_at_entry_and_on_change()
    {
        using var game = Begin(role => role.With(worn =>
            (worn.currentShizhuangId, worn.currentChenghaoId, worn.currentChibangId) = (2001, 2002, 1003)));
        // Holds the live list of children, which is why the same variable can be checked again
        // after the change.
        var titles = Role.OwnView!.xuetiao!.chenghaoObj.Children;
        var costume = GameEntry.DataTable.shizhuangDBModel.GetDic(2001)!;
        Assert.Same(Flipbook.Of(ArtLibrary.Assets.Get<IFigure>(costume.qianzhui)), game.Hero.Figure);
        Assert.Same(ArtLibrary.Assets.Get<IEffect>("chi1003"), game.Hero.Wings);
        Assert.Equal("ch2002", Assert.Single(titles).Name);

        (game.Stats.currentShizhuangId, game.Stats.currentChenghaoId, game.Stats.currentChibangId) = (0, 0, 0);
        // Setting the stats changes only the server's side; the view learns of it through this
        // push.
        GameEntry.Server.world.PushAppearance();
        game.Settle();

        // An id of 0 means that nothing is worn: the figure falls back to the plain look, and the
        // wings and the title go.
        Assert.Same(Flipbook.Of(ArtLibrary.Assets.Get<IFigure>(CViewUnit.PlainLook)), game.Hero.Figure);
        Assert.Null(game.Hero.Wings);
        Assert.Empty(titles);
    }

    [Fact]
    public void The_own_bar_follows_the_role_which_wakes_whole_in_town_after_dying()
    {
        using var game = Begin(role => role.With(stats => stats.zhuanshencishu = 2));
        var view = Role.OwnView!;
        // With 1 health left the bar shows 1 / BaseHp, and the hero is ready to die in the tower
        // below.
        game.Stats.Hp = 1;
        GameEntry.Server.PushHpMp();
        game.Settle();
        Assert.Equal((1f / game.Stats.BaseHp, "2转"), (view.xuetiao!.hpSlider.Value, view.xuetiao.zhuansheng.Text));

        game.EnterStage(StageIds.Tower).RunUntil(() =>
        {
            // Before each check the first monster, if there is one, is put on the hero's spot, so
            // that it can strike without having to reach him. The wait ends when his death has
            // brought him back to town.
            if (GameEntry.Server.world.Monsters is [var guard, ..]) guard.Position = GameEntry.Server.world.PlayerPosition;
            return GameEntry.GuankaSYS.stageID == StageIds.Town;
        }).Settle();

        // The same view object must survive both changes of stage and be the only unit left.
        Assert.Same(view, Assert.Single(Role.unitDic).Value);
        Assert.Equal((true, 1f), (view.IsAlive, view.xuetiao.hpSlider.Value));
    }

    [Theory]
    [InlineData(0, false, "1转")]
    [InlineData(RebirthRules.RebirthsForBreakthrough, true, "55转")]
    public void The_own_rebirth_label_follows_a_rebirth_and_a_breakthrough(int rebirths, bool breaksThrough, string shown)
    {
        // Level, gold and both stones are given in both cases, so that the role can pay for either
        // action.
        using var game = Begin(role => role.WithLevel(RebirthRules.LeastLevel).WithGold(1_000_000)
            .WithItem(ItemIds.LesserRebirthStone).WithItem(ItemIds.SpiritStone)
            .With(stats => stats.zhuanshencishu = rebirths));

        if (breaksThrough) GameEntry.zhuanshengSys.xiuzhenTupo();
        else GameEntry.zhuanshengSys.Zhuansheng();
        game.Settle();

        Assert.Equal(shown, Role.OwnView!.xuetiao!.zhuansheng.Text);
    }

    [Fact]
    public void Nothing_of_a_stage_survives_it_not_even_a_corpse_or_a_projectile()
    {
        using var game = Begin();
        var idle = Spawned;
        // Monster 1 is far off, so that unit 3's projectile is still flying at the teleport, and
        // monster 2 dies next to the hero, so that there is a corpse.
        game.Enter(Monster(1, 8), Monster(2, 1), new EnterUnit { uid = 3, unitType = UnitTypes.Chongwu, hp = 1, basehp = 1 });
        game.Tell(Cast(3, HomingSkill.Id, 1), Wound(2, 100, 0)).Kill(2).RunUntil(() => ProjectileManager.Instance!.Count == 1);

        // The teleport leads from the town to the town itself, so what was counted at the start is
        // also what must be left.
        GameEntry.Server.Teleport(StageIds.Town);
        game.Step();

        Assert.Equal((idle, 0), (Spawned, ProjectileManager.Instance!.Count));
        Assert.Equal([Role.uid], Role.unitDic.Keys);
    }

    [Theory]
    [InlineData("{}", 1)]
    [InlineData("""{ "DeveloperKeys": true }""", 2)]
    public void The_developer_keys_work_only_behind_their_switch(string settings, int bodies)
    {
        // Prepared but not yet booted, so that the settings file is in place when the game starts.
        using var game = new HeadlessGame().Prepare();
        game.Files.WriteText(GameSettings.FileName, settings);

        game.Boot().LogIn().Press(Key.A).Press(Key.B);

        // The hero is one body; with the switch on, the two keys together add one more.
        Assert.Equal(bodies, Scene.Units.Children.Count);
    }

    [Fact]
    public void Every_model_effect_and_title_that_the_tables_name_can_be_spawned()
    {
        using var game = Begin();
        var tables = GameEntry.DataTable;
        // Collects the models, the three effects of each skill, and the titles, whose art is named
        // 'ch' plus the id, as in ch2002.
        var names = tables.guaiDBModel.GetList().Select(monster => monster.moxing)
            .Concat(tables.wugongConfigDBModel.GetList()
                .SelectMany(skill => new[] { skill.texiao, skill.texiao2, skill.flyEffect }))
            .Concat(tables.chenghaoDBModel.GetList().Select(title => $"ch{title.Id}"));

        // An empty cell in the tables names nothing to spawn, so the empty name is taken out
        // first.
        Assert.All(names.Distinct().Except([""]), name => Assert.NotNull(StageTemplates.Spawn<Node>(name, Scene.Units)));
    }
}
