namespace Quorvane.Engine;

/// <summary>A key, named by its place on a US keyboard, or a mouse button.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Space,

    /// <summary>Either Enter key.</summary>
    Enter,
    Escape, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down, Shift, Control,
    MouseLeft,
    MouseRight,
}
