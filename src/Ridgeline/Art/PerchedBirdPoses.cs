using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.BirdRig;
using static Ridgeline.Art.PoseMath;

namespace Ridgeline.Art;

/// <summary>
/// A perched bird's one clip: it sits breathing, turns its head slowly one way and the other with a quick glance
/// between, and flicks its tail now and then.
/// </summary>
public sealed class PerchedBirdPoses : IRigPose
{
    public const string Idle = "idle";
    public const float IdleSeconds = 5f;
    public static readonly IReadOnlyList<AnimationClipInfo> Clips = [new(Idle, IdleSeconds, true)];

    public RigJoint Joint(string clip, float time, int part)
    {
        if (clip != Idle) return RigJoint.Rest;
        var u = time / IdleSeconds % 1f;
        var look = MathF.Sin(MathF.Tau * u) + 0.3f * Bump(u, 0.45f, 0.55f);
        return part switch
        {
            Body => new RigJoint(Quaternion.Identity, new Vector3(0f, 0.004f * MathF.Sin(MathF.Tau * time * 0.8f), 0f)),
            Head => RigJoint.Turn(Yaw(38f * look) * Pitch(4f * MathF.Sin(MathF.Tau * u * 2f))),
            Tail => RigJoint.Turn(Pitch(-8f * Bump(u, 0.7f, 0.78f))),
            _ => RigJoint.Rest,
        };
    }
}
