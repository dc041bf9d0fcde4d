namespace Ridgeline.Progress;

/// <summary>
/// The flags of one animal in one hunting scene whose win raises that animal's level-completed counter,
/// each with its level number, in level order.
/// </summary>
public sealed record AdvanceRow(string Scene, AnimalFamily Family, IReadOnlyList<(string flag, int level)> Flags)
{
    public string Counter => Family.CompletedKey;
}
