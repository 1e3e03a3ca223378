namespace Inkpeak.Engine;

/// <summary>
/// The one way in for the player's input. Events queue up and are played in order at the start of the next frame, so
/// no click is lost, however short. While a text field has the focus, keys go to it and never to the game.
/// </summary>
public sealed class InputSystem
{
    private readonly Queue<InputEvent> queue = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wentDown = [];
    private readonly HashSet<Key> wentUp = [];
    private TextField? covered;

    public PointerRouter Pointer { get; } = new();

    public TextField? Focused
    {
        get;
        set
        {
            if (field == value) return;
            var before = field;
            field = value;
            before?.LoseFocus();
            // The field that was left may have passed the focus on.
            if (field is null) App.Platform.Shell.StopTextInput();
            else Focus(field);
        }
    }

    public void Post(InputEvent input) => queue.Enqueue(input);

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WentDown(Key key) => wentDown.Contains(key);

    public bool WentUp(Key key) => wentUp.Contains(key);

    internal void RunFrame()
    {
        wentDown.Clear();
        wentUp.Clear();
        Pointer.BeginFrame();
        ReviewFocus();
        while (queue.TryDequeue(out var input)) Guard.Run(input, Play);
    }

    /// <summary>A field gives up the keyboard for as long as something, such as a dialog, lies over it.</summary>
    private void ReviewFocus()
    {
        if (Focused is { IsInReach: false } hidden) (Focused, covered) = (null, hidden);
        if (covered is { IsLive: false }) covered = null;
        if (Focused is null && covered is { IsInReach: true }) Focused = covered;
    }

    private void Play(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                Pointer.Move(moved.Position);
                break;
            case InputEvent.PointerPressed pressed:
                if (PointerRouter.NodeAt(pressed.Position) != Focused) Focused = null;
                Hold(Key.MouseLeft);
                Pointer.Press(pressed.Position);
                break;
            case InputEvent.PointerReleased released:
                LetGo(Key.MouseLeft);
                Pointer.Release(released.Position);
                break;
            case InputEvent.PointerLeft:
                Pointer.Leave();
                break;
            case InputEvent.WheelTurned wheel:
                Pointer.Wheel(wheel.Position, wheel.Notches, wheel.Sideways);
                break;
            case InputEvent.KeyPressed key when Focused is not null:
                Focused.PressKey(key);
                break;
            // A key that went down in a field, as the Escape that left it did, is not the game's while it repeats.
            case InputEvent.KeyPressed { IsRepeat: false } key:
                Hold(key.Key);
                break;
            case InputEvent.KeyReleased key:
                LetGo(key.Key);
                break;
            case InputEvent.TextTyped typed:
                Focused?.Type(typed.Text);
                break;
            case InputEvent.TextComposed composed:
                Focused?.Compose(composed.Text);
                break;
        }
    }

    private void Focus(TextField textField)
    {
        foreach (var key in held.Where(key => key != Key.MouseLeft).ToList()) LetGo(key);
        covered = null;
        textField.GainFocus();
    }

    private void Hold(Key key)
    {
        if (held.Add(key)) wentDown.Add(key);
    }

    private void LetGo(Key key)
    {
        if (held.Remove(key)) wentUp.Add(key);
    }
}
