using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// Where one primitive of a model sits and how it is coloured: a transform in model space, a colour,
/// a per-facet brightness jitter (low-poly facets read better when neighbours differ slightly) and a
/// darkening toward the primitive's bottom that stands in for occlusion under foliage.
/// </summary>
public readonly record struct MeshPart(Vector3 position, Quaternion rotation, Vector3 scale, Color color, float facetShade = 0.06f, float darkenBelow = 0f)
{
    public static MeshPart At(Vector3 position, Color color) => new(position, Quaternion.Identity, Vector3.One, color);

    public static MeshPart At(float x, float y, float z, Color color) => At(new Vector3(x, y, z), color);

    /// <summary>This part turned by Euler angles in degrees (pitch, yaw, roll).</summary>
    public MeshPart Turned(float pitch, float yaw, float roll = 0f) => this with { rotation = MathX.FromEuler(new Vector3(pitch, yaw, roll)) * rotation };

    public MeshPart Scaled(float x, float y, float z) => this with { scale = new Vector3(x, y, z) };

    public MeshPart Scaled(float uniform) => this with { scale = new Vector3(uniform) };

    public Matrix4x4 Matrix => Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
}
