namespace Ridgeline.Platform;

/// <summary>
/// A full-screen effect of a camera: while it is enabled on a shown object the host draws the rendered 3D view through
/// its material (the GUI stays on top, untouched). Several effects with one shader draw once.
/// </summary>
public abstract class ScreenEffect : Component
{
    public ScreenMaterial? mat;

    /// <summary>Whether the host should draw it this frame.</summary>
    public bool live => enabled && mat != null && !gameObject.destroyed && gameObject.activeInHierarchy;

    protected internal override void Awake() => Render.screenEffects.Add(this);

    protected internal override void OnDestroy() => Render.screenEffects.Remove(this);
}
