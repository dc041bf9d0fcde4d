namespace Ridgeline.Animals;

/// <summary>The eagle: flies its circuit in "flyNormal" and lands in "hitTheGround".</summary>
public sealed class Eagle_controllerNew() : CircuitBird(BirdRow.Eagle);
