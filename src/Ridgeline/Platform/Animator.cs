namespace Ridgeline.Platform;

/// <summary>
/// A state animator driven by name: which state the model is in and how long it has been there. A change of state
/// blends from the one left over <see cref="transitionSeconds"/>, so a rigged model never snaps between poses.
/// The model's rig turns the state and its time into a pose when the host draws.
/// </summary>
public sealed class Animator : Component, IPoseSource
{
    private ClipTable _states = new();
    private float _fadeElapsed;

    public float transitionSeconds = 0.25f;

    public string? currentStateName { get; private set; }
    /// <summary>Seconds in the current state (wrapped for a looping one, held at the end otherwise).</summary>
    public float stateTime { get; private set; }
    /// <summary>True once a state that does not loop has run its length.</summary>
    public bool stateEnded { get; private set; }
    /// <summary>The state being left during a transition; null otherwise.</summary>
    public string? previousStateName { get; private set; }
    public float previousStateTime { get; private set; }
    public float blend => previousStateName == null ? 1f : Math.Clamp(_fadeElapsed / transitionSeconds, 0f, 1f);

    public (string? clip, float time, string? fromClip, float fromTime, float blend) PoseState =>
        (currentStateName, stateTime, previousStateName, previousStateTime, blend);

    public void AddState(string name, float length, bool loop) => _states = _states.With(new AnimationClipInfo(name, length, loop));

    public bool HasState(string name) => _states.Get(name) != null;

    public AnimationClipInfo? GetState(string name) => _states.Get(name);

    /// <summary>Enters a state from its start; asking for the state it is still running changes nothing.</summary>
    public void Play(string stateName)
    {
        if (_states.Require(this, "animator state", stateName) == null) return;
        if (currentStateName == stateName && !stateEnded) return;
        if (currentStateName != null && currentStateName != stateName && transitionSeconds > 0f)
            (previousStateName, previousStateTime, _fadeElapsed) = (currentStateName, stateTime, 0f);
        else previousStateName = null;
        currentStateName = stateName;
        stateTime = 0f;
        stateEnded = false;
    }

    protected internal override void Update()
    {
        var dt = Time.deltaTime;
        if (dt <= 0f) return;
        if (previousStateName != null)
        {
            _fadeElapsed += dt;
            if (_fadeElapsed >= transitionSeconds) previousStateName = null;
            else if (_states.Get(previousStateName) is { } left) previousStateTime = left.Advance(previousStateTime, dt, out _);
        }
        if (stateEnded || _states.Get(currentStateName) is not { } state) return;
        stateTime = state.Advance(stateTime, dt, out var ended);
        stateEnded = ended;
    }
}
