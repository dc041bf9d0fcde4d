using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>The puff of dust where a bullet strikes the ground or scenery: it swells and thins out in about a second.</summary>
public sealed class DustPuff : Component
{
    public const string ObjectName = "Dust Puff";
    public const float Seconds = 1.2f;
    private static readonly MeshData Mesh = Octahedron(new Color(0.62f, 0.55f, 0.44f, 0.8f));

    private MeshRenderer? _renderer;
    public float age { get; private set; }

    public static GameObject Spawn(World world, Vector3 point, Quaternion rotation)
    {
        var go = world.CreateObject(ObjectName);
        go.transform.position = point;
        go.transform.rotation = rotation;
        go.transform.localScale = new Vector3(0.15f);
        go.AddComponent(new MeshRenderer { mesh = Mesh, lit = false });
        go.AddComponent(new DustPuff());
        return go;
    }

    protected internal override void Start() => _renderer = GetComponent<MeshRenderer>();

    protected internal override void Update()
    {
        age += Time.deltaTime;
        var t = Math.Clamp(age / Seconds, 0f, 1f);
        transform.localScale = new Vector3(0.15f + 0.9f * t);
        transform.position += Vector3.UnitY * 0.4f * Time.deltaTime;
        if (_renderer != null) _renderer.enabled = t < 1f;
    }

    private static MeshData Octahedron(Color color)
    {
        Vector3[] corners = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        ushort[] faces = [0, 2, 4, 4, 2, 1, 1, 2, 5, 5, 2, 0, 4, 3, 0, 1, 3, 4, 5, 3, 1, 0, 3, 5];
        var positions = new Vector3[faces.Length];
        var normals = new Vector3[faces.Length];
        var indices = new ushort[faces.Length];
        for (var i = 0; i < faces.Length; i += 3)
        {
            var (a, b, c) = (corners[faces[i]], corners[faces[i + 1]], corners[faces[i + 2]]);
            var n = Vector3.Normalize(a + b + c);
            (positions[i], positions[i + 1], positions[i + 2]) = (a, b, c);
            (normals[i], normals[i + 1], normals[i + 2]) = (n, n, n);
            for (var k = 0; k < 3; k++) indices[i + k] = (ushort)(i + k);
        }
        return new MeshData("dust puff", positions, normals, Enumerable.Repeat(color, faces.Length).ToArray(), indices);
    }
}
