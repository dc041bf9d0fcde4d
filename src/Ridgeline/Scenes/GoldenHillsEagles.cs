using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// The golden hills' twelve eagle groups, each an eagle wheeling on a circuit over the country: eagle1 to eagle5 out
/// toward the far shelf, which the first eagle vantage faces, eagle6 to eagle12 over the gap between the right-hand
/// and the far shelf, which the second faces. Every circuit is within a rifle's reach of the crag and well above it.
/// </summary>
public static class GoldenHillsEagles
{
    public const float EagleSpeed = 6f, EagleTurn = 2f;

    /// <summary>
    /// Where an eagle wheels, seen from the hunter's eye: how far out along a view and how far to its right the
    /// circuit's centre lies, the circuit's radius, its height over the eye, its climb and dip, and the bearing of its
    /// first waypoint.
    /// </summary>
    public readonly record struct Wheel(float along, float aside, float radius, float above, float swing, float phase);

    // Per group: which vantage's view it wheels in (1 or 2), and where.
    private static readonly (int view, Wheel wheel)[] Circuits =
    [
        (1, new(38f, -8f, 11f, 9f, 3f, 0f)),
        (1, new(44f, 10f, 12f, 11f, 3f, 120f)),
        (1, new(56f, -2f, 13f, 14f, 4f, 240f)),
        (1, new(64f, 18f, 12f, 12f, 3f, 60f)),
        (1, new(70f, -18f, 13f, 16f, 4f, 180f)),
        (2, new(36f, 6f, 11f, 9f, 3f, 300f)),
        (2, new(44f, -10f, 12f, 11f, 3f, 30f)),
        (2, new(52f, 12f, 12f, 13f, 3f, 150f)),
        (2, new(58f, -4f, 13f, 15f, 4f, 270f)),
        (2, new(66f, 20f, 12f, 12f, 3f, 90f)),
        (2, new(72f, -20f, 13f, 17f, 4f, 210f)),
        (2, new(80f, 4f, 14f, 14f, 4f, 330f)),
    ];

    public static void Build(World world, VantagePoint at, WolfInstantiate setup, Vector3 view1, Vector3 view2)
    {
        for (var n = 1; n <= Circuits.Length; n++)
        {
            var (view, wheel) = Circuits[n - 1];
            setup.eagle[n] = Eagle(world, at, $"eagle{n}", n, view == 1 ? view1 : view2, wheel);
        }
    }

    /// <summary>A group of one eagle wheeling where <paramref name="wheel"/> says, out toward the point <paramref name="view"/>.</summary>
    public static GameObject Eagle(World world, VantagePoint at, string groupName, int n, Vector3 view, Wheel wheel)
    {
        var eye = PackPaths.Flat(at.eye);
        var ahead = Vector2.Normalize(PackPaths.Flat(view) - eye);
        var centre = eye + ahead * wheel.along + new Vector2(ahead.Y, -ahead.X) * wheel.aside;
        var group = world.CreateObject(groupName);
        var circuit = PackPaths.AirCircuit(world, group, $"Eagle{n}", centre, wheel.radius, at.eye.Y + wheel.above, wheel.swing, wheel.phase);
        RoamerKit.Circling<Eagle_controllerNew>(world, RoamerKit.Eagle, $"Eagle {n}", circuit, EagleSpeed, EagleTurn, wheel.phase, group);
        return group;
    }
}
