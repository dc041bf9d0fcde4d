using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>A first-person rifle: its mesh and the muzzle's point in model space, where the flash shows.</summary>
public sealed record RifleModel(MeshData mesh, Vector3 muzzle);
