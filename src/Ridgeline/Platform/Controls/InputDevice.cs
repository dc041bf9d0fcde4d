namespace Ridgeline.Platform;

/// <summary>The kind of device the player last used, whose keys or buttons the prompts name.</summary>
public enum InputDevice { KeyboardMouse, Gamepad }
