namespace Ridgeline.Animals;

/// <summary>What sets one bird apart from another: the clip it flies in and the clip it lands in.</summary>
public sealed record BirdRow(string flyClip, string landingClip)
{
    public static readonly BirdRow Duck = new("fly", "FallingToHitTheFloor");
    public static readonly BirdRow Eagle = new("flyNormal", "hitTheGround");
}
