namespace Ridgeline.Journal;

/// <summary>What the journal keeps of one rifle: shots fired with it and how many struck an animal.</summary>
public sealed class RifleTally
{
    public int shots, hits;

    public int Accuracy => AnimalTally.Percent(hits, shots);
}
