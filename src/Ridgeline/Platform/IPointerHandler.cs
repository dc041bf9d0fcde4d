namespace Ridgeline.Platform;

/// <summary>What a component beside a raycast-target <see cref="ScreenImage"/> hears of the pointer.</summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }
    void OnPointerExit() { }
    void OnPointerDown() { }
    /// <summary>Whether the keyboard and gamepad focus may rest on its picture: it does something when pressed.</summary>
    bool takesFocus => true;
}
