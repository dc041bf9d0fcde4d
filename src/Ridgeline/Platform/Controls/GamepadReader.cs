using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// Turns a gamepad's state into the codes the bindings read. Buttons count as they are; a stick direction or a
/// trigger counts once pushed past its press point and stops only once back under a lower release point, so an
/// axis resting near the line does not chatter into a stream of presses (one pull of the trigger, one shot).
/// The triggers are read from their axes alone: raylib's trigger buttons flip at a hair of travel with no such
/// margin. Connecting and losing the pad are written to the log.
/// </summary>
public sealed class GamepadReader
{
    public const float StickPress = 0.5f, StickRelease = 0.35f;
    // On raylib's −1 (at rest) … 1 (pulled) scale: past 60 % of the travel, and back under 40 %.
    public const float TriggerPress = 0.2f, TriggerRelease = -0.2f;

    private const int LeftTriggerButton = 10, RightTriggerButton = 12;

    private readonly bool[] _directions = new bool[4 * 2];
    private bool _left, _right, _connected;
    private string _name = "";

    /// <summary>Adds the pad's held codes to <paramref name="codes"/> and returns what else it brings to the frame.</summary>
    public GamepadFrame Read(PadState pad, List<int> codes, DiagnosticLog? log)
    {
        if (pad.connected != _connected || (pad.connected && pad.name != _name))
        {
            if (_connected) log?.Line($"gamepad: {_name} lost");
            if (pad.connected) log?.Line($"gamepad: {pad.name} connected");
            (_connected, _name) = (pad.connected, pad.connected ? pad.name : "");
            Array.Clear(_directions);
            _left = _right = false;
        }
        if (!pad.connected) return default;

        for (var b = 1; b < InputCode.PadButtons; b++)
            if (pad.buttons[b] && b is not (LeftTriggerButton or RightTriggerButton)) codes.Add(InputCode.PadBase + b);
        for (var axis = 0; axis < 4; axis++)
        {
            var v = pad.axes[axis];
            Direction(codes, axis, false, -v);
            Direction(codes, axis, true, v);
        }
        _left = Latch(_left, pad.axes[PadState.LeftTrigger], TriggerPress, TriggerRelease);
        _right = Latch(_right, pad.axes[PadState.RightTrigger], TriggerPress, TriggerRelease);
        if (_left) codes.Add(InputCode.PadLT);
        if (_right) codes.Add(InputCode.PadRT);
        return new GamepadFrame(true, new Vector2(pad.axes[PadState.RightX], pad.axes[PadState.RightY]));
    }

    private void Direction(List<int> codes, int axis, bool positive, float push)
    {
        var i = axis * 2 + (positive ? 1 : 0);
        _directions[i] = Latch(_directions[i], push, StickPress, StickRelease);
        if (_directions[i]) codes.Add(InputCode.PadAxis(axis, positive));
    }

    private static bool Latch(bool was, float value, float press, float release) => was ? value > release : value >= press;
}
