using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// The figures that make one four-legged animal out of <see cref="QuadrupedModel"/>: its size and build, its head,
/// ears and tail, its colours and the few extras (a mane, a shoulder hump, horns and back spikes) that set a
/// silhouette apart at hunting range. Lengths in metres; the animal faces +Z and stands on its origin.
/// </summary>
public sealed record QuadrupedShape(
    string name,
    int seed,
    float withers,
    float bodyLength,
    float bodyDepth,
    float bodyWidth,
    float neckLength,
    float neckRise,
    float neckRadius,
    float headRadius,
    float muzzleLength,
    float muzzleRadius,
    float earSize,
    bool earsPointed,
    float tailLength,
    float tailRadius,
    float tailDroop,
    float legRadius,
    Color coat,
    Color dark,
    Color belly,
    Color nose)
{
    /// <summary>A mane round the neck and the back of the head, this big; 0 for none.</summary>
    public float mane { get; init; }
    public Color maneColor { get; init; } = Color.FromHex(0x6B4421);
    /// <summary>A tuft at the tail's tip.</summary>
    public bool tailTuft { get; init; }
    /// <summary>A hump over the shoulders, this high; 0 for none.</summary>
    public float hump { get; init; }
    /// <summary>How much higher the shoulders stand than the rump: an ape's back slopes up from short hind legs to
    /// high shoulders on long arms. 0 for a level back.</summary>
    public float shoulderRise { get; init; }
    /// <summary>Breadth of the shoulders and the forelegs' stance against the body's width.</summary>
    public float shoulders { get; init; } = 1f;
    /// <summary>A pale saddle over the back, this big, in the mane's colour; 0 for none.</summary>
    public float saddle { get; init; }
    /// <summary>Horns and a row of spikes down the back.</summary>
    public bool horns { get; init; }
    public Color hornColor { get; init; } = Color.FromHex(0xD8CCB0);
    /// <summary>Eyes that glow (drawn pale so they catch the eye in the dark).</summary>
    public Color eyes { get; init; } = Color.FromHex(0x1A1512);
}
