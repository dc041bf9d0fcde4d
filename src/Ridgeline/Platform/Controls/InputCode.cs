using System.Globalization;

namespace Ridgeline.Platform;

/// <summary>
/// One key, button, wheel direction or stick direction as a single integer, the form bindings are saved in.
/// Keyboard keys keep the numbers desktop keyboards report (printable keys are their upper-case character);
/// mouse buttons, the wheel and the gamepad sit in ranges of their own above them. 0 is no code at all.
/// </summary>
public static class InputCode
{
    public const int None = 0;
    /// <summary>A slot the player cleared: saved so that the default does not come back.</summary>
    public const int Unbound = -1;

    public const int Space = 32, Escape = 256, Enter = 257, Tab = 258, Backspace = 259,
        Right = 262, Left = 263, Down = 264, Up = 265, PageUp = 266, PageDown = 267,
        F1 = 290, Kp1 = 321, KpEnter = 335, LeftShift = 340, LeftControl = 341, LeftAlt = 342,
        RightShift = 344, RightControl = 345, RightAlt = 346;

    public const int MouseBase = 1000, MouseButtons = 7;
    public const int MouseLeft = MouseBase, MouseRight = MouseBase + 1, MouseMiddle = MouseBase + 2;
    public const int WheelUp = 1100, WheelDown = 1101;

    public const int PadBase = 2000, PadButtons = 18;
    public const int PadAxisBase = 2100, PadAxes = 6;

    // The gamepad's buttons in the order raylib numbers them, face buttons named by their place.
    private static readonly string[] PadButtonNames =
    [
        "", "D-pad up", "D-pad right", "D-pad down", "D-pad left", "Pad Y", "Pad B", "Pad A", "Pad X",
        "Pad LB", "Pad LT", "Pad RB", "Pad RT", "Pad Back", "Pad Guide", "Pad Start", "Pad L3", "Pad R3",
    ];

    public const int PadUp = PadBase + 1, PadRight = PadBase + 2, PadDown = PadBase + 3, PadLeft = PadBase + 4,
        PadY = PadBase + 5, PadB = PadBase + 6, PadA = PadBase + 7, PadX = PadBase + 8,
        PadLB = PadBase + 9, PadLT = PadBase + 10, PadRB = PadBase + 11, PadRT = PadBase + 12,
        PadStart = PadBase + 15, PadL3 = PadBase + 16;

    private static readonly string[] AxisNames = ["Left stick", "Left stick", "Right stick", "Right stick", "LT axis", "RT axis"];

    /// <summary>A stick or trigger pushed one way past its dead zone.</summary>
    public static int PadAxis(int axis, bool positive) => PadAxisBase + axis * 2 + (positive ? 1 : 0);

    public const int RightStickLeft = PadAxisBase + 4, RightStickRight = PadAxisBase + 5,
        RightStickUp = PadAxisBase + 6, RightStickDown = PadAxisBase + 7;

    public static bool IsKeyboard(int code) => code is >= 32 and <= 348 && KeyName(code) != null;
    public static bool IsMouse(int code) => code is >= MouseBase and < MouseBase + MouseButtons or WheelUp or WheelDown;
    public static bool IsPad(int code) => code is > PadBase and < PadBase + PadButtons or >= PadAxisBase and < PadAxisBase + PadAxes * 2;

    /// <summary>The wheel turns in notches, each its own press, however many frames in a row it turns.</summary>
    public static bool IsPulse(int code) => code is WheelUp or WheelDown;

    /// <summary>Whether a slot can hold the code: keyboard and mouse in the first two, the gamepad in the third.</summary>
    public static bool Fits(BindingSlot slot, int code) =>
        slot == BindingSlot.Pad ? IsPad(code) : IsKeyboard(code) || IsMouse(code);

    /// <summary>The game's own keys as codes, for hosts and tests that speak in them.</summary>
    public static int Of(Key key) => key switch
    {
        Key.Escape => Escape, Key.Space => Space, Key.Enter => Enter, Key.Tab => Tab,
        Key.LeftShift => LeftShift, Key.RightShift => RightShift,
        Key.Left => Left, Key.Right => Right, Key.Up => Up, Key.Down => Down,
        >= Key.Alpha1 and <= Key.Alpha8 => '1' + (key - Key.Alpha1),
        >= Key.F1 and <= Key.F3 => F1 + (key - Key.F1),
        _ => key.ToString()[0],
    };

    /// <summary>What the Controls page shows for a code.</summary>
    public static string Name(int code)
    {
        if (code == None || code == Unbound) return "—";
        if (KeyName(code) is { } key) return key;
        if (code is >= MouseBase and < MouseBase + MouseButtons)
            return code switch { MouseLeft => "Left button", MouseRight => "Right button", MouseMiddle => "Middle button", _ => "Mouse " + (code - MouseBase + 1) };
        if (code == WheelUp) return "Wheel up";
        if (code == WheelDown) return "Wheel down";
        if (code is > PadBase and < PadBase + PadButtons) return PadButtonNames[code - PadBase];
        if (code is >= PadAxisBase and < PadAxisBase + PadAxes * 2)
        {
            var axis = (code - PadAxisBase) / 2;
            var positive = (code - PadAxisBase) % 2 == 1;
            if (axis >= 4) return AxisNames[axis];
            var way = axis % 2 == 0 ? (positive ? "right" : "left") : (positive ? "down" : "up");
            return AxisNames[axis] + " " + way;
        }
        return "?";
    }

    /// <summary>
    /// The short form a prompt uses: a gamepad button by its own letter or label ("A", "RT", "Start"), either Shift,
    /// Ctrl or Alt by that word, anything else as <see cref="Name"/> gives it.
    /// </summary>
    public static string Glyph(int code)
    {
        var name = Name(code);
        if (name.StartsWith("Pad ", StringComparison.Ordinal)) return name[4..];
        if (code is LeftShift or RightShift or LeftControl or RightControl or LeftAlt or RightAlt) return name[(name.IndexOf(' ') + 1)..];
        return name;
    }

    private static string? KeyName(int code) => code switch
    {
        Space => "Space", Escape => "Escape", Enter => "Enter", Tab => "Tab", Backspace => "Backspace",
        260 => "Insert", 261 => "Delete", Right => "Right", Left => "Left", Down => "Down", Up => "Up",
        PageUp => "Page Up", PageDown => "Page Down", 268 => "Home", 269 => "End",
        280 => "Caps Lock", 39 => "'", 44 => ",", 45 => "-", 46 => ".", 47 => "/", 59 => ";", 61 => "=",
        91 => "[", 92 => "\\", 93 => "]", 96 => "`",
        >= 48 and <= 57 => ((char)code).ToString(),
        >= 65 and <= 90 => ((char)code).ToString(),
        >= F1 and <= 301 => "F" + (code - F1 + 1).ToString(CultureInfo.InvariantCulture),
        >= 320 and <= 329 => "Num " + (code - 320).ToString(CultureInfo.InvariantCulture),
        330 => "Num .", 331 => "Num /", 332 => "Num *", 333 => "Num -", 334 => "Num +", KpEnter => "Num Enter",
        LeftShift => "Left Shift", LeftControl => "Left Ctrl", LeftAlt => "Left Alt",
        RightShift => "Right Shift", RightControl => "Right Ctrl", RightAlt => "Right Alt",
        _ => null,
    };
}
