namespace Inkpeak.Engine;

/// <summary>The keys and mouse buttons that the game can tell apart.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Tab, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    LeftControl, MouseLeft, MouseRight,
}

/// <summary>Keys held along with another. The Command key counts as <see cref="Control"/>.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
