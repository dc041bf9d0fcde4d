namespace Ridgeline.Platform;

/// <summary>Draws a mesh at its object's transform, tinted.</summary>
public sealed class MeshRenderer : Component
{
    public MeshData? mesh;
    public Color tint = Color.white;
    /// <summary>Lit by the sun and fogged like the world; off for the sky dome, glows and overlays.</summary>
    public bool lit = true;
}
