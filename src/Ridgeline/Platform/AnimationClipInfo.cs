namespace Ridgeline.Platform;

/// <summary>A clip (or animator state) a player knows: its name, length in seconds and whether it loops.</summary>
public sealed record AnimationClipInfo(string name, float length, bool loop)
{
    /// <summary>A time in this clip moved on by dt: wrapped when looping, held at the end otherwise.</summary>
    internal float Advance(float time, float dt, out bool ended)
    {
        ended = false;
        var t = time + dt;
        if (loop) return length > 0f ? t % length : 0f;
        if (t < length) return t;
        ended = true;
        return MathF.Max(length, 0f);
    }
}
