namespace Inkpeak.Game.Framework;

/// <summary>Holds a virtual button down while its node is pressed.</summary>
public sealed class ButtonHandler(string name) : Component, IPressHandler
{
    public string Name { get; } = name;

    public void OnPointerDown(PointerEvent pointer)
    {
        GameEntry.InputManager.SetButtonDown(Name);
        GameEntry.Event.Common.Dispatch(CommonEventId.ButtonDown + Name);
    }

    public void OnPointerUp(PointerEvent pointer) => GameEntry.InputManager.SetButtonUp(Name);
}
