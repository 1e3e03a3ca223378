/*
 * Sends taps and walking orders to the stage and checks what becomes of them: a walk, a target, an
 * open form or a request to the server. Most tests begin with the hero at the origin, so a hero
 * still at zero proves that a tap was taken by something else and started no walk. The hero's
 * place on the client is compared with the one that the server was last told. The last two tests
 * deal with the camera's pursuit and with props that hide what is behind them.
 */
using static Inkpeak.Game.Tests.Staging;

namespace Inkpeak.Game.Tests;

/// <summary>Taps on the stage, walking and the camera.</summary>
public sealed class SceneCtrlTests
{
    /// <summary>
    /// The place that the server holds, which may lag behind the hero during a walk but must match
    /// at each stop.
    /// </summary>
    private static Vector2 Reported => GameEntry.Server.world.PlayerPosition;

    [Fact]
    public void A_tap_on_the_ground_walks_there_and_every_stop_is_reported()
    {
        using var game = Begin().TapWorld(new(0, -3));
        Assert.Equal(FigureAction.Walk, game.Hero.Pose.Action);

        Scene.StopMoveInput();
        // No step comes between, so stopping reports the place at once.
        Assert.Equal((game.Hero.Position, FigureAction.Idle), (Reported, game.Hero.Pose.Action));

        // The target lies far outside the map, so the walk must end at its upper edge.
        Scene.SetTargetPosition(new(0, 500));
        game.RunUntil(() => !Scene.Ismoving);
        Assert.Equal(new Vector2(0, Scene.mapMaxY), game.Hero.Position);
        Assert.Equal(game.Hero.Position, Reported);
    }

    [Fact]
    public void A_long_walk_is_reported_about_once_a_second_and_once_more_on_arrival()
    {
        using var game = Begin();
        var started = App.Time.Now;
        var reports = game.TimesSent(CMD.SynMovePos, _ =>
        {
            Scene.SetTargetPosition(new(0, -10));
            game.RunUntil(() => !Scene.Ismoving);
        });

        var seconds = App.Time.Now - started;
        Assert.True(seconds > 1.5, $"The walk took only {seconds} s.");
        // At least one report falls under way and one on arrival. A walk of 2.4 seconds may send
        // up to 4: one for each second begun and the last.
        Assert.InRange(reports, 2, (int)Math.Ceiling(seconds) + 1);
        Assert.Equal(new Vector2(0, -10), Reported);
    }

    [Fact]
    public void A_tap_takes_the_monster_even_behind_the_hero_moves_the_mark_and_starts_no_walk()
    {
        using var game = Begin().Enter(Monster(1, 0, -3), Monster(2, 0, 0.2f)).TapWorld(new(0, -2.7f));
        Assert.Equal((1, true), (Role.TargetUid, Role.unitDic[1].jiantou.Active));

        // With no shift to the side, monster 2 stands right behind the hero, and the next tap
        // falls on both; the monster must win.
        Role.unitDic[2].Aside = Vector2.Zero;
        Scene.HandleInput(App.Stage.Camera.WorldToScreen(new(0, 0.5f)));
        game.Step();

        Assert.Equal((2, false, true), (Role.TargetUid, Role.unitDic[1].jiantou.Active, Role.unitDic[2].jiantou.Active));
        Assert.Equal(Vector2.Zero, game.Hero.Position);
    }

    [Fact]
    public void A_tap_on_the_ferryman_opens_his_form_which_then_takes_the_taps()
    {
        using var game = Begin();
        var ferryman = Shipped.NpcFor(NpcServices.Teleport);

        // The second tap falls on open ground, where it would start a walk if the form did not
        // take it.
        game.TapWorld(((UnitBody)App.Stage.Find(ferryman.Npc)!).Chest.WorldPosition).TapWorld(new(0, -1));

        Assert.True(GameEntry.UI.IsOpen<Formchuansong>());
        Assert.Equal(Vector2.Zero, game.Hero.Position);
    }

    [Fact]
    public void A_tap_on_a_drop_targets_it_and_asks_for_it()
    {
        var potion = new ItemCls { ItemId = ItemIds.SmallHealingPotion };
        using var game = Begin().Enter(new EnterUnit { uid = 7, unitType = UnitTypes.Item, posY = -3, itemCls = potion });

        // The drop lies at -3 and the tap a little above it, on its picture. Single also fails if
        // the tap asks twice.
        var request = Assert.Single(game.Sent<GetDiaoluo>(CMD.getDiaoluo, _ => game.TapWorld(new(0, -2.6f))));

        Assert.Equal((7, 7, Vector2.Zero), (request.Uid, Role.TargetUid, game.Hero.Position));
    }

    [Fact]
    public void A_storyteller_wears_a_mark_until_only_a_reminder_is_left()
    {
        using var game = Begin().Run(1);
        // Nodes without an NpcScript give null, which the comparison with true passes over. The
        // second of play beforehand lets the marks appear.
        var teller = App.Stage.Subtree().Select(node => node.Get<NpcScript>()).First(npc => npc?.NewsMark.Active == true)!;
        var story = GameEntry.NpcSys.FindStory(teller.npcId)!;

        GameEntry.taskSys.SendShijianId(story.Id);
        game.Run(1);

        // A story is still found, but it is only a reminder, and that earns no mark.
        Assert.Equal((false, true), (teller.NewsMark.Active, GameEntry.NpcSys.FindStory(teller.npcId) is not null));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(48)]
    public void The_camera_closes_its_gap_alike_at_any_frame_rate(int frames)
    {
        using var game = Begin();
        game.Hero.Position = new Vector2(4, 0);

        // Each case covers 0.2 seconds, in frames of 1/30, 1/60 or 1/240 of a second.
        game.Step(frames, 0.2f / frames);

        // At 60 frames a second the camera closes an eighth of its gap per frame. Twelve such
        // frames leave 0.875^12, about 0.201 of it, so the camera stands near 3.194 of 4 whatever
        // the frame rate.
        Assert.Equal(4 * (1 - MathF.Pow(0.875f, 12)), App.Stage.Camera.Position.X, 0.001f);
    }

    [Fact]
    public void A_tall_prop_hides_only_what_stands_behind_it()
    {
        var tree = new PropActor(new StageProp(Vector2.Zero, new Sprite("tree", 300, 400, _ => { }) { Pivot = new(150, 390) }));

        // In turn: behind the trunk, in front of it, off to the side, and so far back that the
        // tree no longer reaches over it.
        Assert.Equal([1, 0, 0, 0], new Vector2[] { new(0, 1), new(0, -0.2f), new(2, 1), new(0, 4) }.Select(tree.Hides));
    }
}
