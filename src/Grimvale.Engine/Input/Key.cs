namespace Grimvale.Engine;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right, Space, Escape, Enter, Backspace,

    /// <summary>The left mouse button, which also puts a finger down at the pointer.</summary>
    MouseButton,
}
