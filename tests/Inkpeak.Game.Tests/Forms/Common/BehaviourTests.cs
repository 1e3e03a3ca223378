/*
 * Tries the shared components one at a time on a button or toggle in the middle of the title
 * screen. Input is posted as raw pointer events or drags, and the game is then stepped by hand so
 * that a component can be caught halfway through its reaction. The test class is created anew for
 * each case, so the game and the button start fresh, and Dispose ends the game.
 */
namespace Inkpeak.Game.Tests;

/// <summary>The small components and widgets that forms share.</summary>
public sealed class BehaviourTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game above exists before the canvas is
    /// used here.
    /// </summary>
    private readonly Button button = App.Canvas.Add(new Button().Square(300).Centred());

    private static Vector2 Middle => App.Screen.Size / 2;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    public void A_release_tells_whether_the_press_was_long(float seconds, bool isLong)
    {
        // Null stands for a release that was never reported, which would otherwise look like a
        // short press.
        bool? heard = null;
        button.AddComponent(new OnButtonPressed { OnBtnUp = wasLong => heard = wasLong });
        game.Post(new InputEvent.PointerPressed(Middle)).Run(seconds).Post(new InputEvent.PointerReleased(Middle)).Step();
        Assert.Equal(isLong, heard);
    }

    [Fact]
    public void Overlapping_bounces_end_at_the_first_scale()
    {
        button.Scale = 2;
        button.AddComponent<AnimButton>();
        // The second press comes while the first bounce is still running and the scale is off its
        // resting value. If a bounce took the scale it finds as its starting point, the button
        // would not end at 2.
        for (var i = 0; i < 2; i++)
            game.Step().Post(new InputEvent.PointerPressed(Middle), new InputEvent.PointerReleased(Middle));
        game.Step();
        Assert.NotEqual(2, button.Scale);
        game.Run(1);
        Assert.Equal(2, button.Scale);
    }

    [Fact]
    public void A_dragged_panel_keeps_its_place_under_the_pointer()
    {
        button.AddComponent(new DragUI(button));
        game.Drag(Middle + new Vector2(50, 50), Middle + new Vector2(350, -150));
        // The pointer moves by (300, -200), and so does the panel. It was grabbed 50 off its
        // centre, so a panel that jumped to the pointer would end at (350, -150).
        Assert.Equal(new Vector2(300, -200), button.Position);
    }

    [Fact]
    public void An_adaptive_node_draws_in_on_a_wide_screen()
    {
        button.AddComponent<UIAdaptive>();
        Assert.Equal(0, button.Margin.Horizontal);
        App.Screen.Resize(1600, 900);
        game.Step();
        GameEntry.Quality.SetScreen(QualityManager.ScreenLevel.High);
        Assert.Equal(60, button.Margin.Horizontal);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void A_toggle_bounces_and_sounds_on_turning_off_only_when_asked_to(bool turnsOn, bool isOffPlay, bool reacts)
    {
        var toggle = App.Canvas.Add(new Toggle(new Node()))
            .Carrying(new AnimToggle { IsOffPlay = isOffPlay })
            .Carrying(new AudioToggle { IsOffPlay = isOffPlay });
        // The toggle starts in the opposite state without reacting, so that the click below turns
        // it the way the case asks for.
        toggle.SetSilently(!turnsOn);
        game.Step().Post(new InputEvent.PointerPressed(Middle), new InputEvent.PointerReleased(Middle)).Step();
        // Read one step after the release, while the bounce still holds the scale away from 1.
        Assert.Equal((reacts, reacts), (toggle.Scale != 1, GameEntry.Audio.AudioSourceList.Any()));
    }

    [Fact]
    public void A_listener_passes_its_current_arguments_and_takes_a_drag_only_when_asked_to()
    {
        var heard = new List<string>();
        var listener = button.AddComponent(new KoListener { onClickDown = Hear("down"), onClick = Hear("click"), args = [1] });
        game.Drag(Middle, Middle + new Vector2(60, 0));
        // Without an onDrag handler, a press that moves 60 units still ends as a click.
        Assert.Equal(["down 1", "click 1"], heard);

        heard.Clear();
        (listener.onDrag, listener.onClickUp, listener.args) = (Hear("drag"), Hear("up"), [2]);
        game.Drag(Middle, Middle + new Vector2(60, 0));
        // With onDrag set, the same movement is a drag and onClick stays silent although it is
        // still assigned. Distinct folds the repeated drag reports into one. The 2 shows that args
        // are read when the event happens.
        Assert.Equal(["down 2", "drag 2", "up 2"], heard.Distinct());

        KoListener.Callback Hear(string what) => (_, args) => heard.Add($"{what} {args[0]}");
    }

    [Fact]
    public void Tabs_show_one_page_and_report_only_real_changes()
    {
        var (first, second, changes) = (new Node(), new Node(), new List<int>());
        var bar = App.Canvas.Add(new TabBar(("甲", first), ("乙", second)));
        bar.Changed += changes.Add;
        game.Tap("甲").Tap("乙");
        // There are just two pages, so index 2 is ignored. Tapping the first tab, which is already
        // open, reports nothing either, and the move to page 1 is the one change heard.
        bar.Current = 2;
        Assert.Equal([1], changes);
        Assert.Equal((false, true), (first.Active, second.Active));
    }

    /// <summary>
    /// A negative count shows the badge with no number, while a hidden badge keeps its old text
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(true, 3, "3")]
    [InlineData(true, -1, "")]
    [InlineData(false, 3, "old")]
    public void A_badge_writes_only_a_count_that_can_be_seen(bool isShown, int count, string text)
    {
        var label = new Label("old");
        button.AddComponent(new ReddotItem(label, label)).SetReddotState(isShown, count);
        Assert.Equal((isShown, text), (label.Active, label.Text));
    }
}
