using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// Bakes a fixed sun and ambient light into a mesh's colours, as the scene shader would light each face. For
/// scenery that never moves under a light that never changes: drawn unlit it looks the same and costs no lighting
/// per pixel, which matters when it fills the whole view.
/// </summary>
public static class BakedLight
{
    public static MeshData Apply(MeshData mesh, Vector3 sunDirection, Color sun, Color ambient)
    {
        var toSun = -Vector3.Normalize(sunDirection);
        var colors = new Color[mesh.colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            var lit = MathF.Max(Vector3.Dot(mesh.normals[i], toSun), 0f);
            var c = mesh.colors[i];
            colors[i] = new Color(
                MathF.Min(1f, c.r * (ambient.r + sun.r * lit)),
                MathF.Min(1f, c.g * (ambient.g + sun.g * lit)),
                MathF.Min(1f, c.b * (ambient.b + sun.b * lit)),
                c.a);
        }
        return new MeshData(mesh.name, mesh.positions, mesh.normals, colors, mesh.indices);
    }
}
