namespace Ridgeline.Animals;

/// <summary>A duck on the tagged route: flies in "fly", lands in "FallingToHitTheFloor", counted on landing.</summary>
public sealed class Duck_Controller() : RouteBird(BirdRow.Duck);
