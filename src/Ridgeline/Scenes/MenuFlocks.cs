using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// The birds of the menu screens: ducks flying level round three points each, and eagles hanging on the wind where
/// they are placed or wheeling round a point. Each place is kept clear of the screen's buttons and titles.
/// </summary>
public static class MenuFlocks
{
    /// <summary>
    /// One bird: a duck that loops its three points (starting at the second), or an eagle at the first facing along yaw;
    /// an eagle with a turn wheels round the second point instead, that many degrees a second.
    /// </summary>
    public sealed record MenuBird(bool eagle, Vector3[] points, float yaw = 0f, float turn = 0f);

    private static MenuBird Duck(params Vector3[] points) => new(false, points);
    private static MenuBird Eagle(Vector3 at, float yaw) => new(true, [at], yaw);

    /// <summary>An eagle wheeling round a circle of this radius about (0, 0) at this height, starting at the bearing (degrees from +Z toward +X).</summary>
    private static MenuBird Wheeling(float radius, float height, float bearing, float turn) =>
        new(true, [new(radius * MathF.Sin(MathX.Rad(bearing)), height, radius * MathF.Cos(MathX.Rad(bearing))), new(0f, height, 0f)], turn: turn);

    /// <summary>A duck's loop, and its mate's: the same loop moved beside it, so the two fly it side by side.</summary>
    private static MenuBird[] Pair(Vector3 beside, params Vector3[] points) => [Duck(points), Duck(points.Select(p => p + beside).ToArray())];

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

    /// <summary>
    /// The animal selection screen's, round its hill (top at 34 on (0, 0)): the camera circles the animal looking down,
    /// the top of its view 14.5° below the level, and over the hill's shoulder each camera sees the valley from there
    /// down to 16° or more (the duck's, the closest and lowest) and 32° (the stag's). So the birds keep 48 to 58 out and
    /// 19 to 21 up, where that band crosses the valley for every animal and the stag's view has them above its plaque,
    /// and 2 or more over the tree tops under them (at most about 16 out there). Two eagles wheel wide round the hill at
    /// opposite sides; a pair of ducks works along the valley on the side the camera faces first, another opposite.
    /// </summary>
    public static readonly MenuBird[] Selection =
    [
        Wheeling(50f, 20.5f, bearing: 90f, turn: 2.9f),
        Wheeling(53f, 19.5f, bearing: 270f, turn: 2.4f),
        .. Pair(new(1.6f, 0.5f, 0.6f), new(-22.4f, 19f, 48f), new(22.4f, 19f, 48f), new(0f, 19f, 58f)),
        .. Pair(new(-1.4f, 0.4f, 0.9f), new(22.4f, 19.5f, -48f), new(-22.4f, 19.5f, -48f), new(0f, 19.5f, -58f)),
    ];

    /// <summary>Puts a table's birds in the world.</summary>
    public static void Add(World world, IReadOnlyList<MenuBird> birds)
    {
        var flock = world.CreateObject("Menu Birds");
        for (var i = 0; i < birds.Count; i++)
        {
            var bird = birds[i];
            var model = bird.eagle ? EagleModel.Model : DuckModel.Model;
            var name = (bird.eagle ? "MenuEagle" : "MenuDuck") + (i + 1);
            var wheeling = bird.eagle && bird.turn != 0f;
            var body = world.CreateObject(name, wheeling ? Hub(world, name, flock, bird) : flock);
            body.AddComponent(new RiggedRenderer { rig = model.rig });
            if (bird.eagle)
            {
                body.transform.position = bird.points[0];
                body.transform.rotation = wheeling ? Banked(bird) : MathX.FromEuler(new Vector3(0f, bird.yaw, 0f));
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

    // A wheeling eagle rides an arm turning about its circle's centre.
    private static GameObject Hub(World world, string name, GameObject flock, MenuBird bird)
    {
        var hub = world.CreateObject(name + " circle", flock);
        hub.transform.position = bird.points[1];
        hub.AddComponent(new AxisRotator { Axis = new Vector3(0f, bird.turn, 0f) });
        return hub;
    }

    // Facing along its circle, banked into the turn.
    private static Quaternion Banked(MenuBird bird)
    {
        var arm = bird.points[0] - bird.points[1];
        var along = Vector3.Transform(arm, MathX.FromEuler(new Vector3(0f, MathF.Sign(bird.turn), 0f))) - arm;
        var up = Vector3.UnitY - Vector3.Normalize(arm) * MathF.Tan(MathX.Rad(BankDegrees));
        return MathX.LookRotation(along, Vector3.Normalize(up));
    }

    private const float BankDegrees = 14f;
}
