namespace Ridgeline.Platform;

/// <summary>
/// What the screens tell the player to press, in the words of the device used last: after a gamepad press or a
/// stick pushed, its buttons; after a key, a click or the pointer moved, the keys. Every prompt that names a control
/// comes from here, so a rebinding or a change of device shows everywhere at once.
/// </summary>
public static class Prompts
{
    /// <summary>The binding the player would reach for now, or <see cref="InputCode.None"/> when the action has none.</summary>
    public static int Code(InputState input, ActionBindings bindings, GameAction action)
    {
        var pad = Bound(bindings.Code(action, BindingSlot.Pad));
        if (input.promptDevice == InputDevice.Gamepad && pad != InputCode.None) return pad;
        var key = Bound(bindings.Code(action, BindingSlot.Primary));
        if (key == InputCode.None) key = Bound(bindings.Code(action, BindingSlot.Secondary));
        return key != InputCode.None ? key : pad;
    }

    /// <summary>The short name for a key cap or a sentence: "Q", "Shift", "B", "RT".</summary>
    public static string Glyph(InputState input, ActionBindings bindings, GameAction action) =>
        InputCode.Glyph(Code(input, bindings, action));

    /// <summary>The line under a replay that any press ends.</summary>
    public static string SkipNote(InputState input, ActionBindings bindings) => input.promptDevice == InputDevice.Gamepad
        ? "press " + Glyph(input, bindings, GameAction.Skip) + " to skip"
        : "click or press any key to skip";

    private static int Bound(int code) => code is InputCode.Unbound ? InputCode.None : code;
}
