/*
 * Keeps a copy of the vibration setting, renewed by the event that bears its name, so that Vibrate
 * need not read the store.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Lets a device's vibration through while the player's setting allows it.</summary>
public sealed class TapEngine(Action vibrateDevice)
{
    public bool IsShake { get; private set; }

    public void Init()
    {
        GameEntry.LocalPrefs.SetBoolHas(nameof(IsShake), true);
        GameEntry.Event.Common.AddEventListener(nameof(IsShake), RefreshIsShake);
        // Needed when the setting was already stored, because SetBoolHas then writes nothing.
        RefreshIsShake(null);
    }

    public void RefreshIsShake(object? parameter) => IsShake = GameEntry.LocalPrefs.GetBool(nameof(IsShake));

    public void Vibrate()
    {
        if (IsShake) vibrateDevice();
    }
}
