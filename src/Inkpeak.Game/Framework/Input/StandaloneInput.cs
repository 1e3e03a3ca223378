namespace Inkpeak.Game.Framework;

/// <summary>Input from the keyboard and the mouse.</summary>
public sealed class StandaloneInput : VirtualInput
{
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

    private Vector2 pointer;
    private Vector2 pointerDelta;

    public override float GetAxis(string name, bool raw) => name switch
    {
        ConstInput.MouseX => pointerDelta.X,
        ConstInput.MouseY => pointerDelta.Y,
        ConstInput.Horizontal when raw => Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
        ConstInput.Vertical when raw => Held(Key.W, Key.Up) - Held(Key.S, Key.Down),
        _ => AxisNamed(name).Value,
    };

    public override void OnEnter() => pointer = App.Input.Pointer.Position;

    public override void OnUpdate()
    {
        foreach (var (key, name) in KeyCodeItemList)
        {
            if (App.Input.WentDown(key)) FsmMgr.SetButtonDown(name);
            if (App.Input.WentUp(key)) FsmMgr.SetButtonUp(name);
        }
        (pointer, pointerDelta) = (App.Input.Pointer.Position, App.Input.Pointer.Position - pointer);
        Smooth(AxisNamed(ConstInput.Horizontal));
        Smooth(AxisNamed(ConstInput.Vertical));
    }

    private static int Held(Key letter, Key arrow) => App.Input.IsHeld(letter) || App.Input.IsHeld(arrow) ? 1 : 0;

    private void Smooth(VirtualAxis axis)
    {
        var reach = AxisUnitsPerSecond * App.Time.UnscaledDelta;
        axis.Value += Math.Clamp(GetAxis(axis.Name, raw: true) - axis.Value, -reach, reach);
    }
}
