namespace Ridgeline.Animals;

/// <summary>The duck of the lake: flies its circuit in "fly" and lands in "FallingToHitTheFloor".</summary>
public sealed class Duck_ControllerNew() : CircuitBird(BirdRow.Duck);
