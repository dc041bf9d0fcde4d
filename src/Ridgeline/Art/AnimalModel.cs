using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// One animal's look: its rigged model (built on first use), the clips that pose it, the clip it stands in while
/// nothing happens, and its height, which a viewing camera frames it by. A stand-in is a plain silhouette of the
/// right size, shown until the animal's own model is made.
/// </summary>
public sealed class AnimalModel(AnimalKind kind, string name, Func<Rig> rig, IReadOnlyList<AnimationClipInfo> clips,
    string idleClip, float height, bool standIn = false)
{
    private readonly Lazy<Rig> _rig = new(rig);

    public AnimalKind kind { get; } = kind;
    public string name { get; } = name;
    public Rig rig => _rig.Value;
    public IReadOnlyList<AnimationClipInfo> clips { get; } = clips;
    public string idleClip { get; } = idleClip;
    /// <summary>Top of the model above its feet, in metres (antlers and ears included).</summary>
    public float height { get; } = height;
    public bool standIn { get; } = standIn;

    /// <summary>Gives an object this model, posed by its own clip player standing in the idle clip.</summary>
    public void Dress(GameObject body)
    {
        var clipPlayer = body.GetComponent<Animation>() ?? body.AddComponent(new Animation());
        foreach (var c in clips) clipPlayer.AddClip(c.name, c.length, c.loop);
        clipPlayer.Play(idleClip);
        body.AddComponent(new RiggedRenderer { rig = rig });
    }

    public override string ToString() => name;
}
