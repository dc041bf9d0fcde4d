using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Animals;

/// <summary>
/// Two birds of one kind 20 m over a flat floor, each with its own square circuit 40 units across, B 100 units east
/// of A; live in a hunt. A fault that carries one bird's hit or fall to the other shows up in B.
/// </summary>
internal sealed class TwoBirds<T> where T : CircuitBird, new()
{
    public const float Height = 20f;

    public HeadlessHost Host { get; } = new();
    public World World => Host.World;
    public T A { get; }
    public T B { get; }

    public TwoBirds(RoamerKit.Look look)
    {
        Floor(World);
        A = Make(look, "Bird A", Vector3.Zero);
        B = Make(look, "Bird B", new Vector3(100f, 0f, 0f));
        GUI_Controller.gameover = false;
        Host.Step();
    }

    /// <summary>Solid ground at height 0 for the down ray and the falling body.</summary>
    public static void Floor(World world)
    {
        var floor = world.CreateObject("Floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent(new BoxCollider { size = new Vector3(1000f, 1f, 1000f) });
    }

    private T Make(RoamerKit.Look look, string name, Vector3 at)
    {
        Transform Point(string n, Vector3 spot)
        {
            var o = World.CreateObject($"{name} {n}");
            o.transform.position = at + spot;
            return o.transform;
        }
        var bird = RoamerKit.Build<T>(World, look, name, at + new Vector3(0f, Height, -10f), 0f);
        (bird.starttarget, bird.target2, bird.target3, bird.target4) = (Point("W1", new(0, Height, 20)), Point("W2", new(40, Height + 6, 20)),
            Point("W3", new(40, Height, -20)), Point("W4", new(0, Height - 6, -20)));
        return bird;
    }

    public static void Strike(AnimalBehaviour bird) => Hit_Body.name = bird.myTransform!.gameObject.name;

    public static string? Clip(AnimalBehaviour bird) => bird.myTransform!.gameObject.GetComponent<Animation>()!.currentClip;
}
