/*
 * Feeds pointer, key and wheel events to a headless game and reads the resulting virtual buttons
 * and axes. Posted events take effect during the next Step, so each test posts, steps and then
 * reads. The input manager is a static entry belonging to the current game. Buttons, toggles and
 * sticks are added to the canvas, while keys and mouse axes need the KeyboardMouse state.
 */
namespace Inkpeak.Game.Tests;

public sealed class VirtualInputTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();

    private static VirtualInputManager Input => GameEntry.InputManager;

    private static Vector2 Middle => App.Screen.Size / 2;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_on_the_screen_is_newly_down_for_one_frame_only()
    {
        App.Canvas.Add(new Node()).AddComponent(new ButtonHandler(ConstInput.Fire));
        game.Post(new InputEvent.PointerPressed(Middle));
        var down = new List<bool>();
        for (var i = 0; i < 3; i++)
        {
            game.Step();
            // Repeats the press every frame, as a held control might. The press arrives in the
            // first pass, counts as new in the second, and must not become new again in the third.
            Input.SetButtonDown(ConstInput.Fire);
            down.Add(Input.GetButtonDown(ConstInput.Fire));
        }
        Assert.Equal([false, true, false], down);
        // Two steps, because a release shows up one frame late, just as the press does.
        game.Post(new InputEvent.PointerReleased(Middle)).Step(2);
        Assert.True(Input.GetButtonUp(ConstInput.Fire));
    }

    [Fact]
    public void Keys_count_only_in_their_own_state_and_leaving_it_releases_them()
    {
        // Pressed before the KeyboardMouse state is chosen, so it must have no effect.
        game.Post(new InputEvent.KeyPressed(Key.R)).Step();
        Assert.False(Input.GetButton(ConstInput.Reload));

        Input.ChangeState(VirtualInputManager.State.KeyboardMouse);
        game.Post(new InputEvent.KeyPressed(Key.Space), new InputEvent.KeyPressed(Key.A)).Step();
        var jump = Input.VirtualButtonReference(ConstInput.Jump);
        Assert.Equal((true, -1), (jump.IsPressed, Input.GetAxisRaw(ConstInput.Horizontal)));
        // No key release is posted: leaving the state has to let go of Jump itself, or the button
        // would stay stuck.
        Input.SetInput(false);
        Assert.False(jump.IsPressed);
    }

    [Fact]
    public void The_mouse_axes_last_one_frame()
    {
        Input.ChangeState(VirtualInputManager.State.KeyboardMouse);
        // Two moves in one frame add up: 10, then 15 more, read as 25.
        game.Post(new InputEvent.PointerMoved(new(10, 0)), new InputEvent.PointerMoved(new(25, 0)));
        game.Post(new InputEvent.WheelTurned(Middle, -2)).Step();
        Assert.Equal((25, -2), (Input.GetAxis(ConstInput.MouseX), Input.GetAxis(ConstInput.MouseScrollWheel)));
        // A frame without events must clear both axes, or the view would keep turning.
        game.Step();
        Assert.Equal((0, 0), (Input.GetAxis(ConstInput.MouseX), Input.GetAxis(ConstInput.MouseScrollWheel)));
    }

    [Fact]
    public void A_toggle_holds_its_button_and_follows_the_aim_button_without_pressing_its_own()
    {
        var toggle = App.Canvas.Add(new Toggle(new Node())).Carrying(new ToggleHandler(ConstInput.Run));
        var announced = 0;
        // The event id is built from the toggle id and the button name, so this hears the Run
        // toggle alone.
        GameEntry.Event.Common.AddEventListener(CommonEventId.ToggleIsOn + ConstInput.Run, _ => announced++);
        game.TapAt(Middle);
        Assert.True(Input.GetButton(ConstInput.Run));
        game.TapAt(Middle);

        // Aim turns the toggle on from outside: it must look on without pressing Run. Of the three
        // changes so far, on by tap, off by tap and on by Aim, one is announced.
        Input.SetButtonDown(ConstInput.Aim);
        game.Step();
        Assert.Equal((true, false, 1), (toggle.IsOn, Input.GetButton(ConstInput.Run), announced));
        Input.SetButtonUp(ConstInput.Aim);
        game.Step();
        Assert.False(toggle.IsOn);
    }

    /// <summary>
    /// The stick's background is 200 across, so 100 is full deflection. 250 is capped at 1, and
    /// (30, -40) gives 0.3 and -0.4. (300, 400) is 500 long and shrinks to 0.6 and 0.8, but an axes
    /// value of 1 lets the horizontal part through alone.
    /// </summary>
    [Theory]
    [InlineData(250, 0, 3, 1, 0)]
    [InlineData(30, -40, 3, 0.3f, -0.4f)]
    [InlineData(300, 400, 1, 0.6f, 0)]
    public void A_stick_moves_the_axes_and_lets_them_go(float dx, float dy, int axes, float x, float y)
    {
        Input.SetInput(true);
        AddStick((back, handle) => new OrvaneJoystick(back, handle) { activatedAxis = (JoystickBase.Direction)axes });
        // The finger lands 70 off the middle both ways; the axes count from that point, not from
        // the background's centre.
        var (from, to) = (Middle + new Vector2(70), Middle + new Vector2(70 + dx, 70 + dy));
        game.Post(new InputEvent.PointerPressed(from), new InputEvent.PointerMoved(to)).Step();
        Assert.Equal((x, y), (Input.GetAxis(ConstInput.Horizontal), Input.GetAxis(ConstInput.Vertical)));
        game.Post(new InputEvent.PointerReleased(to)).Step();
        Assert.Equal(0, Input.GetAxis(ConstInput.Horizontal));
    }

    [Fact]
    public void A_trailing_stick_follows_its_first_finger_only()
    {
        var background = AddStick((back, handle) => new OrvaneJoystick2(back, handle));
        // The handle reaches 100 from the centre, so a drag of 250 pulls the background along by
        // the other 150.
        game.Post(new InputEvent.PointerPressed(Middle), new InputEvent.PointerMoved(Middle + new Vector2(250, 0))).Step();
        // Another finger lifting must not end the drag or move the background.
        background.GetInParents<JoystickBase>()!.OnPointerUp(new PointerEvent { PointerId = 1 });
        Assert.Equal(new Vector2(150, 0), background.Position);
    }

    /// <summary>
    /// The stick sits on a parent node around the background, which is why the test above can find
    /// it by climbing from the background.
    /// </summary>
    private static Node AddStick(Func<Node, Node, JoystickBase> make)
    {
        var background = new Node().Square(200).Centred();
        App.Canvas.Add(new Node().Containing(background)).AddComponent(make(background, background.Add(new Node())));
        return background;
    }
}
