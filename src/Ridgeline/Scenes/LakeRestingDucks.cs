using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// Three ducks resting on the lake below the stand, in among the flight the career's duck mission hunts: they sit until
/// the hunter's first shot, then get up and circle high over the water for good. Scenery that flies: they carry no
/// receiver, so a round passes them by.
/// </summary>
public static class LakeRestingDucks
{
    public const float Radius = 16f, Above = 16f;

    private static readonly Vector2[] Rests = [new(-2f, -14f), new(8f, -10f), new(2f, -6f)];
    private static readonly Vector2 Centre = new(4f, -12f);

    public static GameObject Build(World world, VantagePoint at)
    {
        var group = world.CreateObject("Resting Ducks");
        var water = at.ground.waterLevel;
        var loop = PackPaths.AirCircuit(world, group, "Resting Ducks", Centre, Radius, water + Above, 2f, 45f);
        for (var k = 0; k < Rests.Length; k++)
        {
            var duck = world.CreateObject($"Resting Duck {k + 1}", group);
            duck.transform.position = new Vector3(Rests[k].X, water + 0.05f, Rests[k].Y);
            duck.transform.rotation = MathX.FromEuler(new Vector3(0f, 70f * k + 20f, 0f));
            var clips = duck.AddComponent(new Animation());
            DuckModel.Model.AddClips(clips);
            duck.AddComponent(new RiggedRenderer { rig = DuckModel.Model.rig });
            // Each joins the loop at a different point, so they do not fly in a bunch.
            duck.AddComponent(new DuckFly { one = loop[k], two = loop[(k + 1) % 4], three = loop[(k + 2) % 4], four = loop[(k + 3) % 4] });
        }
        group.AddComponent(new TakeOffSignal());
        return group;
    }
}
