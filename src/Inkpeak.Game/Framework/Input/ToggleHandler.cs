/*
 * Ties the Toggle on its node to the virtual button called Name. Switching it presses or releases
 * that button on the current input, and switching it on also dispatches an event. Each frame
 * carries aim presses and releases back to the toggle.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Holds a virtual button down while its toggle is on. The toggle also follows the aim button.</summary>
public sealed class ToggleHandler(string name) : Component
{
    private Toggle? toggle;

    public string Name { get; } = name;

    protected override void OnCreate()
    {
        // Stays null on a node without a Toggle, and the component then does nothing.
        toggle = Node.Get<Toggle>();
        toggle?.Changed += OnChanged;
    }

    protected override void OnFrame()
    {
        if (GameEntry.InputManager.GetButtonDown(ConstInput.Aim)) toggle?.SetSilently(true);
        if (GameEntry.InputManager.GetButtonUp(ConstInput.Aim)) toggle?.SetSilently(false);
    }

    private void OnChanged(bool isOn)
    {
        if (isOn)
        {
            GameEntry.InputManager.SetButtonDown(Name);
            GameEntry.Event.Common.Dispatch(CommonEventId.ToggleIsOn + Name);
        }
        else
        {
            GameEntry.InputManager.SetButtonUp(Name);
        }
    }
}
