namespace Inkpeak.Game.Framework;

/// <summary>A stick that is centred where the finger lands, and moves the two virtual axes.</summary>
public sealed class OrvaneJoystick(Node backGround, Node handle) : JoystickBase(backGround, handle)
{
    protected override void Grab(Vector2 point)
    {
        if (dynamic) BackgroundCentre = point;
    }

    protected override void Follow(PointerEvent pointer) => Report(Deflect(pointer.Position - pointer.PressPosition));

    protected override void Reset()
    {
        base.Reset();
        Report(Vector2.Zero);
    }

    private void Report(Vector2 deflection)
    {
        GameEntry.InputManager.SetAxis(ConstInput.Horizontal, deflection.X);
        GameEntry.InputManager.SetAxis(ConstInput.Vertical, deflection.Y);
        OnChanged?.Invoke(deflection);
    }
}
