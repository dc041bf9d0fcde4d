namespace Ridgeline.Journal;

/// <summary>
/// What the journal keeps of one animal: the shots at it and what they did, and where the latest hits struck.
/// Counts stop at the largest whole number the file holds rather than wrapping, and the tally never holds what the
/// file's reader would take for damage.
/// </summary>
public sealed class AnimalTally
{
    /// <summary>The hit map keeps this many of the latest marks; older ones make way.</summary>
    public const int MarksKept = 200;

    /// <summary>The farthest kill the journal keeps, in metres; a longer one is kept as this.</summary>
    public const float LongestKept = 1_000_000f;

    private readonly List<HitMark> _marks = new();

    public int shots { get; internal set; }
    public int hits { get; internal set; }
    public int headHits { get; internal set; }
    public int bodyHits { get; internal set; }
    public int kills { get; internal set; }
    /// <summary>The farthest kill in metres, 0 before the first.</summary>
    public float longestKill { get; internal set; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<HitMark> marks => _marks;

    /// <summary>Keeps a mark on the map, brought onto it when it lies off (a mark of no number sits in the middle).</summary>
    public void AddMark(HitMark mark)
    {
        if (_marks.Count >= MarksKept) _marks.RemoveRange(0, _marks.Count - MarksKept + 1);
        _marks.Add(new HitMark(OnMap(mark.x), OnMap(mark.y), mark.head));
    }

    private static float OnMap(float v) => float.IsNaN(v) ? 0.5f : Math.Clamp(v, 0f, 1f);

    /// <summary>One shot at this animal, and where it struck when it did.</summary>
    internal void CountShot(HitMark? struck)
    {
        shots = Counts.More(shots);
        if (struck is not { } mark) return;
        // Past the limit the head and body split stays the split of the hits counted, so the three still agree.
        if (hits < int.MaxValue)
        {
            hits++;
            if (mark.head) headHits++;
            else bodyHits++;
        }
        AddMark(mark);
    }

    /// <summary>A kill by a shot from this far; every kill follows a hit, so one beyond the hits counted is left out.</summary>
    internal void CountKill(float metres)
    {
        if (kills >= hits && hits < int.MaxValue) return;
        kills = Counts.More(kills);
        if (float.IsFinite(metres) && metres > longestKill) longestKill = Math.Min(metres, LongestKept);
    }

    /// <summary>What is wrong with a tally read from a file, or null when it is one the journal could have written.</summary>
    internal string? Fault(string name)
    {
        if (hits > shots) return $"{name}: {hits} hits from {shots} shots";
        if ((long)headHits + bodyHits != hits) return $"{name}: {headHits} head and {bodyHits} body hits are not its {hits} hits";
        if (kills > hits) return $"{name}: {kills} kills from {hits} hits";
        if (!(longestKill >= 0f && longestKill <= LongestKept)) return $"{name}: \"longest\" is not a distance in metres";
        return null;
    }

    /// <summary>Hits per shot in whole percent; 0 before the first shot.</summary>
    public int Accuracy => Percent(hits, shots);

    internal static int Percent(int part, int whole) => whole <= 0 ? 0 : (int)Math.Round(100.0 * part / whole);
}
