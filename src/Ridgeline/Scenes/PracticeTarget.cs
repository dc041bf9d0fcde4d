/*
 * Place stands a board on the terrain ahead of the eye, turned to face it, and gives it two child
 * objects that carry the colliders and hit receivers. Model builds the visible mesh, which sits on
 * the board itself. Nothing links mesh and colliders but the heights and sizes both use, so a
 * change to one needs the same change in the other.
 */
using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// A practice board standing in the view from the vantage: a body panel and a head disc above it, each with its
/// receiver. The board animates (a slow sway), so the head knows the board as its owner.
/// </summary>
public static class PracticeTarget
{
    public const string Name = "Practice Target";
    public const string BodyName = "Target Body";
    public const string HeadName = "Target Head";
    public const float Distance = 45f;
    public static readonly Vector3 BodySize = new(1.6f, 1.1f, 0.15f);
    public const float HeadRadius = 0.35f;

    public static GameObject Place(World world, Transform eye)
    {
        var flat = eye.forward with { Y = 0f };
        // An eye looking straight up or down leaves almost no level direction, and normalising a
        // zero vector gives NaN, so world +Z is taken instead.
        flat = flat.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(flat);
        var spot = eye.position + flat * Distance;
        var foot = new Vector3(spot.X, world.Physics.TerrainHeight(spot.X, spot.Z), spot.Z);
        var board = world.CreateObject(Name);
        board.transform.position = foot;
        board.transform.rotation = MathX.LookRotation(-flat, Vector3.UnitY);
        var sway = board.AddComponent(new Animation());
        sway.AddClip("Idle", 3f, loop: true);
        board.AddComponent(new MeshRenderer { mesh = Model() });

        var body = world.CreateObject(BodyName, board);
        body.transform.localPosition = new Vector3(0, 1.2f, 0);
        body.AddComponent(new BoxCollider { size = BodySize });
        body.AddComponent(new Hit_Body());

        var head = world.CreateObject(HeadName, board);
        // Stacks half the panel, the head's radius and a small gap on the panel's centre: 1.2 +
        // 0.55 + 0.35 + 0.05 = 2.15, so the head's underside is at 1.80, just above the panel's
        // top at 1.75.
        head.transform.localPosition = new Vector3(0, 1.2f + BodySize.Y / 2 + HeadRadius + 0.05f, 0);
        head.AddComponent(new SphereCollider { radius = HeadRadius });
        head.AddComponent(new Hit_Head());
        return board;
    }

    private static MeshData Model()
    {
        var wood = new Color(0.45f, 0.33f, 0.2f);
        var b = new MeshBuilder(7);
        b.Box(MeshPart.At(-0.6f, 0.6f, 0.1f, wood).Scaled(0.08f, 1.3f, 0.08f));
        b.Box(MeshPart.At(0.6f, 0.6f, 0.1f, wood).Scaled(0.08f, 1.3f, 0.08f));
        b.Box(MeshPart.At(0, 1.2f, 0, new Color(0.92f, 0.9f, 0.82f)).Scaled(BodySize.X, BodySize.Y, BodySize.Z));
        b.Box(MeshPart.At(0, 1.2f, 0.09f, new Color(0.75f, 0.15f, 0.12f)).Scaled(0.5f, 0.5f, 0.02f));
        b.Sphere(MeshPart.At(0, 1.2f + BodySize.Y / 2 + HeadRadius + 0.05f, 0, new Color(0.85f, 0.2f, 0.15f)), 1, HeadRadius);
        return b.Build("practice target");
    }
}
