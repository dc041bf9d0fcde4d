using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// The puff of dust where a bullet strikes the ground or scenery: a small cluster of lumps that swells,
/// drifts up and fades out in about a second.
/// </summary>
public sealed class DustPuff : Component
{
    public const string ObjectName = "Dust Puff";
    public const float Seconds = 1.2f;
    // Five lumps of different sizes around the strike, as one mesh: (centre, radius).
    // Declared before the mesh built from them: statics initialise in order.
    private static readonly (Vector3 at, float size)[] Lumps =
        [(new(0, 0.35f, 0), 0.55f), (new(0.5f, 0.15f, 0.1f), 0.4f), (new(-0.45f, 0.2f, -0.2f), 0.45f),
         (new(0.1f, 0.75f, -0.3f), 0.35f), (new(-0.15f, 0.1f, 0.45f), 0.3f)];

    private const float StartScale = 0.12f, EndScale = 0.7f;
    private static readonly MeshData Mesh = Cluster(new Color(0.66f, 0.6f, 0.5f, 0.85f));

    private MeshRenderer? _renderer;
    public float age { get; private set; }

    public static GameObject Spawn(World world, Vector3 point, Quaternion rotation)
    {
        var go = world.CreateObject(ObjectName);
        go.transform.position = point;
        go.transform.rotation = rotation;
        go.transform.localScale = new Vector3(StartScale);
        go.AddComponent(new MeshRenderer { mesh = Mesh });
        go.AddComponent(new DustPuff());
        return go;
    }

    protected internal override void Start() => _renderer = GetComponent<MeshRenderer>();

    protected internal override void Update()
    {
        age += Time.deltaTime;
        var t = Math.Clamp(age / Seconds, 0f, 1f);
        // Quick to burst, slow to settle.
        var grow = 1f - (1f - t) * (1f - t);
        transform.localScale = new Vector3(StartScale + (EndScale - StartScale) * grow);
        transform.position += Vector3.UnitY * 0.3f * Time.deltaTime;
        if (_renderer == null) return;
        _renderer.enabled = t < 1f;
        _renderer.tint = Color.white.WithAlpha(1f - t);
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
