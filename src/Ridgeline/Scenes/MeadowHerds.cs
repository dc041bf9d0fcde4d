using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// Where the meadow's animals live: ten stag groups, each a stag with a four-waypoint circuit round a spot near one of
/// the grazing areas and three run points leading away from the hunter, eight rabbit groups between the stand and the
/// areas, and the vantages the levels put the hunter on (all on the stand, each facing a different part of the meadow).
/// </summary>
public static class MeadowHerds
{
    public const int StagGroups = 10;
    public const int RabbitGroups = 8;
    public const string LabelName = "labelobject";

    // Per group: the area it grazes near, the offset of its circuit's centre from the area, the circuit's radius and
    // the bearing of its first waypoint. Stag1 and Stag2 graze in the two areas nearest the stand's main view.
    private static readonly (int area, Vector2 offset, float radius, float phase)[] Circuits =
    [
        (0, new(4f, 2f), 9f, 20f),
        (1, new(-3f, 3f), 9f, 200f),
        (2, new(-6f, -4f), 10f, 90f),
        (0, new(-6f, 12f), 8f, 300f),
        (1, new(5f, 14f), 8f, 140f),
        (2, new(8f, 4f), 9f, 250f),
        (-1, new(-17f, 13f), 8f, 45f),
        (-1, new(17f, 18f), 8f, 160f),
        (0, new(8f, -10f), 7f, 0f),
        (1, new(-8f, -10f), 7f, 180f),
    ];

    // Rabbits sit and hop halfway between the stand and the grazing areas, where a scope finds them: Rabbit0 between
    // the two rabbit vantages' views, Rabbit1 to Rabbit3 toward the left-hand area, Rabbit4 to Rabbit7 toward the
    // right-hand one. Walkers and sitters mixed.
    private static readonly QuietGroups.Spot[] Rabbits =
    [
        new(true, new(0, new(34f, -30f), 6f, 0f)),
        new(false, new(0, new(18f, -28f), 0f, 150f)),
        new(true, new(0, new(14f, -18f), 6f, 90f)),
        new(false, new(0, new(24f, -36f), 0f, 40f)),
        new(true, new(1, new(-16f, -30f), 6f, 200f)),
        new(false, new(1, new(-12f, -20f), 0f, 300f)),
        new(true, new(1, new(-22f, -22f), 6f, 270f)),
        new(false, new(1, new(-8f, -36f), 0f, 120f)),
    ];
    /// <summary>Rabbits dash about at a hop.</summary>
    public const float RabbitRun = 2.5f;

    private static readonly float[] RunOut = [12f, 22f, 32f];
    private static readonly float[] RunAside = [6f, -4f, 2f];

    public static void Build(World world, VantagePoint at, StagInstantiate setup)
    {
        var label = ScoreLabel.Template(world, LabelName);
        var eye = at.eye;
        var vantage = new Vector2(at.vantage.X, at.vantage.Z);
        for (var n = 1; n <= StagGroups; n++)
        {
            var (area, offset, radius, phase) = Circuits[n - 1];
            var centre = offset + (area >= 0 ? new Vector2(at.areas[area].X, at.areas[area].Z) : Vector2.Zero);
            var group = world.CreateObject($"Stag{n}");
            setup.Stag[n] = group;

            var points = new Transform[4];
            for (var k = 0; k < 4; k++)
            {
                var bearing = MathX.Rad(phase + 90f * k);
                points[k] = Marker(world, group, $"Stag{n} Waypoint{k + 1}", at, centre + radius * new Vector2(MathF.Sin(bearing), MathF.Cos(bearing)));
            }
            var away = Vector2.Normalize(centre - vantage);
            var aside = new Vector2(away.Y, -away.X);
            var run = new Transform[3];
            for (var k = 0; k < 3; k++)
                run[k] = Marker(world, group, $"Stag{n} Run{k + 1}", at, centre + away * RunOut[k] + aside * RunAside[k]);

            // Each starts between its last waypoint and its first, already grazing its way in.
            var start = Vector2.Lerp(Flat(points[3].position), Flat(points[0].position), 0.4f);
            var first = Flat(points[0].position) - start;
            var stag = StagKit.Build<Stag_Controller>(world, $"Stag {n}", at.ground.Ground(start.X, start.Y),
                MathX.Deg(MathF.Atan2(first.X, first.Y)), label, group);
            stag.starttarget = points[0];
            (stag.target2, stag.target3, stag.target4) = (points[1], points[2], points[3]);
            (stag.runpoint1, stag.runpoint2, stag.runpoint3) = (run[0], run[1], run[2]);
        }
        for (var n = 0; n < RabbitGroups; n++)
            setup.Rabbit[n] = QuietGroups.Group<Rabbit_ControllerNew, Rabbit_Idle>(world, at, WalkerKit.Rabbit, $"Rabbit{n}", $"Rabbit {n}", Rabbits[n], RabbitRun);

        setup.campoint1 = Vantage(world, "campoint1", eye, eye + at.camera.transform.forward);
        setup.campoint2 = Vantage(world, "campoint2", eye, at.areas[2] + Vector3.UnitY * 2f);
        setup.Rabbitcampoint = Vantage(world, "Rabbitcampoint", eye, at.areas[0] + Vector3.UnitY);
        setup.Rabbitcampoint2 = Vantage(world, "Rabbitcampoint2", eye, at.areas[1] + Vector3.UnitY);
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    private static Transform Marker(World world, GameObject group, string name, VantagePoint at, Vector2 spot)
    {
        var marker = world.CreateObject(name, group);
        marker.transform.position = at.ground.Ground(spot.X, spot.Y);
        return marker.transform;
    }

    private static Transform Vantage(World world, string name, Vector3 eye, Vector3 look)
    {
        var point = world.CreateObject(name);
        point.transform.position = eye;
        point.transform.LookAt(look);
        return point.transform;
    }
}
