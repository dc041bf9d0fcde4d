namespace Ridgeline.Animals;

/// <summary>An eagle on the tagged route: flies in "flyNormal", lands in "hitTheGround", counted on landing.</summary>
public sealed class Eagle_Controller() : RouteBird(BirdRow.Eagle);
