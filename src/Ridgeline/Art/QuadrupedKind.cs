using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// One four-legged animal ready to place: its shape, its clips (each posed as one motion) and the rig built from both,
/// with where its body and head colliders go. The clip table here is the one its clip player or animator is given,
/// so names and lengths agree with the poses.
/// </summary>
public sealed class QuadrupedKind
{
    private readonly Lazy<Rig> _rig;

    public QuadrupedKind(QuadrupedShape shape, IReadOnlyList<(AnimationClipInfo clip, QuadrupedMotion motion)> clips)
    {
        this.shape = shape;
        this.clips = clips;
        model = new QuadrupedModel(shape);
        _rig = new Lazy<Rig>(() => model.Build(new QuadrupedPoses(model, clips)));
    }

    public QuadrupedShape shape { get; }
    public QuadrupedModel model { get; }
    public IReadOnlyList<(AnimationClipInfo clip, QuadrupedMotion motion)> clips { get; }
    public IReadOnlyList<AnimationClipInfo> ClipInfos => clips.Select(c => c.clip).ToArray();
    public Rig Rig => _rig.Value;

    /// <summary>The body as a capsule along z: centre, radius and full length, caps included.</summary>
    public Vector3 BodyCenter => model.bodyCenter;
    public float BodyRadius => MathF.Max(shape.bodyDepth, shape.bodyWidth) * 0.95f;
    public float BodyLength => shape.bodyLength + BodyRadius * 1.2f;
    /// <summary>A sphere over the head and muzzle.</summary>
    public Vector3 HeadCenter => Vector3.Lerp(model.headCenter, model.muzzleTip, 0.3f);
    public float HeadRadius => shape.headRadius * 1.1f + shape.muzzleLength * 0.25f;

    public AnimationClipInfo Clip(string name) => clips.First(c => c.clip.name == name).clip;

    public void AddClips(Animation animation)
    {
        foreach (var (c, _) in clips) animation.AddClip(c.name, c.length, c.loop);
    }

    public void AddStates(Animator animator)
    {
        foreach (var (c, _) in clips) animator.AddState(c.name, c.length, c.loop);
    }
}
