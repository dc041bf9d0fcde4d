namespace Ridgeline.Platform;

/// <summary>
/// A state animator driven by name: which state the model is in and how long it has been there.
/// The model's rig turns the state and its time into a pose when the host draws.
/// </summary>
public sealed class Animator : Component
{
    private ClipTable _states = new();

    public string? currentStateName { get; private set; }
    /// <summary>Seconds in the current state (wrapped for a looping one, held at the end otherwise).</summary>
    public float stateTime { get; private set; }
    /// <summary>True once a state that does not loop has run its length.</summary>
    public bool stateEnded { get; private set; }

    public void AddState(string name, float length, bool loop) => _states = _states.With(new AnimationClipInfo(name, length, loop));

    public bool HasState(string name) => _states.Get(name) != null;

    public AnimationClipInfo? GetState(string name) => _states.Get(name);

    /// <summary>Enters a state from its start; asking for the state it is still running changes nothing.</summary>
    public void Play(string stateName)
    {
        if (_states.Require(this, "animator state", stateName) == null) return;
        if (currentStateName == stateName && !stateEnded) return;
        currentStateName = stateName;
        stateTime = 0f;
        stateEnded = false;
    }

    protected internal override void Update()
    {
        var dt = Time.deltaTime;
        if (dt <= 0f || stateEnded || _states.Get(currentStateName) is not { } state) return;
        stateTime = state.Advance(stateTime, dt, out var ended);
        stateEnded = ended;
    }
}
