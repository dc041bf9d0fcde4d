namespace Ridgeline.Animals;

/// <summary>The walking boar: roots about its circuit and never minds the shot. Its body is its own object.</summary>
public sealed class BoarController_Walk() : PlainWalker(Kind)
{
    public static readonly WalkerRow Kind = new(new PatrolCircuit(3f, 2.8f, 3f, 2.8f, 2f), bodyIsOwnObject: true);
}
