namespace Ridgeline.Animals;

/// <summary>The hill wolf: it trots its circuit, howling at every other waypoint, and never comes for the hunter.</summary>
public sealed class Wolf_Controller_New() : PlainWalker(Kind)
{
    public static readonly WalkerRow Kind =
        new(new PatrolCircuit(3f, 2.8f, 3f, 2.8f, 2f, dwellClips: PatrolCircuit.Alternating("idleNormal", "howl")));
}
