using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// A flat coloured rectangle standing in the world (a bar over a creature's head, say), drawn unlit through a mesh
/// renderer on its object. <see cref="fillAmount"/> shows the part of it from its left edge.
/// </summary>
public sealed class WorldImage : Component
{
    public float width = 1f;
    public float height = 0.1f;
    public Color color = Color.white;
    /// <summary>How far in front of its object it stands, along the way it faces, so one image can lie over another.</summary>
    public float lift;

    private float _fill = 1f;
    private MeshRenderer? _renderer;

    /// <summary>How much shows, 0 to 1.</summary>
    public float fillAmount
    {
        get => _fill;
        set
        {
            var v = Math.Clamp(value, 0f, 1f);
            if (v == _fill && _renderer != null) return;
            _fill = v;
            Rebuild();
        }
    }

    protected internal override void Awake() => Rebuild();

    private void Rebuild()
    {
        _renderer ??= GetComponent<MeshRenderer>() ?? gameObject.AddComponent(new MeshRenderer { lit = false });
        float l = -width / 2f, r = l + width * _fill, t = height / 2f, b = -height / 2f;
        Vector3[] corners = [new(l, b, lift), new(r, b, lift), new(r, t, lift), new(l, t, lift)];
        var normals = Enumerable.Repeat(-Vector3.UnitZ, 4).ToArray();
        var colors = Enumerable.Repeat(color, 4).ToArray();
        // Both windings, so it shows from either side.
        _renderer.mesh = new MeshData(gameObject.name, corners, normals, colors, [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]);
    }
}
