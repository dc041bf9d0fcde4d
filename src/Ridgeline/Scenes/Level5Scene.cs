using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>The meadow where stags and rabbits graze.</summary>
public static class Level5Scene
{
    public const string Name = "Level5";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        var at = HuntGround.Build(world, GroundKind.Meadow);
        // The rifle's tests still shoot at the practice board; it stands aside, short of the herds and out of their way.
        RifleRigKit.Add(world, practiceTarget: true);
        if (world.Find(PracticeTarget.Name) is { } board) PutAside(world, board.transform, at.eye);

        var setup = new StagInstantiate();
        MeadowHerds.Build(world, at, setup);
        setup.player = world.Find(RifleRigKit.RigName)!.transform;
        setup.motor = world.FindObjectOfType<FirstPersonController>();
        world.CreateObject("StagInstantiate").AddComponent(setup);
    }

    private static void PutAside(World world, Transform board, Vector3 eye)
    {
        var ahead = board.position - eye;
        var flat = Vector3.Normalize(ahead with { Y = 0f });
        var spot = eye + Vector3.Transform(flat, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathX.Rad(BoardBearing))) * BoardDistance;
        board.position = new Vector3(spot.X, world.Physics.TerrainHeight(spot.X, spot.Z), spot.Z);
        board.rotation = MathX.LookRotation(eye with { Y = board.position.Y } - board.position, Vector3.UnitY);
    }

    // Between the line to the far grazing area and the line to the left-hand one, well short of both.
    private const float BoardBearing = -12f;
    private const float BoardDistance = 30f;
}
