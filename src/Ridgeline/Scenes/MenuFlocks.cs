using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// The birds of the main menu's sky: ducks flying level round three points each, and an eagle hanging on the wind
/// where it is placed. Each place is kept clear of the screen's buttons and titles.
/// </summary>
public static class MenuFlocks
{
    /// <summary>One bird: a duck that loops its three points (starting at the second), or an eagle at the first facing along yaw.</summary>
    public sealed record MenuBird(bool eagle, Vector3[] points, float yaw = 0f);

    private static MenuBird Duck(params Vector3[] points) => new(false, points);
    private static MenuBird Eagle(Vector3 at, float yaw) => new(true, [at], yaw);

    /// <summary>
    /// The main menu's, for its camera at the origin looking along +Z (50° high): two ducks on one loop low in the sky
    /// right of the sun, one coming and going in the strip left of the title, and an eagle over the sun between PLAY and
    /// the right-hand tiles. Worked out on the screen: clear of the title, PLAY and the tiles from 5:4 to 16:9 windows.
    /// </summary>
    public static readonly MenuBird[] Main =
    [
        Duck(new(9.6f, 3f, 29.4f), new(28.5f, 3f, 56.1f), new(15.8f, 3f, 38.6f)),
        Duck(new(28.5f, 3f, 56.1f), new(15.8f, 3f, 38.6f), new(9.6f, 3f, 29.4f)),
        Duck(new(-12.6f, 7.8f, 23.4f), new(-24.5f, 7.8f, 47.9f), new(-14.8f, 7.8f, 31.5f)),
        Eagle(new(1.8f, 2.4f, 30.8f), yaw: 80f),
    ];

    /// <summary>Puts a table's birds in the world.</summary>
    public static void Add(World world, IReadOnlyList<MenuBird> birds)
    {
        var flock = world.CreateObject("Menu Birds");
        for (var i = 0; i < birds.Count; i++)
        {
            var bird = birds[i];
            var model = bird.eagle ? EagleModel.Model : DuckModel.Model;
            var body = world.CreateObject((bird.eagle ? "MenuEagle" : "MenuDuck") + (i + 1), flock);
            body.AddComponent(new RiggedRenderer { rig = model.rig });
            if (bird.eagle)
            {
                body.transform.position = bird.points[0];
                body.transform.rotation = MathX.FromEuler(new Vector3(0f, bird.yaw, 0f));
                var animator = body.AddComponent(new Animator());
                foreach (var c in model.clips) animator.AddState(c.name, c.length, c.loop);
                body.AddComponent(new MenuEagle { idle = EagleModel.Fly });
                continue;
            }
            var points = bird.points.Select((p, n) =>
            {
                var point = world.CreateObject($"{body.name} point{n + 1}", flock);
                point.transform.position = p;
                return point.transform;
            }).ToArray();
            body.transform.position = points[1].position;
            model.AddClips(body.AddComponent(new Animation()));
            body.AddComponent(new MenuDuck { point1 = points[0], point2 = points[1], point3 = points[2] });
        }
    }
}
