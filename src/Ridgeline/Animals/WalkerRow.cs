namespace Ridgeline.Animals;

/// <summary>What sets one plain walker apart from the others: its circuit, and whether its body is its own object.</summary>
public sealed record WalkerRow(PatrolCircuit circuit, bool bodyIsOwnObject = false, string deathClip = "death");
