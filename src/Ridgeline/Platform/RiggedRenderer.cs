using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// Draws a rigged model at its object's transform, posed by the <see cref="Animation"/> on the same object
/// (the rest pose without one). The host asks for the posed mesh only when the model is in view; it is
/// worked out again only when the clip, time or fade has moved since the last time.
/// </summary>
public sealed class RiggedRenderer : Component
{
    public Rig? rig;
    public Color tint = Color.white;
    public bool lit = true;

    private Animation? _animation;
    private MeshData? _posed;
    private Rig? _posedRig;
    // Typed as object so a template copy keeps pointing at the template here and knows to make its own buffers.
    private object? _posedFor;
    private Matrix4x4[] _matrices = [];
    private (string? clip, float time, string? from, float fromTime, float blend) _shown;

    /// <summary>Goes up each time the posed mesh's positions and normals are rewritten.</summary>
    public int poseVersion { get; private set; }

    /// <summary>The model in its current pose as one mesh, the same object each call; null without a rig.</summary>
    public MeshData? Posed()
    {
        if (rig == null) return null;
        // A copy from a template must not share the template's vertex buffers, so they belong to one object.
        if (_posedFor != gameObject) (_posed, _animation, _posedFor) = (null, GetComponent<Animation>(), gameObject);
        _animation ??= GetComponent<Animation>();
        var a = _animation;
        var now = a == null ? default : (a.currentClip, a.time, a.previousClip, a.previousTime, a.blend);
        if (_posed != null && _posedRig == rig && now == _shown) return _posed;
        if (_posed == null || _posedRig != rig)
        {
            var rest = rig.restMesh;
            _posed = new MeshData(rig.name, new Vector3[rest.positions.Length], new Vector3[rest.normals.Length], rest.colors, rest.indices);
            _matrices = new Matrix4x4[rig.parts.Count];
            _posedRig = rig;
        }
        rig.Pose(now.Item1, now.Item2, now.Item3, now.Item4, now.Item5, _matrices);
        rig.Skin(_matrices, _posed.positions, _posed.normals);
        _shown = now;
        poseVersion++;
        return _posed;
    }
}
