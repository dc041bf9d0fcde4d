using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// The marker objects a pack's placement is made of: a four-waypoint circuit round a spot, a route of points from a
/// spot toward the hunter, zigzagging a little so a pack does not come in file, and the vantages.
/// </summary>
public static class PackPaths
{
    /// <summary>Where a group roams: near which area, its circuit's centre offset from it, the circuit's radius, the first waypoint's bearing.</summary>
    public readonly record struct Roam(int area, Vector2 offset, float radius, float phase);

    /// <summary>A group's object, the centre it roams round and its circuit's four waypoints.</summary>
    public static (GameObject group, Vector2 centre, Transform[] circuit) Group(World world, VantagePoint at, string name, string markers, Roam roam)
    {
        var centre = roam.offset + Flat(at.areas[roam.area]);
        var group = world.CreateObject(name);
        return (group, centre, Circuit(world, group, markers, at, centre, roam.radius, roam.phase));
    }

    public static Transform[] Circuit(World world, GameObject group, string name, VantagePoint at, Vector2 centre, float radius, float phase)
    {
        var points = new Transform[4];
        for (var k = 0; k < 4; k++)
        {
            var bearing = MathX.Rad(phase + 90f * k);
            points[k] = Marker(world, group, $"{name} Waypoint{k + 1}", at, centre + radius * new Vector2(MathF.Sin(bearing), MathF.Cos(bearing)));
        }
        return points;
    }

    /// <summary>A circuit in the air: four waypoints round a centre, alternately above and below the given height by swing metres.</summary>
    public static Transform[] AirCircuit(World world, GameObject group, string name, Vector2 centre, float radius, float height, float swing, float phase)
    {
        var points = new Transform[4];
        for (var k = 0; k < 4; k++)
        {
            var bearing = MathX.Rad(phase + 90f * k);
            var point = world.CreateObject($"{name} Waypoint{k + 1}", group);
            point.transform.position = new Vector3(centre.X + radius * MathF.Sin(bearing), height + (k % 2 == 0 ? swing : -swing), centre.Y + radius * MathF.Cos(bearing));
            points[k] = point.transform;
        }
        return points;
    }

    /// <summary>Points at the given fractions of the way from a spot to the hunter's foot, swung aside by the given metres.</summary>
    public static Transform[] Route(World world, GameObject group, string name, VantagePoint at, Vector2 from, float[] along, float[] aside)
    {
        var foot = Flat(at.vantage);
        var way = foot - from;
        var side = Vector2.Normalize(new Vector2(way.Y, -way.X));
        var points = new Transform[along.Length];
        for (var k = 0; k < along.Length; k++)
            points[k] = Marker(world, group, $"{name} {k + 1}", at, from + way * along[k] + side * aside[k]);
        return points;
    }

    /// <summary>Points the given metres out from a spot, straight away from the hunter, swung aside by the given metres.</summary>
    public static Transform[] Away(World world, GameObject group, string name, VantagePoint at, Vector2 from, float[] outward, float[] aside)
    {
        var away = Vector2.Normalize(from - Flat(at.vantage));
        var side = new Vector2(away.Y, -away.X);
        var points = new Transform[outward.Length];
        for (var k = 0; k < outward.Length; k++)
            points[k] = Marker(world, group, $"{name} {k + 1}", at, from + away * outward[k] + side * aside[k]);
        return points;
    }

    /// <summary>Where an animal starts: between its circuit's last waypoint and its first, and the yaw that faces the first.</summary>
    public static (Vector3 at, float yaw) Start(VantagePoint at, Transform[] circuit)
    {
        var start = Vector2.Lerp(Flat(circuit[3].position), Flat(circuit[0].position), 0.4f);
        var first = Flat(circuit[0].position) - start;
        return (at.ground.Ground(start.X, start.Y), MathX.Deg(MathF.Atan2(first.X, first.Y)));
    }

    public static Transform Vantage(World world, string name, Vector3 eye, Vector3 look)
    {
        var point = world.CreateObject(name);
        point.transform.position = eye;
        point.transform.LookAt(look);
        return point.transform;
    }

    public static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    private static Transform Marker(World world, GameObject group, string name, VantagePoint at, Vector2 spot)
    {
        var marker = world.CreateObject(name, group);
        marker.transform.position = at.ground.Ground(spot.X, spot.Y);
        return marker.transform;
    }
}
