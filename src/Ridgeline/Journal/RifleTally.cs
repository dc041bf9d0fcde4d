namespace Ridgeline.Journal;

/// <summary>What the journal keeps of one rifle: shots fired with it and how many struck an animal.</summary>
public sealed class RifleTally
{
    public int shots { get; internal set; }
    public int hits { get; internal set; }

    public int Accuracy => AnimalTally.Percent(hits, shots);

    internal void CountShot(bool hit)
    {
        shots = Counts.More(shots);
        if (hit) hits = Counts.More(hits);
    }

    /// <summary>What is wrong with a tally read from a file, or null when it is one the journal could have written.</summary>
    internal string? Fault(string name) => hits > shots ? $"{name}: {hits} hits from {shots} shots" : null;
}
