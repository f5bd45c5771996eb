/*
 * Names the inputs that InputQueue tracks as held or changed; None is what its events without a
 * key carry.
 */
namespace Knockabout.Engine;

/// <summary>A key or a mouse button.</summary>
public enum Key
{
    None,
    MouseLeft,
    MouseRight,
    MouseMiddle,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space,
    Tab,
    Escape,
    Enter,
    Backspace,
    Delete,
    LeftShift,
    LeftControl,
    LeftAlt,
    Left,
    Right,
    Up,
    Down,
    F11,
}
