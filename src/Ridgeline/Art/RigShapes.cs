using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>The shapes rigged animals are cut from beyond the builder's primitives: tubes between two points and flat slabs.</summary>
public static class RigShapes
{
    // Tubes no thicker than this are a few pixels wide once their animal goes coarse: three open sides do there.
    private const float ThinTube = 0.05f;

    /// <summary>A tapered tube (or spike, with no end radius) from one point to another.</summary>
    public static void Tube(MeshBuilder b, Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides, int rings = 1)
    {
        var d = to - from;
        var thin = MathF.Max(fromRadius, toRadius) <= ThinTube ? 3 : 0;
        b.Cylinder(new MeshPart(from, FromUp(Vector3.Normalize(d)), Vector3.One, color), sides, fromRadius, toRadius, d.Length(), rings, coarseSides: thin);
    }

    /// <summary>A finished mesh grown or shrunk about the model's origin, its coarse version with it.</summary>
    public static MeshData Sized(MeshData mesh, float size) =>
        new(mesh.name, mesh.positions.Select(p => p * size).ToArray(), mesh.normals, mesh.colors, mesh.indices,
            mesh.coarse is { } coarse ? Sized(coarse, size) : null);

    /// <summary>A finished mesh turned and moved (never scaled) by a placement, its coarse version with it.</summary>
    public static MeshData Placed(MeshData mesh, Matrix4x4 placement) =>
        new(mesh.name, mesh.positions.Select(p => Vector3.Transform(p, placement)).ToArray(),
            mesh.normals.Select(n => Vector3.Normalize(Vector3.TransformNormal(n, placement))).ToArray(), mesh.colors, mesh.indices,
            mesh.coarse is { } coarse ? Placed(coarse, placement) : null);

    /// <summary>The turn that takes +Y onto a direction.</summary>
    public static Quaternion FromUp(Vector3 dir)
    {
        var axis = Vector3.Cross(Vector3.UnitY, dir);
        var dot = Math.Clamp(Vector3.Dot(Vector3.UnitY, dir), -1f, 1f);
        if (axis.LengthSquared() < 1e-10f) return dot > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }

    /// <summary>
    /// A flat slab: a convex outline (corners in order, roughly level) given a thickness along y, its top and underside
    /// in their own colours. Wings, tail fans and feathers are cut this way.
    /// </summary>
    public static void Slab(MeshBuilder b, IReadOnlyList<Vector3> outline, float thickness, Color top, Color under)
    {
        var up = new Vector3(0f, thickness * 0.5f, 0f);
        var centre = outline.Aggregate(Vector3.Zero, (s, p) => s + p) / outline.Count;
        for (var i = 1; i + 1 < outline.Count; i++)
        {
            b.Triangle(outline[0] + up, outline[i] + up, outline[i + 1] + up, top, Vector3.UnitY);
            b.Triangle(outline[0] - up, outline[i] - up, outline[i + 1] - up, under, -Vector3.UnitY);
        }
        for (var i = 0; i < outline.Count; i++)
        {
            var (p, q) = (outline[i], outline[(i + 1) % outline.Count]);
            var outward = (p + q) * 0.5f - centre;
            b.Triangle(p + up, q + up, q - up, under, outward);
            b.Triangle(p + up, q - up, p - up, under, outward);
        }
    }
}
