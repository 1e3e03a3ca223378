/*
 * Runs tutorial guides against a live headless game and checks when a step ends and what the
 * player may touch meanwhile. A guide is a row of steps handed to RunGuide; input posted to the
 * game either ends the current step or leaves the index where it was, and the tests read that
 * index after each gesture. The later tests cover the scaling routine, the pointer, the path line
 * and the trigger without running a guide.
 */
namespace Inkpeak.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    private const string Stone = "Stage/stone";

    private readonly HeadlessGame game = TestGame.InTown();
    /// <summary>
    /// xUnit makes a new instance for each test, and field initialisers run from top to bottom, so
    /// the game exists before the guide is made.
    /// </summary>
    private readonly GuideManager guide = GuideManager.Create();

    /// <summary>
    /// Counts from 0 and stands at the number of steps once the last has ended.
    /// </summary>
    private int Step => guide._curGuideIndex;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_guide_leads_through_the_hud_and_then_gives_the_screen_back()
    {
        game.Tap("背包");
        // The path is taken while the bag form is open, since the guide is built after it has
        // closed again.
        var close = GuideManager.GetSceneObjectPath("Close");
        game.Tap("Close");
        var bag = game.Locate("背包").ScreenCentre;
        guide.RunGuide(
            new GuideIDown(Key.Space) { GInfo = "按空格" },
            Press("背包", EGuideShape.Circle),
            new GuideUI(close, EGuideShape.Rect) { GInfo = "关上" },
            Press("属性", EGuideShape.Circle));

        Assert.True(game.Press(Key.Enter).Shows("按空格"));
        Assert.True(game.Press(Key.Space).Shows("点背包"));
        Assert.False(game.CanTap("技能"));
        Assert.True(game.Tap("背包").Shows("关上"));
        Assert.True(game.Tap("Close").Shows("点属性"));

        // Both taps must come to nothing: the first lands where an earlier step had its hole, the
        // second on open ground, where it could set the hero walking.
        game.TapAt(bag).TapAt(App.Screen.Size / 2);
        Assert.False(GameEntry.UI.IsOpen<Formbag>(), "The hole of an earlier step is shut.");
        Assert.False(SceneCtrl.Instance!.Ismoving);

        game.Tap("属性").Tap("Close").Tap("背包");
        Assert.Equal((false, 4), (guide.IsRunning, Step));
        Assert.True(GameEntry.UI.IsOpen<Formbag>());
    }

    [Fact]
    public void The_help_guide_ends_on_the_help_of_the_open_form()
    {
        game.Open<FormPata>();
        guide.chuangjianyindao();
        Assert.True(game.Shows("先点击来看看玩法帮助吧"));
        Assert.False(game.CanTap("Close"));
        game.Tap("Help");
        Assert.Equal((false, true), (guide.IsRunning, GameEntry.UI.IsOpen<FormHelp>()));
    }

    [Fact]
    public void A_step_whose_form_is_closed_under_it_lets_the_player_go_and_waits_for_the_form()
    {
        game.Open<FormPata>();
        guide.chuangjianyindao();
        GameEntry.UI.CloseUIForm<FormPata>();
        Assert.True(game.Settle().CanTap("背包"));
        game.Open<FormPata>();
        game.Tap("Help");
        Assert.False(guide.IsRunning);
    }

    /// <summary>
    /// The panel is 300 by 400, so the rectangular hole has that size, while the circle must reach
    /// the corners: the root of 300² + 400² is 500 across.
    /// </summary>
    [Theory]
    [InlineData(EGuideShape.Rect, 300, 400)]
    [InlineData(EGuideShape.Circle, 500, 500)]
    public void A_mask_waits_for_its_target_and_closes_in_on_it_wherever_it_moves(EGuideShape shape, float width, float height)
    {
        guide.SetUIGuide("Canvas/panel", shape, "点这里");
        // No node has this path yet, so the rest of the screen stays usable.
        Assert.True(game.Settle().CanTap("技能"));

        var panel = App.Canvas.Insert(0, new Node("panel").Sized(300, 400).Centred());
        game.Step();
        var mask = guide.Node.Subtree().SelectMany(node => node.Components).OfType<GuideUIMask>().Single(one => one.IsLive);
        Assert.True(mask.Hole.Contains(App.Canvas.Box));

        panel.At(100, 0);
        game.Run(3);
        Assert.Equal(new Vector3(width, height, 640), Vector3.Round(new(mask.Hole.Width, mask.Hole.Height, mask.Hole.MidX)));
        game.TapAt(panel.ScreenCentre);
        Assert.False(guide.IsRunning);
        Assert.Empty(panel.Components);
    }

    [Fact]
    public void The_mouse_steps_each_wait_for_their_own_gesture()
    {
        var stone = PlaceStone();
        var beside = stone + new Vector2(0, 200);
        guide.RunGuide(new GuideMWheel(1), new GuideMDrag(0, ConstInput.MouseX, 30), new GuideMDown(0, 1, Stone));

        game.Post(new InputEvent.WheelTurned(stone, 1)).Step();
        Assert.Equal(0, Step);
        game.Post(new InputEvent.WheelTurned(stone, -2)).Step();
        Assert.Equal(1, Step);
        // A vertical drag of 300 adds nothing to the horizontal axis, so the threshold of 30 is
        // met by the sideways drag alone.
        game.Post(new InputEvent.PointerMoved(stone)).Step().Drag(stone, stone + new Vector2(0, 300));
        Assert.Equal(1, Step);
        game.Drag(stone, stone - new Vector2(300, 0));
        Assert.Equal(2, Step);
        Hold(beside, 2);
        Assert.Equal(2, Step);
        // Pressing beside the stone adds no time, but presses on it add up: 0.6 s is short of 1 s,
        // and 0.6 + 0.6 = 1.2 s ends the step.
        Hold(stone, 0.6f);
        Assert.Equal(2, Step);
        Hold(stone, 0.6f);
        Assert.Equal(3, Step);
    }

    [Fact]
    public void One_press_on_an_object_ends_one_step_and_a_double_click_must_be_quick()
    {
        var stone = PlaceStone();
        var single = new GuideEvent(Stone, EEventGuideType.SingleClick);
        // The same step object stands twice in a row: one press must not run through both, and the
        // object must work a second time.
        guide.RunGuide(single, single, new GuideEvent(Stone, EEventGuideType.DoubleClick));

        game.TapAt(stone + new Vector2(0, 200));
        Assert.Equal(0, Step);
        Hold(stone, 0.1f);
        Assert.Equal(1, Step);
        Hold(stone, 0.1f);
        Assert.Equal(2, Step);
        // Time is measured from press to press: the second comes at least 0.25 s after the first
        // and is too late, but it opens a new pair, which the third completes about 0.1 s later.
        Hold(stone, 0.25f);
        Hold(stone, 0.1f);
        Assert.Equal(2, Step);
        Hold(stone, 0.1f);
        Assert.Equal(3, Step);
    }

    [Fact]
    public void Steps_that_nothing_can_finish_wait_until_they_are_ended_and_so_does_an_empty_guide()
    {
        guide.EndGuide();
        Assert.False(guide.IsRunning);

        // Key.None, the empty path and the missing node must not match by accident. EndGuide then
        // ends just the current step and moves on to the next.
        IGuideData[] steps =
        [
            new GuideIDown(Key.None), new GuideEvent("", EEventGuideType.SingleClick), new GuidePath(Stone),
            new GuideTimer(0, Stone), new GuideUI("Canvas/late", EGuideShape.Rect),
        ];
        guide.RunGuide(steps);
        for (var i = 0; i < steps.Length; i++)
        {
            game.Press(Key.None).TapAt(App.Screen.Size / 2);
            Assert.Equal(i, Step);
            guide.EndGuide();
        }
        // The last step's target turns up after the guide has ended and must not revive it.
        App.Canvas.Add(new Node("late"));
        game.Settle();
        Assert.False(guide.IsRunning);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0)]
    public void A_scaling_ends_on_its_goal_though_a_frame_would_overshoot_it(float seconds)
    {
        var node = new Node();
        var routine = guide.StartRoutine(GuideManager.DoScale(node, 3, seconds));
        game.Settle();
        Assert.Equal((false, 3), (routine.IsRunning, node.Scale));
    }

    /// <summary>
    /// One world unit is 120 canvas units here, so (1, 2) gives (120, 240) and the arrow stays
    /// hidden. At -20 the target would lie at -2400 and is held at -432; at 7 it would lie at 840
    /// and stops at 634.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, null)]
    [InlineData(1, 2, 120, 240, null)]
    [InlineData(-20, 0, -432, 0, 0f)]
    [InlineData(0, 7, 0, 634, -90f)] // The ellipse's top, 768, lies under the HUD's status panel.
    public void The_pointer_follows_its_target_as_far_as_the_ellipse_and_stops_short_of_the_hud(
        float dx, float dy, int x, int y, float? turn)
    {
        var pointer = App.Canvas.Add(new Node()).AddComponent<GuideDirection>();
        pointer.ShowDirection(new Actor { Position = App.Stage.Camera.WorldPosition + new Vector2(dx, dy) });
        game.Step();
        Assert.Equal(new Vector2(x, y), Vector2.Round(pointer._uiPoint.Position));
        Assert.Equal(turn, pointer._uiDirection.Scale == 0 ? null : MathF.Round(pointer._uiDirection.Rotation));
    }

    [Fact]
    public void The_line_shortens_as_the_hero_walks_into_a_trigger_whose_time_starts_anew_with_each_visit()
    {
        var (start, entries, stayed) = (game.Hero.Position, 0, 0f);
        var goal = App.Stage.Add(new Actor { Position = start + new Vector2(3, 0) });
        goal.AddComponent(new GuideTrigger(1) { TriggerEnter = _ => entries++, TriggerStay = (_, seconds) => stayed = seconds });
        var line = GuidePathLine.Create();
        line.ShowLine(game.Hero, goal);
        Assert.Equal(3, line.Route.X, 0.01f);

        game.PutHeroAt(goal.Position).Run(1);
        Assert.Equal((1, Vector2.Zero), (entries, line.Route));
        Assert.InRange(stayed, 1, 1.3f);

        // Leaving resets the time: carried over from the first visit, it would be above 1.
        game.PutHeroAt(start).PutHeroAt(goal.Position);
        Assert.Equal(2, entries);
        Assert.InRange(stayed, 0.1f, 0.3f);
    }

    private static GuideUI Press(string button, EGuideShape shape) =>
        new(GuideManager.GetSceneObjectPath(button), shape) { GInfo = $"点{button}" };

    /// <summary>Roots the hero too, so that the camera rests and the stone stays at the screen point returned.</summary>
    private static Vector2 PlaceStone()
    {
        SceneCtrl.Instance!.moveSpeed = 0;
        var position = App.Stage.Camera.WorldPosition + new Vector2(-1, -3);
        App.Stage.Add(new Actor("stone") { Position = position, PickBox = new SKRect(-50, -50, 50, 50) });
        return App.Stage.Camera.WorldToScreen(position);
    }

    /// <summary>
    /// The step after the release lets the game handle it before the caller looks.
    /// </summary>
    private HeadlessGame Hold(Vector2 point, float seconds) =>
        game.Post(new InputEvent.PointerPressed(point)).Run(seconds).Post(new InputEvent.PointerReleased(point)).Step();
}
