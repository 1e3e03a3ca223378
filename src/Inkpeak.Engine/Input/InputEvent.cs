namespace Inkpeak.Engine;

/// <summary>One thing that the player did. The pointer is the left mouse button; its positions are screen points.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerPressed(Vector2 Position) : InputEvent;

    public sealed record PointerReleased(Vector2 Position) : InputEvent;

    /// <summary>The pointer went out of the window, and hovers over nothing.</summary>
    public sealed record PointerLeft : InputEvent;

    /// <summary>
    /// Notches are positive when the wheel turns away from the player, and sideways ones when it tilts to the right.
    /// A touchpad's two-finger scroll sends fractions of a notch.
    /// </summary>
    public sealed record WheelTurned(Vector2 Position, float Notches, float Sideways = 0) : InputEvent;

    /// <summary>Also sent for each repeat of a held key.</summary>
    public sealed record KeyPressed(Key Key, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false) : InputEvent;

    public sealed record KeyReleased(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The input method's unfinished text; empty when there is none.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
