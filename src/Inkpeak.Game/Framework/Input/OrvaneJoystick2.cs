namespace Inkpeak.Game.Framework;

/// <summary>A stick whose background trails behind the finger. It reports only to its own callbacks.</summary>
public sealed class OrvaneJoystick2(Node backGround, Node handle) : JoystickBase(backGround, handle)
{
    protected override void Follow(PointerEvent pointer)
    {
        var pull = pointer.Position - BackgroundCentre;
        var deflection = Deflect(pull);
        if (dynamic && pull.Length() > maxRadius) BackgroundCentre = pointer.Position - deflection * maxRadius;
        OnChanged?.Invoke(deflection);
    }
}
