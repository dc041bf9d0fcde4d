using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// A rifle scope's state as a renderer needs it: on or off, the magnification step, and the sway of the
/// reticle. Sway shrinks with the rifle's stability; holding steady calms it almost to nothing for a few
/// seconds, after which the breath must recover before it can be held again.
/// </summary>
public sealed class Scope
{
    public const float HoldSeconds = 3f;
    public const float RecoverSeconds = 4f;
    /// <summary>Largest sway of the least stable rifle, in degrees of aim.</summary>
    public const float MaxSwayDegrees = 0.6f;
    private const float HeldSwayShare = 0.1f;

    private float[] _steps = ScopeLadder.For(2f);
    private float _phase;
    private bool _exhausted;

    public bool active { get; private set; }
    public int stepIndex { get; private set; }
    public IReadOnlyList<float> steps => _steps;
    /// <summary>The current magnification; 1 while the scope is off.</summary>
    public float magnification => active ? _steps[stepIndex] : 1f;
    /// <summary>Where the sway has pushed the aim this frame, in degrees (x right, y up).</summary>
    public Vector2 swayOffset { get; private set; }
    /// <summary>Breath left for holding steady: 1 full, 0 spent.</summary>
    public float steadiness { get; private set; } = 1f;
    /// <summary>The aim is being held steady this frame.</summary>
    public bool holding { get; private set; }

    /// <summary>Fits the scope to a rifle; a scope that was on stays on at the nearest step it still has.</summary>
    public void Fit(float maxZoom)
    {
        _steps = ScopeLadder.For(maxZoom);
        stepIndex = Math.Min(stepIndex, _steps.Length - 1);
    }

    /// <summary>Turns the scope on at its lowest step, or off.</summary>
    public void Toggle()
    {
        active = !active;
        stepIndex = 0;
    }

    public void Lower()
    {
        active = false;
        stepIndex = 0;
    }

    /// <summary>Moves the magnification by whole steps, within the rifle's ladder; nothing while off.</summary>
    public void Adjust(int step)
    {
        if (!active) return;
        stepIndex = Math.Clamp(stepIndex + step, 0, _steps.Length - 1);
    }

    public void Tick(float dt, float stability, bool holdSteady)
    {
        holding = active && holdSteady && !_exhausted && steadiness > 0f;
        if (holding)
        {
            steadiness = MathF.Max(0f, steadiness - dt / HoldSeconds);
            if (steadiness <= 0f) _exhausted = true;
        }
        else
        {
            steadiness = MathF.Min(1f, steadiness + dt / RecoverSeconds);
            if (steadiness >= 1f) _exhausted = false;
        }
        _phase += dt;
        if (!active)
        {
            swayOffset = Vector2.Zero;
            return;
        }
        var amplitude = MaxSwayDegrees * (1f - Math.Clamp(stability, 0f, 1f) * 0.85f) * (holding ? HeldSwayShare : 1f);
        // Two slow, unrelated rhythms make a drift that never quite repeats.
        swayOffset = amplitude * new Vector2(MathF.Sin(_phase * 0.9f) * 0.8f + MathF.Sin(_phase * 2.3f) * 0.2f,
            MathF.Sin(_phase * 1.3f + 1f) * 0.7f + MathF.Sin(_phase * 3.1f) * 0.3f);
    }
}
