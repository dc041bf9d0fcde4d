using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>
/// Hunt state: the animals' calls and cries of the last few seconds, newest last, written by the animals as they
/// sound and read by the captions. It keeps only a short tail, so a hunt without captions costs nothing.
/// </summary>
public static class HeardCalls
{
    /// <summary>More than the captions ever show; older calls fall off the front.</summary>
    public const int Kept = 8;

    private static readonly List<HeardCall> _calls = [];

    public static IReadOnlyList<HeardCall> All => _calls;

    public static void Add(AudioClip clip, Vector3 from, float at)
    {
        if (_calls.Count == Kept) _calls.RemoveAt(0);
        _calls.Add(new HeardCall(clip, from, at));
    }

    [ResetOnNewProcess]
    internal static void Clear() => _calls.Clear();
}
