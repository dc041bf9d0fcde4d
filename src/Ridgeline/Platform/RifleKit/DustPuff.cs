using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// The puff of dust where a bullet strikes the ground or scenery: a cluster of dark earth that bursts, drifts up and
/// fades out in about two seconds. Far away it grows with the range, so a miss at the range of the farthest animal
/// still reads through the scope and the shooter sees where the shot went.
/// </summary>
public sealed class DustPuff : Component
{
    public const string ObjectName = "Dust Puff";
    public const float Seconds = 2f;
    /// <summary>Up to this range the puff keeps its own size; beyond, it grows in step with the range.</summary>
    public const float FullSizeRange = 120f;
    // It stays solid this share of its life before it fades.
    private const float SolidShare = 0.45f;
    // Five lumps of different sizes around the strike, as one mesh: (centre, radius).
    // Declared before the mesh built from them: statics initialise in order.
    private static readonly (Vector3 at, float size)[] Lumps =
        [(new(0, 0.35f, 0), 0.55f), (new(0.5f, 0.15f, 0.1f), 0.4f), (new(-0.45f, 0.2f, -0.2f), 0.45f),
         (new(0.1f, 0.75f, -0.3f), 0.35f), (new(-0.15f, 0.1f, 0.45f), 0.3f)];

    private const float StartScale = 0.12f, EndScale = 0.7f;
    // Dark soil reads on grass, sand and snow alike.
    private static readonly MeshData Mesh = Cluster(new Color(0.42f, 0.34f, 0.25f, 0.9f));

    private MeshRenderer? _renderer;
    public float age { get; private set; }
    /// <summary>How much larger than its own size the puff is drawn, for the range it was seen from.</summary>
    public float size { get; private set; } = 1f;

    /// <param name="range">How far the shooter is from the strike.</param>
    public static GameObject Spawn(World world, Vector3 point, Quaternion rotation, float range = 0f)
    {
        var size = MathF.Max(1f, range / FullSizeRange);
        var go = world.CreateObject(ObjectName);
        go.transform.position = point;
        go.transform.rotation = rotation;
        go.transform.localScale = new Vector3(StartScale * size);
        go.AddComponent(new MeshRenderer { mesh = Mesh });
        go.AddComponent(new DustPuff { size = size });
        return go;
    }

    protected internal override void Start() => _renderer = GetComponent<MeshRenderer>();

    protected internal override void Update()
    {
        age += Time.deltaTime;
        var t = Math.Clamp(age / Seconds, 0f, 1f);
        // Quick to burst, slow to settle.
        var grow = 1f - (1f - t) * (1f - t);
        transform.localScale = new Vector3((StartScale + (EndScale - StartScale) * grow) * size);
        transform.position += Vector3.UnitY * (0.3f * size * Time.deltaTime);
        if (_renderer == null) return;
        _renderer.enabled = t < 1f;
        _renderer.tint = Color.white.WithAlpha(t < SolidShare ? 1f : 1f - (t - SolidShare) / (1f - SolidShare));
    }

    private static MeshData Cluster(Color color)
    {
        Vector3[] corners = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        ushort[] faces = [0, 2, 4, 4, 2, 1, 1, 2, 5, 5, 2, 0, 4, 3, 0, 1, 3, 4, 5, 3, 1, 0, 3, 5];
        var count = faces.Length * Lumps.Length;
        var positions = new Vector3[count];
        var normals = new Vector3[count];
        var colors = new Color[count];
        var indices = new ushort[count];
        var v = 0;
        foreach (var (at, size) in Lumps)
            for (var i = 0; i < faces.Length; i += 3, v += 3)
            {
                var (a, b, c) = (corners[faces[i]], corners[faces[i + 1]], corners[faces[i + 2]]);
                var n = Vector3.Normalize(a + b + c);
                (positions[v], positions[v + 1], positions[v + 2]) = (at + a * size, at + b * size, at + c * size);
                (normals[v], normals[v + 1], normals[v + 2]) = (n, n, n);
                // Lighter on top, as dust catches the sky.
                var shade = 0.85f + 0.15f * n.Y;
                for (var k = 0; k < 3; k++)
                {
                    colors[v + k] = color with { r = color.r * shade, g = color.g * shade, b = color.b * shade };
                    indices[v + k] = (ushort)(v + k);
                }
            }
        return new MeshData("dust puff", positions, normals, colors, indices);
    }
}
