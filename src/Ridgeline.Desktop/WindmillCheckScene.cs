using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop;

/// <summary>
/// A host scene for looking at the windmill close up: its sails turning, the whole mill turned by the arrow keys
/// (the arrow keys only turn things here; in a hunt they aim the rifle). Only there when asked for by name.
/// </summary>
public static class WindmillCheckScene
{
    public const string Name = "WindmillCheck";

    public static void Build(World world)
    {
        CheckGround.Build(world);
        world.Render.ambient = Palette.AmbientWarm;
        world.Render.sunColor = Palette.SunWarm;
        world.Render.sunDirection = Vector3.Normalize(new Vector3(0.6f, -0.5f, 0.45f));

        var turntable = world.CreateObject("Turntable");
        turntable.transform.position = new Vector3(0f, 0f, 14f);
        turntable.transform.rotation = MathX.FromEuler(new Vector3(0f, 200f, 0f));
        turntable.AddComponent(new PointLight());
        WindmillKit.Raise(world, turntable.transform.position, turntable.transform.rotation, parent: turntable);

        var cam = world.CreateObject("Main Camera");
        cam.AddComponent(new Camera());
        cam.transform.position = new Vector3(0f, 5f, -6f);
        cam.transform.LookAt(new Vector3(0f, 6.5f, 14f));
    }
}
