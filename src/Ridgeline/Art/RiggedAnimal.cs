using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// One rigged animal as the game takes it up: its rig (built on first use), the clip table its poses follow, which an
/// animation player is given so names and lengths agree, and where its colliders go.
/// </summary>
public sealed class RiggedAnimal(string name, Func<Rig> build, IReadOnlyList<AnimationClipInfo> clips, BodyColliders colliders)
{
    private readonly Lazy<Rig> _rig = new(build);

    public string name { get; } = name;
    public Rig rig => _rig.Value;
    public IReadOnlyList<AnimationClipInfo> clips { get; } = clips;
    public BodyColliders colliders { get; } = colliders;

    public void AddClips(Animation animation)
    {
        foreach (var c in clips) animation.AddClip(c.name, c.length, c.loop);
    }

    public AnimationClipInfo Clip(string clip) => clips.First(c => c.name == clip);
}
