/*
 * Empties SDL's event queue at the start of a frame, before the engine steps. Drain acts on
 * quitting and size changes itself and puts the rest through Translate, which gives an engine
 * event, or null for one to be dropped.
 */
using System.Numerics;

namespace Inkpeak.Desktop;

/// <summary>Hands the window's events to the engine one by one. Polling the mouse instead would lose short clicks.</summary>
internal static unsafe class EventPump
{
    public static void Drain(GameWindow window)
    {
        SDL_Event next;
        var isResized = false;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT) App.RequestQuit();
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED)
            {
                // Done at once, not after the loop, so that pointer events later in the queue are
                // placed on the resized screen.
                window.FitScreen();
                isResized = true;
            }
            else if (Translate(next, window.Density) is { } input) App.Input.Post(input);
        }
        // Once for the whole queue, however many sizes went by; an event that this causes waits
        // for the next Drain.
        if (isResized) window.HoldLeastSize();
    }

    public static InputEvent? Translate(SDL_Event e, float density)
    {
        return e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(At(e.motion.x, e.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP =>
                Button(e.button.Button, e.button.down, At(e.button.x, e.button.y)),
            // A touchpad sends fractions of a notch, and sideways ones too.
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
                new InputEvent.WheelTurned(At(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y, Sideways: e.wheel.x),
            SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.PointerLeft(),
            SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Of(e.key.key) is { } key =>
                new InputEvent.KeyPressed(key, KeyMap.Of(e.key.mod), e.key.repeat),
            SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Of(e.key.key) is { } key => new InputEvent.KeyReleased(key),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(e.text.GetText() ?? ""),
            SDL_EventType.SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposed(e.edit.GetText() ?? ""),
            _ => null,
        };

        // SDL places the pointer in window units, FromPixel takes real pixels: at density 2, x =
        // 100 becomes pixel 200.
        Vector2 At(float x, float y) => App.Screen.FromPixel(x * density, y * density);
    }

    /// <summary>
    /// The right button enters as a key, so its position is dropped; buttons other than left and
    /// right give null.
    /// </summary>
    private static InputEvent? Button(SDLButton button, bool isDown, Vector2 position) => (button, isDown) switch
    {
        (SDLButton.SDL_BUTTON_LEFT, true) => new InputEvent.PointerPressed(position),
        (SDLButton.SDL_BUTTON_LEFT, false) => new InputEvent.PointerReleased(position),
        (SDLButton.SDL_BUTTON_RIGHT, true) => new InputEvent.KeyPressed(Key.MouseRight),
        (SDLButton.SDL_BUTTON_RIGHT, false) => new InputEvent.KeyReleased(Key.MouseRight),
        _ => null,
    };
}
