using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// What the gamepad adds to a frame's input besides its codes: whether one is connected, and its right stick as
/// read (x right, y down, each −1 … 1), which the hunt shapes into its aim.
/// </summary>
public readonly record struct GamepadFrame(bool connected, Vector2 aimStick);
