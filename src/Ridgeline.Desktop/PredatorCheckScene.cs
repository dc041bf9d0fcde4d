using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// A host scene for looking at the predators: the wolf, the lion, the snow bear and the monster, one row each, every
/// clip of the family side by side in profile, nearest first. Only there when asked for by name.
/// </summary>
public static class PredatorCheckScene
{
    public const string Name = "PredatorCheck";

    public static void Build(World world)
    {
        const int cells = 64;
        var field = new HeightField(cells, cells, 2f, new Vector3(-64, 0, -40));
        var colors = new GColor[(cells + 1) * (cells + 1)];
        for (var z = 0; z <= cells; z++)
            for (var x = 0; x <= cells; x++)
                colors[z * (cells + 1) + x] = GColor.Lerp(Palette.Grass, Palette.GrassDeep, ((x * 7 + z * 13) % 5) / 5f);
        world.CreateObject("Ground").AddComponent(new Terrain { field = field, colors = colors });

        var rows = PredatorModels.All;
        for (var r = 0; r < rows.Count; r++)
        {
            var kind = rows[r];
            var spacing = kind.shape.bodyLength * 1.5f + 0.8f;
            var count = kind.clips.Count;
            for (var i = 0; i < count; i++)
                Place(world, kind, kind.clips[i].clip.name, new Vector3((i - (count - 1) / 2f) * spacing, 0f, 5f + r * 4.5f), 90f);
        }

        var cam = world.CreateObject("Main Camera");
        cam.AddComponent(new Camera());
        cam.transform.position = new Vector3(0f, 4.5f, -6f);
        cam.transform.LookAt(new Vector3(0f, 0.8f, 10f));
    }

    private static void Place(World world, QuadrupedKind kind, string clip, Vector3 at, float yaw)
    {
        var go = world.CreateObject($"{kind.shape.name} {clip}");
        go.transform.position = at;
        go.transform.rotation = MathX.FromEuler(new Vector3(0, yaw, 0));
        var a = go.AddComponent(new Animation());
        kind.AddClips(a);
        a.Play(clip);
        go.AddComponent(new RiggedRenderer { rig = kind.Rig });
    }
}
