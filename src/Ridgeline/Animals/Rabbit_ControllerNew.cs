namespace Ridgeline.Animals;

/// <summary>The hopping rabbit: it runs its circuit in short dashes, pausing 2 s at most waypoints and longer at the last.</summary>
public sealed class Rabbit_ControllerNew() : PlainWalker(Kind)
{
    public static readonly WalkerRow Kind = new(new PatrolCircuit(2f, 2f, 2f, 2.8f, 2f, walkClip: "run"));
}
