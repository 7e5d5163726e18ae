/*
 * Names the keys that InputRouter.KeyDown queues for the focused text field or, without one, for
 * Keyboard.
 */
namespace Purlwick.Platform.Input;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete,

    /// <summary>The system's paste shortcut.</summary>
    Paste,
}
