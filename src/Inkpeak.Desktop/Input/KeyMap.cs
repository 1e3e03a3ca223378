/*
 * Turns SDL's key codes and modifier masks into the engine's. Letters are mapped by their distance
 * from A, so C is Key.A + 2; this needs the engine's letters to stay consecutive and in order.
 */
namespace Inkpeak.Desktop;

/// <summary>SDL's keys as the engine's.</summary>
internal static class KeyMap
{
    /// <summary>Null for a key that the engine does not know.</summary>
    public static Key? Of(SDL_Keycode code) => (uint)code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)((uint)code - SDLK_A),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LCTRL => Key.LeftControl,
        _ => null,
    };

    public static KeyModifiers Of(SDL_Keymod held)
    {
        var shift = (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // The Command or Windows key counts as Control, and either side's key is enough.
        var control = (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return (shift ? KeyModifiers.Shift : KeyModifiers.None) | (control ? KeyModifiers.Control : KeyModifiers.None);
    }
}
