using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// One place the focus can rest this frame: a button (or a slider's two buttons, or a screen picture), where it sits
/// on screen, the popup layer it belongs to and how it is pressed.
/// </summary>
public sealed class FocusStop
{
    public FocusStop(GuiFocusId id, Rect rect, int layer, bool start)
    {
        this.id = id;
        this.rect = rect;
        this.layer = layer;
        this.start = start;
        presses.Add(id);
    }

    public GuiFocusId id { get; }
    /// <summary>Where it sits on screen, in pixels: the ring goes round it.</summary>
    public Rect rect { get; internal set; }
    public int layer { get; }
    /// <summary>The screen's main action: where focus starts.</summary>
    public bool start { get; }
    /// <summary>Left and right work it (a stepper's − and +, or a switch) instead of moving away.</summary>
    public bool adjusts { get; internal set; }
    /// <summary>The buttons it presses: one, or a stepper's − then +.</summary>
    internal List<GuiFocusId> presses { get; } = new(2);
    internal List<Vector2> centres { get; } = new(2);
    /// <summary>A screen picture is pressed through the pointer, as a click on it is.</summary>
    internal ScreenImage? picture { get; init; }
}

/// <summary>A button's identity across frames: what draws it and which of its kind it is, so sliding art keeps focus.</summary>
public readonly record struct GuiFocusId(string key, int ordinal)
{
    public override string ToString() => ordinal == 0 ? key : $"{key} #{ordinal + 1}";
}
