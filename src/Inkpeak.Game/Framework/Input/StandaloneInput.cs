/*
 * Turns keyboard and mouse state into named buttons and axes. Each update passes key edges to the
 * buttons through FsmMgr, then eases the two movement axes towards the keys that are held. GetAxis
 * reads the mouse live, and gives either the eased movement or, when raw, the keys themselves.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Input from the keyboard and the mouse.</summary>
public sealed class StandaloneInput : VirtualInput
{
    /// <summary>
    /// An axis needs a third of a second from 0 to 1, and twice that from -1 to 1.
    /// </summary>
    private const float AxisUnitsPerSecond = 3;

    private static readonly (Key Key, string Name)[] KeyCodeItemList =
    [
        (Key.MouseLeft, ConstInput.Fire),
        (Key.MouseRight, ConstInput.Aim),
        (Key.Space, ConstInput.Jump),
        (Key.R, ConstInput.Reload),
        (Key.LeftControl, ConstInput.Crouch),
        (Key.Escape, ConstInput.Pause),
        (Key.G, ConstInput.SkipDelay),
        (Key.H, ConstInput.AddCurrency),
        (Key.E, ConstInput.SellTower),
        (Key.T, ConstInput.Interact),
    ];

    /// <summary>This frame's value of one of the mouse's three axes; null for any other name.</summary>
    public static float? MouseAxis(string name) => name switch
    {
        ConstInput.MouseX => App.Input.Pointer.Motion.X,
        ConstInput.MouseY => App.Input.Pointer.Motion.Y,
        ConstInput.MouseScrollWheel => App.Input.Pointer.WheelNotches,
        _ => null,
    };

    /// <summary>
    /// Opposite keys cancel to 0. Without raw, the two movement names fall through to the eased
    /// value that Smooth stores.
    /// </summary>
    public override float GetAxis(string name, bool raw) => name switch
    {
        ConstInput.Horizontal when raw => Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
        ConstInput.Vertical when raw => Held(Key.W, Key.Up) - Held(Key.S, Key.Down),
        _ => MouseAxis(name) ?? AxisNamed(name).Value,
    };

    public override void OnUpdate()
    {
        foreach (var (key, name) in KeyCodeItemList)
        {
            // The press goes first, so a key that goes down and up within one update ends
            // released.
            if (App.Input.WentDown(key)) FsmMgr.SetButtonDown(name);
            if (App.Input.WentUp(key)) FsmMgr.SetButtonUp(name);
        }
        Smooth(AxisNamed(ConstInput.Horizontal));
        Smooth(AxisNamed(ConstInput.Vertical));
    }

    private static int Held(Key letter, Key arrow) => App.Input.IsHeld(letter) || App.Input.IsHeld(arrow) ? 1 : 0;

    private void Smooth(VirtualAxis axis)
    {
        // At 0.02 s a frame the reach is 0.06, so 0.5 moves to 0.56 on its way to 1. The clamp
        // lets the last step land on the target without passing it.
        var reach = AxisUnitsPerSecond * App.Time.UnscaledDelta;
        axis.Value += Math.Clamp(GetAxis(axis.Name, raw: true) - axis.Value, -reach, reach);
    }
}
