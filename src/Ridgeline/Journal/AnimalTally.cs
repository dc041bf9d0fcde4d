namespace Ridgeline.Journal;

/// <summary>What the journal keeps of one animal: the shots at it and what they did, and where the latest hits struck.</summary>
public sealed class AnimalTally
{
    /// <summary>The hit map keeps this many of the latest marks; older ones make way.</summary>
    public const int MarksKept = 200;

    private readonly List<HitMark> _marks = new();

    public int shots, hits, headHits, bodyHits, kills;
    /// <summary>The farthest kill in metres, 0 before the first.</summary>
    public float longestKill;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<HitMark> marks => _marks;

    public void AddMark(HitMark mark)
    {
        if (_marks.Count >= MarksKept) _marks.RemoveRange(0, _marks.Count - MarksKept + 1);
        _marks.Add(mark);
    }

    /// <summary>Hits per shot in whole percent; 0 before the first shot.</summary>
    public int Accuracy => Percent(hits, shots);

    internal static int Percent(int part, int whole) => whole <= 0 ? 0 : (int)Math.Round(100.0 * part / whole);
}
