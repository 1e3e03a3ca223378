namespace Inkpeak.Tools;

// The moves made with the mouse.
internal sealed partial class Monkey
{
    private const string MenuCaption = "玩法";
    private const int LongestBurst = 30;

    /// <summary>Most taps aim at a control, because blind ones would seldom get past the first form.</summary>
    private void TapControl()
    {
        if (Aim() is not { } control)
        {
            TapAnywhere();
            return;
        }

        var point = control.ScreenCentre;
        var times = OneIn(25) ? random.Next(2, LongestBurst) : 1;
        Note($"tap {Controls.Describe(control)}{(times > 1 ? $", {times} times" : "")}");
        for (var i = 0; i < times; i++) Click(point, waits: i == times - 1 || !OneIn(4));
        if (App.Input.Focused is not null) TypeText();
    }

    /// <summary>Thinks twice about a close button, so as to stay in a form for long enough to use it.</summary>
    private Node? Aim()
    {
        var control = OneIn(8) ? Controls.Pick<IPressHandler>(random) : null;
        control ??= Controls.Pick<IClickHandler>(random);
        return control?.Name == Controls.CloseButton ? Controls.Pick<IPointerHandler>(random) : control;
    }

    private void OpenMenu()
    {
        Note($"tap {MenuCaption}");
        Click(game.Locate(MenuCaption).ScreenCentre);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap at {point:0}");
        Click(point);
    }

    /// <summary>The walk to the townsperson or monster is skipped; it would take most of the monkey's time.</summary>
    private void TapSomebody()
    {
        var bodies = App.Stage.Subtree().OfType<UnitBody>().Where(body => body.IsLive).ToList();
        if (bodies.Count == 0 || Controls.FrontForm is not null || SceneCtrl.Instance?.me is null) return;
        var body = random.Pick(bodies);
        Note($"go to {body} and tap");
        game.PutHeroAt(body.WorldPosition - Vector2.UnitY);
        Click(App.Stage.Camera.WorldToScreen(body.WorldPosition + Vector2.UnitY / 2));
    }

    private void Drag()
    {
        var source = Controls.Pick<IDragHandler>(random);
        var from = source?.ScreenCentre ?? AnyPoint();
        var to = (OneIn(2) ? Controls.Pick<IDropHandler>(random)?.ScreenCentre : null) ?? AnyPoint();
        Note($"drag {(source is null ? "nothing" : Controls.Describe(source))} from {from:0} to {to:0}");
        if (OneIn(5)) LoseTheRelease(from, to);
        else game.Drag(from, to);
    }

    /// <summary>As when the button comes up outside the window.</summary>
    private void LoseTheRelease(Vector2 from, Vector2 to)
    {
        Note("keep the button down");
        game.Post(new InputEvent.PointerPressed(from)).Step().Post(new InputEvent.PointerMoved(to)).Step();
    }

    private void Scroll()
    {
        var point = Controls.Pick<IWheelHandler>(random)?.ScreenCentre ?? AnyPoint();
        var notches = random.Next(-40, 30);
        Note($"scroll {notches} at {point:0}");
        game.Post(new InputEvent.WheelTurned(point, notches));
        Pass(4);
    }

    /// <param name="waits">False lets the next click arrive in the same frame.</param>
    private void Click(Vector2 point, bool waits = true)
    {
        Taps++;
        game.Post(new InputEvent.PointerPressed(point), new InputEvent.PointerReleased(point));
        if (waits) Pass(random.Next(1, 5), frameSeconds: 0.05f);
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * App.Screen.Size;
}
