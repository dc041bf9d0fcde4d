namespace Ridgeline.Progress;

/// <summary>
/// One of the 48 animal levels: which hunting scene it loads, how many kills it asks for, the flag that
/// marks it while it is played, the other animals' flags its button clears, and its mission.
/// </summary>
public sealed record AnimalLevel(
    AnimalFamily Family,
    int Level,
    string Scene,
    int Target,
    IReadOnlyList<string> AlsoCleared,
    NightKind Night,
    int TimeLimit,
    string Mission)
{
    /// <summary>The store flag set to 1 while this level is played, e.g. "Wolflevel3".</summary>
    public string Flag => Family.Flag(Level);

    /// <summary>The same animal's seven other level flags, which its button writes 0.</summary>
    public IEnumerable<string> Siblings => Family.Flags.Where(f => f != Flag);

    public override string ToString() => $"{Family.Name} {Level}";
}
