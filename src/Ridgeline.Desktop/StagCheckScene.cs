using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// A host scene for looking at the stag: one per clip in profile, near the camera, and a second row seen
/// from the front and behind. Only there when asked for by name.
/// </summary>
public static class StagCheckScene
{
    public const string Name = "StagCheck";

    private static readonly string[] Row = [StagModel.Walk, StagModel.Run, StagModel.Graze, StagModel.Alert, StagModel.Death];

    public static void Build(World world)
    {
        // A slope rises behind the second row.
        CheckGround.Build(world, z => z > 40 ? (z - 40) * 0.4f : 0f);

        for (var i = 0; i < Row.Length; i++)
        {
            Stag(world, Row[i], new Vector3(-6.4f + i * 3.2f, 0f, 8f), 90f);
            Stag(world, Row[i], new Vector3(-8f + i * 4f, 0f, 15f), i % 2 == 0 ? 200f : 20f);
        }

        var cam = world.CreateObject("Main Camera");
        cam.AddComponent(new Camera());
        cam.transform.position = new Vector3(0f, 1.9f, -2.5f);
        cam.transform.LookAt(new Vector3(0f, 0.9f, 9f));
    }

    private static void Stag(World world, string clip, Vector3 at, float yaw)
    {
        var go = world.CreateObject($"Stag {clip}");
        go.transform.position = at;
        go.transform.rotation = MathX.FromEuler(new Vector3(0, yaw, 0));
        var a = go.AddComponent(new Animation());
        StagModel.AddClips(a);
        a.Play(clip);
        go.AddComponent(new RiggedRenderer { rig = StagModel.Rig });
    }
}
