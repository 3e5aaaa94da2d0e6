namespace Lexmoor.Platform.Input;

/// <summary>The keys the game may read; Slash stays the last (the keyboard drops values past it). The digits are those of the main row and of the number pad alike; "?" is Shift+Slash.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Tab,
    Left,
    Right,
    Up,
    Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1,
    Slash,
}
