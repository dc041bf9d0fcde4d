namespace Ridgeline.Platform;

/// <summary>
/// Hands the pointer's enter, leave and down to the topmost raycast-target screen image under it, once a frame
/// after input is read and before the per-frame hooks. The mouse position is the pointer; a touch that begins is a down.
/// </summary>
public sealed class ScreenPointer
{
    private readonly List<ScreenImage> _images = new();
    private ScreenImage? _over;
    private ScreenImage? _pressed;

    /// <summary>The image the pointer is over now, if any.</summary>
    public ScreenImage? over => _over;

    internal void Add(ScreenImage image) => _images.Add(image);

    internal void Remove(ScreenImage image)
    {
        _images.Remove(image);
        if (_over == image) _over = null;
        if (_pressed == image) _pressed = null;
    }

    /// <summary>A press the focus asked for: it reaches the picture with the next frame's pointer events, as a click would.</summary>
    internal void Press(ScreenImage image) => _pressed = image;

    internal void Dispatch(InputState input)
    {
        if (_pressed is { } asked)
        {
            _pressed = null;
            if (asked.shown && _images.Contains(asked)) Tell(asked, h => h.OnPointerDown());
        }
        if (_images.Count == 0) return;
        var now = Topmost(input.mousePosition);
        if (now != _over)
        {
            var was = _over;
            _over = now;
            if (was != null) Tell(was, h => h.OnPointerExit());
            if (now != null) Tell(now, h => h.OnPointerEnter());
        }
        foreach (var t in input.touches)
            if (t.phase == TouchPhase.Began && Topmost(t.position) is { } target)
                Tell(target, h => h.OnPointerDown());
    }

    private ScreenImage? Topmost(System.Numerics.Vector2 point)
    {
        // Started later means drawn later, so on top.
        for (var i = _images.Count - 1; i >= 0; i--)
            if (_images[i].raycastTarget && _images[i].HitTest(point)) return _images[i];
        return null;
    }

    private static void Tell(ScreenImage image, Action<IPointerHandler> call)
    {
        foreach (var c in image.gameObject.components)
            if (c is IPointerHandler h && c.enabled && !image.gameObject.destroyed) call(h);
    }
}
