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
    /// <summary>
    /// The hunter stands at the front of a stand's floor, so its front posts are abeam of him, not half-way into the
    /// view when he turns.
    /// </summary>
    public const float StandEyeForward = 1.05f;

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
            eye = foot + Vector3.Transform(new Vector3(0, HuntingStand.FloorHeight + EyeHeight, StandEyeForward), facing);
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
            if (kind == LookoutKind.Summit) Ring(world, vantage, ground, foot, facing, SummitStones, sink: 0.6f, onSummit: true);
            else Ring(world, vantage, ground, foot, facing, CragStones, sink: 0.45f, onSummit: false);
            eye = foot + Vector3.UnitY * eyeAboveGround;
        }

        var cam = world.CreateObject(CameraName);
        cam.tag = CameraTag;
        cam.AddComponent(new Camera { fieldOfView = FieldOfView, farClip = 600f });
        cam.transform.position = eye;
        cam.transform.LookAt(look);
        return (vantage, cam);
    }

    // Big boulders well out behind and beside the hunter, sunk so their tops stay under his eye line: the rise reads
    // as a crag from the field, and the hunter who turns round still sees over it.
    private static readonly (float bearing, float distance, float scale, int variant)[] CragStones =
    [
        (80f, 10f, 1.8f, 0), (115f, 9f, 2.2f, 2), (150f, 10f, 2.6f, 3), (190f, 9.5f, 2.8f, 1),
        (230f, 10f, 2.4f, 0), (262f, 9f, 2.0f, 2), (288f, 10.5f, 1.7f, 3), (40f, 4f, 0.7f, 0),
    ];

    // A ring of low stones a few steps out, sunk so their tops stay under the eye line whichever way the hunter turns.
    private static readonly (float bearing, float distance, float scale, int variant)[] SummitStones =
    [
        (150f, 7f, 1.3f, 2), (200f, 8f, 1.5f, 3), (250f, 7.5f, 1.1f, 1), (100f, 9f, 1.2f, 0), (300f, 9f, 1f, 2),
    ];

    /// <summary>How far under the hunter's eye a stone of the rise may reach.</summary>
    private const float StoneTopBelowEye = 0.6f;

    private void Ring(World world, GameObject vantage, BuiltTerrain ground, Vector3 foot, Quaternion facing,
        (float bearing, float distance, float scale, int variant)[] stones, float sink, bool onSummit)
    {
        // A boulder rises about its own scale above where it is placed.
        var highest = foot.Y + eyeAboveGround - StoneTopBelowEye;
        foreach (var (bearing, distance, scale, variant) in stones)
        {
            var way = new Vector3(MathF.Sin(MathX.Rad(bearing)), 0f, MathF.Cos(MathX.Rad(bearing)));
            var at = foot + Vector3.Transform(way * distance, facing);
            // A summit's stones sit at its own height; a crag's follow the slope down from the rise.
            var bed = onSummit ? foot.Y : ground.HeightAt(at.X, at.Z);
            at.Y = MathF.Min(bed - sink * scale, highest - scale);
            Planting.Place(world, "Crag Rock", Rocks.Boulder(variant), at, bearing * 1.7f, scale, vantage);
        }
    }
}
