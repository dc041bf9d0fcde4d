namespace Ridgeline.Platform;

/// <summary>
/// Short messages for the player about the game itself (progress not saved, a damaged save set aside).
/// The host shows each for a few seconds on top of the screen.
/// </summary>
public sealed class Notices
{
    private readonly List<string> _all = new();
    private readonly Queue<string> _unshown = new();

    /// <summary>Every notice posted since start, oldest first.</summary>
    public IReadOnlyList<string> All => _all;

    public void Post(string message)
    {
        _all.Add(message);
        _unshown.Enqueue(message);
    }

    /// <summary>The host takes notices one by one to show them.</summary>
    public bool TryTake(out string message) => _unshown.TryDequeue(out message!);
}
