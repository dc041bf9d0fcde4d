using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Art.RifleRange;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// Where the hunter stands (world x, z) and on what. <see cref="Raise"/> puts the stand or the rocks of the rise
/// there, turned toward the view, and the player's camera at eye height on it, looking at a spot.
/// </summary>
public sealed record Lookout(Vector2 spot, LookoutKind kind = LookoutKind.Stand)
{
    public const string CameraName = "Main Camera";
    public const string CameraTag = "MainCamera";
    public const float EyeHeight = 1.6f;
    public const float FieldOfView = 55f;

    /// <summary>How far above the ground under the lookout the hunter's eye is.</summary>
    public float eyeAboveGround => kind switch
    {
        LookoutKind.Stand => HuntingStand.FloorHeight + EyeHeight,
        LookoutKind.FiringPoint => RangeFixtures.DeckHeight + EyeHeight,
        _ => EyeHeight + 0.3f,
    };

    public (GameObject vantage, GameObject camera) Raise(World world, BuiltTerrain ground, Vector3 look, string name)
    {
        var foot = ground.Ground(spot.X, spot.Y);
        var yaw = MathX.Deg(MathF.Atan2(look.X - foot.X, look.Z - foot.Z));
        var facing = MathX.FromEuler(new Vector3(0, yaw, 0));
        GameObject vantage;
        Vector3 eye;
        if (kind == LookoutKind.Stand)
        {
            vantage = Planting.Place(world, name, HuntingStand.Model(), foot - Vector3.UnitY * 0.2f, yaw);
            eye = foot + Vector3.Transform(new Vector3(0, HuntingStand.FloorHeight + EyeHeight, 0.7f), facing);
        }
        else if (kind == LookoutKind.FiringPoint)
        {
            vantage = Planting.Place(world, name, RangeFixtures.FiringPoint(), foot, yaw);
            eye = foot + Vector3.UnitY * eyeAboveGround;
        }
        else
        {
            vantage = world.CreateObject(name);
            vantage.transform.position = foot;
            vantage.transform.rotation = facing;
            if (kind == LookoutKind.Summit) Summit(world, vantage, foot, facing);
            else Crag(world, vantage, foot, facing);
            eye = foot + Vector3.UnitY * eyeAboveGround;
        }

        var cam = world.CreateObject(CameraName);
        cam.tag = CameraTag;
        cam.AddComponent(new Camera { fieldOfView = FieldOfView, farClip = 600f });
        cam.transform.position = eye;
        cam.transform.LookAt(look);
        return (vantage, cam);
    }

    // Big boulders behind and beside the hunter, none in front: the rise reads as a crag and the view stays open.
    private static void Crag(World world, GameObject vantage, Vector3 foot, Quaternion facing)
    {
        var stones = new (Vector3 at, float scale, int variant, float yaw)[]
        {
            (new(-3.2f, -0.6f, -0.8f), 2.6f, 2, 40f),
            (new(3.4f, -0.7f, -1.6f), 2.9f, 3, 200f),
            (new(0.4f, -0.9f, -4.2f), 3.4f, 1, 110f),
            (new(-5.6f, -1.4f, 2.4f), 2.2f, 0, 300f),
            (new(5.8f, -1.5f, 2.8f), 2.0f, 2, 150f),
            (new(1.2f, -0.5f, -0.3f), 0.9f, 0, 10f),
        };
        foreach (var (at, scale, variant, yaw) in stones)
            Planting.Place(world, "Crag Rock", Rocks.Boulder(variant), foot + Vector3.Transform(at, facing), yaw, scale, vantage);
    }

    // A ring of low stones a few steps out, sunk so their tops stay under the eye line whichever way the hunter turns.
    private static void Summit(World world, GameObject vantage, Vector3 foot, Quaternion facing)
    {
        var stones = new (float bearing, float distance, float scale, int variant)[]
        {
            (150f, 7f, 1.3f, 2), (200f, 8f, 1.5f, 3), (250f, 7.5f, 1.1f, 1), (100f, 9f, 1.2f, 0), (300f, 9f, 1f, 2),
        };
        foreach (var (bearing, distance, scale, variant) in stones)
        {
            var way = new Vector3(MathF.Sin(MathX.Rad(bearing)), 0f, MathF.Cos(MathX.Rad(bearing)));
            var at = foot + Vector3.Transform(way * distance, facing) - Vector3.UnitY * (0.6f * scale);
            Planting.Place(world, "Crag Rock", Rocks.Boulder(variant), at, bearing * 1.7f, scale, vantage);
        }
    }
}
