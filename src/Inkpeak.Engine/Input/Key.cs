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
