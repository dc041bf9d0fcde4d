namespace Ridgeline.Platform;

/// <summary>
/// Keeps a key that went down and up again between two frames, which polling alone never sees: a host reports every
/// press as its event arrives, and each frame counts the keys still down plus those pressed since the last frame.
/// Such a tap is held for exactly one frame, so it is pressed once and released on the next.
/// </summary>
public sealed class KeyLatch<TKey> where TKey : notnull
{
    private readonly HashSet<TKey> _pressed = new();
    private readonly HashSet<TKey> _frame = new();

    /// <summary>A press event arrived.</summary>
    public void Pressed(TKey key) => _pressed.Add(key);

    /// <summary>Whether the key went down since the last frame, released by now or not.</summary>
    public bool WasPressed(TKey key) => _pressed.Contains(key);

    /// <summary>The keys that count as held this frame: those down now and those pressed since the last frame.</summary>
    public IReadOnlySet<TKey> Frame(IEnumerable<TKey> downNow)
    {
        _frame.Clear();
        _frame.UnionWith(downNow);
        _frame.UnionWith(_pressed);
        _pressed.Clear();
        return _frame;
    }
}
