namespace Ridgeline.Replays;

/// <summary>
/// A replay held against its recording: the outcome it came to, its final digest, and the first departure, if any:
/// the frame of the first digest that differs and the first object or counter that does.
/// </summary>
public sealed record ReplayCheck(HuntOutcome recorded, HuntOutcome replayed, ulong recordedDigest, ulong replayedDigest,
    int? departedAtFrame, string? departure)
{
    public bool matched => departedAtFrame == null;

    public static ReplayCheck Compare(Recording original, Recording replayed)
    {
        int? at = null;
        string? what = null;
        var count = Math.Min(original.digests.Count, replayed.digests.Count);
        for (var i = 0; i < count && at == null; i++)
        {
            var (o, r) = (original.digests[i], replayed.digests[i]);
            if (o.frame != r.frame) (at, what) = (Math.Min(o.frame, r.frame), "the hunt ended at another frame");
            else if (o.total != r.total) (at, what) = (o.frame, r.Difference(o));
        }
        if (at == null && original.digests.Count != replayed.digests.Count)
            (at, what) = (replayed.digests.Count > count ? replayed.digests[count].frame : original.digests[count].frame,
                $"the replay ended after {replayed.frames.Count} frames of {original.frames.Count}");
        if (at == null && original.outcome != replayed.outcome)
            (at, what) = (original.frames.Count, $"its outcome differs: {replayed.outcome} where the hunt was {original.outcome}");
        return new ReplayCheck(original.outcome, replayed.outcome, original.final?.total ?? 0, replayed.final?.total ?? 0, at, what);
    }

    /// <summary>The lines the command line prints.</summary>
    public IEnumerable<string> Lines()
    {
        yield return $"outcome: {replayed}";
        yield return $"digest: {replayedDigest:x16} (recorded {recordedDigest:x16})";
        yield return matched ? "matched: yes" : $"matched: no, departed at frame {departedAtFrame}: {departure}";
    }
}
