namespace Wayworn.Engine;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Enter, Escape, Backspace, Tab, Backquote,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl,
}
