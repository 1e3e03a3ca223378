/*
 * Checks how a mouse event becomes a canvas position.
 */
using SDL;

namespace Inkpeak.Desktop.Tests;

public sealed class EventPumpTests
{
    [Fact]
    public void On_a_high_density_screen_the_pointer_is_scaled_to_real_pixels()
    {
        App.Start(new Platform());
        App.Screen.Resize(1080, 1920);
        var moved = new SDL_Event { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = 100, y = 60 } };
        // Density 2 doubles (100, 60) to (200, 120), and y counts up from the bottom: 1920 - 120 =
        // 1800.
        Assert.Equal(new InputEvent.PointerMoved(new Vector2(200, 1800)), EventPump.Translate(moved, density: 2));
    }
}
