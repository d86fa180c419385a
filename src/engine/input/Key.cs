namespace Skarnholt.Engine;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Backspace,
    Left, Right, Up, Down, PageUp, PageDown, Home, End,
    Keypad7, Keypad8, Keypad9,
}
