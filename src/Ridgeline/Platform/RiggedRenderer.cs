using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// Draws a rigged model at its object's transform, posed by the <see cref="Animation"/> or <see cref="Animator"/>
/// on the same object (the rest pose without either). The host asks for the posed mesh only when the model is in view; it is
/// worked out again only when the clip, time or fade has moved since the last time.
/// </summary>
public sealed class RiggedRenderer : Component
{
    public Rig? rig;
    public Color tint = Color.white;
    public bool lit = true;

    private IPoseSource? _animation;
    private MeshData? _posed;
    private Rig? _posedRig;
    // Typed as object so a template copy keeps pointing at the template here and knows to make its own buffers.
    private object? _posedFor;
    private Matrix4x4[] _matrices = [];
    private bool _hasPose, _skinned;
    private (string? clip, float time, string? from, float fromTime, float blend) _shown;

    /// <summary>Goes up each time the posed mesh's positions and normals are rewritten.</summary>
    public int poseVersion { get; private set; }

    /// <summary>
    /// Where the current pose puts a point of a part, given in the model's rest space; in the object's own space.
    /// Colliders that should follow the model (a grazing head) ask this; it costs a pose, never a skinning.
    /// </summary>
    public Vector3 PosedPoint(int part, Vector3 restPoint) => Refresh() ? Vector3.Transform(restPoint, _matrices[part]) : restPoint;

    /// <summary>
    /// Each part's rest-to-posed matrix for the current pose, in the object's own space, for a host that poses the rest
    /// mesh itself (on the GPU); empty without a rig. Costs a pose when the animation has moved, never a skinning.
    /// </summary>
    public ReadOnlySpan<Matrix4x4> PartMatrices() => Refresh() ? _matrices : ReadOnlySpan<Matrix4x4>.Empty;

    /// <summary>The model in its current pose as one mesh, the same object each call; null without a rig.</summary>
    public MeshData? Posed()
    {
        if (!Refresh()) return null;
        if (_posed == null)
        {
            var rest = rig!.restMesh;
            _posed = new MeshData(rig.name, new Vector3[rest.positions.Length], new Vector3[rest.normals.Length], rest.colors, rest.indices);
            _skinned = false;
        }
        if (_skinned) return _posed;
        rig!.Skin(_matrices, _posed.positions, _posed.normals);
        _skinned = true;
        poseVersion++;
        return _posed;
    }

    private IPoseSource? Source() => GetComponent<Animation>() ?? (IPoseSource?)GetComponent<Animator>();

    // Brings the part matrices up to the animation's clip, time and fade; false without a rig.
    private bool Refresh()
    {
        if (rig == null) return false;
        // A copy from a template must not share the template's buffers, so they belong to one object.
        if (_posedFor != gameObject) (_posed, _posedRig, _animation, _posedFor) = (null, null, Source(), gameObject);
        _animation ??= Source();
        if (_posedRig != rig) (_matrices, _posed, _posedRig, _hasPose) = (new Matrix4x4[rig.parts.Count], null, rig, false);
        var a = _animation;
        var now = a == null ? default : a.PoseState;
        if (_hasPose && now == _shown) return true;
        rig.Pose(now.Item1, now.Item2, now.Item3, now.Item4, now.Item5, _matrices);
        (_shown, _hasPose, _skinned) = (now, true, false);
        return true;
    }
}
