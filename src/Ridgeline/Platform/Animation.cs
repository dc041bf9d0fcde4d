namespace Ridgeline.Platform;

/// <summary>
/// Plays named clips on a model and keeps what a renderer needs: the current clip and its time and,
/// during a cross-fade, the clip being left, its time and how far the fade has gone. The model's rig
/// turns these into poses when the host draws. Time is game time, so a paused game holds its pose.
/// </summary>
public sealed class Animation : Component, IPoseSource
{
    private ClipTable _clips = new();
    private string[] _queue = [];
    private float _fadeSeconds;
    private float _fadeElapsed;

    public string? currentClip { get; private set; }
    /// <summary>Seconds into the current clip (wrapped for a looping clip).</summary>
    public float time { get; private set; }
    /// <summary>The clip fading out during a cross-fade; null otherwise.</summary>
    public string? previousClip { get; private set; }
    public float previousTime { get; private set; }
    /// <summary>How much the current clip shows: 0 to 1 over a cross-fade, 1 otherwise.</summary>
    public float blend => previousClip == null ? 1f : Math.Clamp(_fadeElapsed / _fadeSeconds, 0f, 1f);
    /// <summary>False once a clip that does not loop has reached its end (its last pose holds).</summary>
    public bool isPlaying { get; private set; }

    public (string? clip, float time, string? fromClip, float fromTime, float blend) PoseState =>
        (currentClip, time, previousClip, previousTime, blend);

    public void AddClip(string name, float length, bool loop) => _clips = _clips.With(new AnimationClipInfo(name, length, loop));

    public bool HasClip(string name) => _clips.Get(name) != null;

    public AnimationClipInfo? GetClip(string name) => _clips.Get(name);

    public bool IsPlaying(string name) => isPlaying && currentClip == name;

    /// <summary>Starts a clip at once. Asking for the clip already playing changes nothing.</summary>
    public void Play(string name)
    {
        if (_clips.Require(this, "animation clip", name) == null) return;
        _queue = [];
        previousClip = null;
        if (!IsPlaying(name)) Begin(name);
    }

    /// <summary>Fades from what is showing to a clip over the given seconds.</summary>
    public void CrossFade(string name, float fadeSeconds = 0.3f)
    {
        if (_clips.Require(this, "animation clip", name) == null) return;
        _queue = [];
        if (IsPlaying(name)) return;
        if (currentClip == null || fadeSeconds <= 0f)
        {
            previousClip = null;
            Begin(name);
            return;
        }
        (previousClip, previousTime) = (currentClip, time);
        (_fadeSeconds, _fadeElapsed) = (fadeSeconds, 0f);
        Begin(name);
    }

    /// <summary>Plays a clip once the current one, which must not loop, has ended; at once when nothing plays.</summary>
    public void PlayQueued(string name)
    {
        if (_clips.Require(this, "animation clip", name) == null) return;
        if (!isPlaying) Play(name);
        else _queue = [.. _queue, name];
    }

    public void Stop()
    {
        isPlaying = false;
        previousClip = null;
        _queue = [];
    }

    private void Begin(string name)
    {
        currentClip = name;
        time = 0f;
        isPlaying = true;
    }

    protected internal override void Update()
    {
        var dt = Time.deltaTime;
        if (dt <= 0f) return;
        if (previousClip != null)
        {
            _fadeElapsed += dt;
            if (_fadeElapsed >= _fadeSeconds) previousClip = null;
            else previousTime = _clips.Get(previousClip)!.Advance(previousTime, dt, out _);
        }
        if (!isPlaying || _clips.Get(currentClip) is not { } clip) return;
        time = clip.Advance(time, dt, out var ended);
        if (!ended) return;
        isPlaying = false;
        if (_queue.Length == 0) return;
        var next = _queue[0];
        _queue = _queue[1..];
        Begin(next);
    }
}
