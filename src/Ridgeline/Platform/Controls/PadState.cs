namespace Ridgeline.Platform;

/// <summary>
/// One gamepad as a host polls it: connected or not, its name, its buttons in raylib's numbering and its six axes
/// (sticks −1 … 1 with y down, triggers −1 at rest to 1 pulled). The desktop fills it from the device each frame;
/// the headless host lets a test set it.
/// </summary>
public sealed class PadState
{
    public const int LeftX = 0, LeftY = 1, RightX = 2, RightY = 3, LeftTrigger = 4, RightTrigger = 5;

    public bool connected;
    public string name = "";
    public readonly bool[] buttons = new bool[InputCode.PadButtons];
    public readonly float[] axes = new float[InputCode.PadAxes];

    public PadState() => Rest();

    /// <summary>Every button up, the sticks centred and the triggers let go.</summary>
    public void Rest()
    {
        Array.Clear(buttons);
        Array.Clear(axes);
        axes[LeftTrigger] = axes[RightTrigger] = -1f;
    }
}
