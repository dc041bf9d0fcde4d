using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>Hands a model's clip table to an animation player, so names and lengths always agree with the poses.</summary>
public static class ModelClips
{
    public static void AddTo(Animation animation, IEnumerable<AnimationClipInfo> clips)
    {
        foreach (var c in clips) animation.AddClip(c.name, c.length, c.loop);
    }
}
