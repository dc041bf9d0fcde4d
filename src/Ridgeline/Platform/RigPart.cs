using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// One rigid piece of a rigged model: its mesh in the model's rest space, the part it hangs from (-1 for the root,
/// otherwise an earlier part) and the point, also in rest space, it turns about.
/// </summary>
public sealed record RigPart(string name, int parent, Vector3 pivot, MeshData mesh);
