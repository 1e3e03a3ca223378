namespace Inkpeak.Tools;

// The choice of a move, and the moves made with the keyboard, the clock and the window.
internal sealed partial class Monkey
{
    private static readonly string[] Texts =
    [
        "", " ", "0", "1", "1", "2", "3", "5", "10", "99", "1000", "-1", "-2147483648", "2147483647", "2147483648", "99999",
        "99999999999999999999", "1.5", "1e9", "NaN", "１２", "abc", "墨峰", "云中客", "{0}", "../x", "a\nb", "\0", "😀", "\ud83d",
        "<color=#f00>红", HeadlessGame.Account, HeadlessGame.Password, new('9', 400), new('长', 5000),
    ];

    private static readonly SKSizeI[] Windows =
        [new(540, 960), new(540, 960), new(960, 540), new(300, 1000), new(700, 700), new(64, 48)];

    private static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromMinutes(1), TimeSpan.FromHours(1), TimeSpan.FromHours(15), TimeSpan.FromDays(1), TimeSpan.FromDays(40),
        TimeSpan.FromHours(-1), TimeSpan.FromDays(-2),
    ];

    private const int LeavesOneFormIn = 30;
    private const string CloseName = "Close";

    /// <summary>Each move, as many times as it should come up among a thousand.</summary>
    private List<Action> Moves => field ??=
    [
        .. Times(780, TapControl), .. Times(35, TapAnywhere), .. Times(100, TapSomebody),
        .. Times(25, Drag), .. Times(20, Scroll), .. Times(15, PressKey), .. Times(10, Idle),
        .. Times(6, Draw), .. Times(2, Resize), .. Times(4, JumpClock), .. Times(3, Restart),
    ];

    private static IEnumerable<Action> Times(int count, Action move) => Enumerable.Repeat(move, count);

    /// <summary>
    /// Most features lie behind the menu, which is only one of the HUD's many buttons; and a form's way out is one of
    /// its many controls, so now and then a player simply leaves.
    /// </summary>
    private void Move()
    {
        if (Controls.FrontForm is null && OneIn(3) && game.CanTap(MenuCaption)) OpenMenu();
        else if (Controls.FrontForm is not null && OneIn(LeavesOneFormIn) && game.CanTap(CloseName)) Leave();
        else random.Pick(Moves)();
    }

    private void Leave()
    {
        Note($"close {Controls.FrontForm?.Node}");
        game.Tap(CloseName);
        Pass(1);
    }

    private void TypeText()
    {
        var text = random.Pick(Texts);
        Note($"type \"{(text.Length > 20 ? $"{text[..3]}... {text.Length} long" : text)}\"");
        game.Press(Key.A, KeyModifiers.Control).Press(Key.Backspace).Post(new InputEvent.TextTyped(text));
        if (OneIn(3)) game.Press(Key.Enter);
        Pass(1);
    }

    private void PressKey()
    {
        var key = random.Pick(Enum.GetValues<Key>());
        Note($"press {key}");
        game.Post(new InputEvent.KeyPressed(key)).Step(random.Next(1, 10)).Post(new InputEvent.KeyReleased(key));
        Pass(1);
    }

    /// <summary>Long frames too, as after a stall, which also let digs, upgrades and instances run out.</summary>
    private void Idle()
    {
        var (frames, frameSeconds) = (random.Next(10, 150), random.Pick([0.03f, 0.1f, 0.1f, 1, 5]));
        Note($"wait {frames} frames of {frameSeconds} s");
        Pass(frames, frameSeconds);
    }

    private void JumpClock()
    {
        var jump = random.Pick(ClockJumps);
        Note($"move the clock by {jump}");
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + jump);
        Pass(2);
    }

    private void Resize()
    {
        var window = random.Pick(Windows);
        Note($"resize the window to {window.Width} by {window.Height}");
        App.Screen.Resize(window.Width, window.Height);
        Pass(1);
        Draw();
    }

    private void Draw()
    {
        Note("draw");
        using var surface = SKSurface.Create(new SKImageInfo(App.Screen.Pixels.Width, App.Screen.Pixels.Height));
        game.Draw(surface.Canvas);
    }
}
