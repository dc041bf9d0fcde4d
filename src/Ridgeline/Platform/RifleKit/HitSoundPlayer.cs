using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>Plays one sound at a point in the world from a short-lived source there.</summary>
public static class HitSoundPlayer
{
    public const string SourceName = "Hit Sound";

    /// <summary>Picks one of the clips and plays it at the point; nothing when there are none.</summary>
    public static AudioSource? Play(World world, IReadOnlyList<AudioClip>? clips, Vector3 point, float volume = 1f)
    {
        if (clips == null || clips.Count == 0) return null;
        var clip = clips[world.Flourish.Range(0, clips.Count)];
        if (clip == null) return null;
        var go = world.CreateObject(SourceName);
        go.transform.position = point;
        var source = go.AddComponent(new AudioSource { volume = volume });
        source.PlayOneShot(clip);
        world.Destroy(go, MathF.Max(0.1f, clip.length) + 0.1f);
        return source;
    }
}
