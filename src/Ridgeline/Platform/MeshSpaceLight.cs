using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// The sun's direction and the eye moved into a mesh's own space, for a mesh placed by a rotation (perhaps mirrored),
/// a uniform scale and a move. The light and fog of a vertex come out the same there as in the world, so the vertex
/// stage need not turn every position and normal into the world first.
/// </summary>
public readonly record struct MeshSpaceLight(Vector3 towardSun, Vector3 eye, float scale)
{
    // How far the placement's rows may stray from equal lengths and right angles (relative to their squared length).
    private const float Tolerance = 1e-4f;

    /// <summary>Null when the placement stretches or shears the mesh: its light needs the world-space normal.</summary>
    /// <param name="world">The mesh's placement (row vectors, as System.Numerics).</param>
    /// <param name="towardSun">The unit direction toward the sun, in the world.</param>
    public static MeshSpaceLight? For(in Matrix4x4 world, Vector3 towardSun, Vector3 eye)
    {
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        var s2 = x.LengthSquared();
        if (!(s2 > 1e-12f)) return null;
        var limit = Tolerance * s2;
        if (MathF.Abs(y.LengthSquared() - s2) > limit || MathF.Abs(z.LengthSquared() - s2) > limit) return null;
        if (MathF.Abs(Vector3.Dot(x, y)) > limit || MathF.Abs(Vector3.Dot(x, z)) > limit || MathF.Abs(Vector3.Dot(y, z)) > limit)
            return null;
        if (!Matrix4x4.Invert(world, out var inverse)) return null;
        var scale = MathF.Sqrt(s2);
        // A mesh-space normal n turns into (n.X x + n.Y y + n.Z z) / scale in the world, a unit vector for a unit n.
        var sun = new Vector3(Vector3.Dot(x, towardSun), Vector3.Dot(y, towardSun), Vector3.Dot(z, towardSun)) / scale;
        return new MeshSpaceLight(sun, Vector3.Transform(eye, inverse), scale);
    }

    /// <summary>
    /// The sun's share of a vertex's light from its unit mesh-space normal, lit from whichever side faces the eye;
    /// what the scene's vertex stage works out.
    /// </summary>
    public float Sun(Vector3 normal, Vector3 position)
    {
        var s = Vector3.Dot(normal, towardSun);
        return MathF.Max(Vector3.Dot(normal, eye - position) < 0f ? -s : s, 0f);
    }

    /// <summary>The world distance from a mesh-space position to the eye.</summary>
    public float Distance(Vector3 position) => scale * Vector3.Distance(eye, position);
}
