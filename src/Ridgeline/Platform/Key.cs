namespace Ridgeline.Platform;

/// <summary>The keyboard keys the game listens to. Escape is the device's back key.</summary>
public enum Key
{
    Escape, Space, Enter, Tab, LeftShift, RightShift,
    Left, Right, Up, Down,
    A, C, D, E, F, Q, R, S, V, W, X, Z,
    Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8,
    F1, F2, F3,
}
