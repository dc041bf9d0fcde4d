/*
 * Builds a small world from generated data alone: rolling ground, eight crates, a see-through pond
 * and a camera that also carries the hum and the GUI panel. Build makes the height field first,
 * because the crates are placed by sampling it. Cube supplies the crate and pond meshes, and Tone
 * makes both the hum here and the panel's blip.
 */
using System.Numerics;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// A scene of the host's own for checking the drawing paths (terrain, solid and see-through meshes,
/// GUI art, text, notices, the busy ring) without the game's content. Only there when asked for by name.
/// </summary>
public static class HostCheckScene
{
    public const string Name = "HostCheck";

    public static void Build(World world)
    {
        const int cells = 128;
        var field = new HeightField(cells, cells, 2f, new Vector3(-128, 0, -60));
        // A grid of 128 cells has 129 points along each side, hence the + 1 here, in the loop
        // bounds and in the row stride.
        var colors = new GColor[(cells + 1) * (cells + 1)];
        for (var z = 0; z <= cells; z++)
            for (var x = 0; x <= cells; x++)
            {
                // Waves of up to 6 either way, plus a slope that starts past z = 60 and reaches
                // about 54 at z = 128.
                var h = 6f * MathF.Sin(x * 0.11f) * MathF.Cos(z * 0.07f) + 0.05f * z * MathF.Max(0, z - 60) / 8f;
                field[x, z] = h;
                // Height 0 blends 0.3 of the way to the second colour; from 8.4 up it is reached
                // fully, and below -3.6 the first stays pure.
                colors[z * (cells + 1) + x] = GColor.Lerp(GColor.FromHex(0x5C8A40), GColor.FromHex(0xB8A878), Math.Clamp(h / 12f + 0.3f, 0f, 1f));
            }
        world.CreateObject("Ground").AddComponent(new Terrain { field = field, colors = colors });

        var cube = Cube(GColor.FromHex(0xA0522D));
        for (var i = 0; i < 8; i++)
        {
            var go = world.CreateObject($"Crate {i}");
            go.AddComponent(new MeshRenderer { mesh = cube });
            // The cube is centred on its origin and scaled by 3, so adding 1.5 rests its underside
            // on the ground height sampled at its centre.
            go.transform.position = new Vector3(-20 + i * 6, field.SampleHeight(-20 + i * 6, 10 + i * 3) + 1.5f, 10 + i * 3);
            go.transform.rotation = MathX.FromEuler(new Vector3(0, i * 25, 0));
            go.transform.localScale = new Vector3(3);
        }
        var water = world.CreateObject("Pond");
        water.AddComponent(new MeshRenderer { mesh = Cube(GColor.FromHex(0x3A7DBA, 0.55f)) });
        water.transform.position = new Vector3(8, 1.2f, 4);
        water.transform.localScale = new Vector3(14, 0.4f, 10);

        var cam = world.CreateObject("Main Camera");
        cam.AddComponent(new Camera());
        cam.transform.position = new Vector3(0, 14, -40);
        cam.transform.LookAt(new Vector3(0, 2, 30));
        // Shares the camera's object with the panel, which plays its blips through this source.
        cam.AddComponent(new AudioSource { clip = Tone("hum", 110f, 1.5f), loop = true, playOnAwake = true, volume = 0.2f });
        cam.AddComponent(new HostCheckPanel());
        world.Device.Notices.Post("This is the host check scene: it exercises terrain, meshes, GUI art, text and notices.");
        world.Device.ShowBusy(BusyStyle.Small);
    }

    /// <summary>A plain sine tone with soft ends.</summary>
    public static AudioClip Tone(string name, float hertz, float seconds) => new(name, () =>
    {
        var samples = new float[(int)(22050 * seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            // Ramps over 400 samples, about 18 ms, at either end, so that the sound does not click
            // when it starts, stops or loops.
            var fade = MathF.Min(1f, MathF.Min(i, samples.Length - i) / 400f);
            samples[i] = 0.5f * fade * MathF.Sin(2 * MathF.PI * hertz * i / 22050f);
        }
        return samples;
    });

    /// <summary>A unit cube with one colour, faces wound so their right-hand normals point out.</summary>
    public static MeshData Cube(GColor color)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<ushort>();
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            // Any axis not parallel to the normal will do: X for the top and bottom, Y for the
            // sides.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var b = (ushort)positions.Count;
            foreach (var (su, sv) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                // Each face gets four corners of its own, 24 in all, because a shared corner could
                // not hold three different flat normals. For n = +X the first is (0.5, -0.5,
                // -0.5).
                positions.Add((n + su * u + sv * v) * 0.5f);
                normals.Add(n);
            }
            // u × v = n, so (0, 1, 2) runs counter-clockwise seen from outside.
            indices.AddRange([b, (ushort)(b + 1), (ushort)(b + 2), b, (ushort)(b + 2), (ushort)(b + 3)]);
        }
        return new MeshData("cube", positions.ToArray(), normals.ToArray(), Enumerable.Repeat(color, positions.Count).ToArray(), indices.ToArray());
    }
}
