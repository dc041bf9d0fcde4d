using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// A triangle mesh with one colour per vertex: the low-poly art of a model, merged into one mesh
/// so it draws in a single call. At most 65,535 vertices (hosts use 16-bit indices). A model may carry a
/// coarser version of itself, which a host may draw instead once the model is small on screen.
/// </summary>
public sealed class MeshData(string name, Vector3[] positions, Vector3[] normals, Color[] colors, ushort[] indices, MeshData? coarse = null, float pieceRadius = 0f)
{
    public string name { get; } = name;
    public Vector3[] positions { get; } = positions;
    public Vector3[] normals { get; } = normals;
    public Color[] colors { get; } = colors;
    public ushort[] indices { get; } = indices;
    public int triangleCount => indices.Length / 3;
    /// <summary>
    /// The same model in fewer facets, same size, origin and colours; null when there is none. It may carry a coarse
    /// version of its own: the model's far version, for when it is smaller still on screen.
    /// </summary>
    public MeshData? coarse { get; } = coarse;
    /// <summary>
    /// For a patch merged from many small pieces (grass, bushes, rocks): the largest piece's radius, by which a host
    /// judges the coarse version at the patch's nearest point, as it would each piece alone. 0 for a single model.
    /// </summary>
    public float pieceRadius { get; } = pieceRadius;
    /// <summary>Whether any vertex is see-through (water, glass): such meshes draw after the solid ones.</summary>
    public bool translucent { get; } = colors.Any(c => c.a < 0.999f);
    public override string ToString() => name;
}
