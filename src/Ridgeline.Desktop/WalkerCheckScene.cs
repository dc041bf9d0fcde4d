using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop;

/// <summary>
/// A host scene for looking at the quiet animals: a boar, a rabbit and a hill wolf each walking a small circuit and
/// each standing beside it, the walking monster behind them, and a wolf the keyboard drives (up arrow to walk and run,
/// side arrows to turn, letter keys for single clips). Only there when asked for by name.
/// </summary>
public static class WalkerCheckScene
{
    public const string Name = "WalkerCheck";

    public static void Build(World world)
    {
        CheckGround.Build(world);
        GUI_Controller.gameover = false;
        Pair<BoarController_Walk, BoarController_Idle>(world, WalkerKit.Boar, "Boar", new Vector3(-4f, 0f, 6f));
        Pair<Rabbit_ControllerNew, Rabbit_Idle>(world, WalkerKit.Rabbit, "Rabbit", new Vector3(0f, 0f, 4f));
        Pair<Wolf_Controller_New, Wolf_Idle>(world, WalkerKit.Wolf, "Wolf", new Vector3(4f, 0f, 6f));

        var body = world.CreateObject("Monster");
        body.transform.position = new Vector3(0f, 0f, 14f);
        var states = body.AddComponent(new Animator());
        PredatorModels.Monster.AddStates(states);
        body.AddComponent(new RiggedRenderer { rig = PredatorModels.Monster.Rig });
        var monster = body.AddComponent(new MonsterController { myTransform = body.transform, life = 3 });
        Circuit(world, monster, body.transform.position, 6f);

        var driven = WalkerKit.Build<Wolf_Idle>(world, WalkerKit.Wolf, "Driven Wolf", new Vector3(-8f, 0f, 2f), 90f);
        driven.enabled = false;
        driven.gameObject.AddComponent(new Move());

        var cam = world.CreateObject("Main Camera");
        cam.AddComponent(new Camera());
        cam.transform.position = new Vector3(0f, 2.4f, -6f);
        cam.transform.LookAt(new Vector3(0f, 0.6f, 8f));
    }

    private static void Pair<TWalker, TStander>(World world, WalkerKit.Look look, string name, Vector3 at)
        where TWalker : PlainWalker, new()
        where TStander : AnimalBehaviour, new()
    {
        WalkerKit.Build<TStander>(world, look, $"Standing {name}", at, 200f);
        var walker = WalkerKit.Build<TWalker>(world, look, $"Walking {name}", at + new Vector3(0f, 0f, 3f), 90f);
        Circuit(world, walker, at + new Vector3(0f, 0f, 3f), 4f);
    }

    private static void Circuit(World world, PatrollingAnimal animal, Vector3 at, float size)
    {
        Transform Point(float x, float z)
        {
            var p = world.CreateObject($"{animal.gameObject.name} Waypoint");
            p.transform.position = at + new Vector3(x, 0f, z);
            return p.transform;
        }
        // Wider than the arrival radius, so each is seen walking between its dwells.
        (animal.starttarget, animal.target2, animal.target3, animal.target4) =
            (Point(size, 0f), Point(size, size), Point(-size, size), Point(-size, 0f));
    }
}
