using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>A windmill on the ground, its sails turning in the wind, facing a point (usually the hunter).</summary>
public static class WindmillKit
{
    public static GameObject Add(World world, BuiltTerrain ground, Vector2 spot, Vector3 face, float degreesPerSecond = 40f)
    {
        var foot = ground.Ground(spot.X, spot.Y);
        var toward = new Vector3(face.X - foot.X, 0f, face.Z - foot.Z);
        return Raise(world, foot, MathX.LookRotation(toward, Vector3.UnitY), degreesPerSecond);
    }

    /// <summary>The tower at a foot point, turned to face along <paramref name="facing"/>, with its turning sails.</summary>
    public static GameObject Raise(World world, Vector3 foot, Quaternion facing, float degreesPerSecond = 40f, GameObject? parent = null)
    {
        var tower = world.CreateObject("Windmill", parent);
        tower.transform.position = foot;
        tower.transform.rotation = facing;
        tower.AddComponent(new MeshRenderer { mesh = Windmill.Tower() });
        var sails = world.CreateObject("Windmill Sails", tower);
        sails.transform.position = foot + Vector3.Transform(new Vector3(0, Windmill.HubHeight, Windmill.HubForward), facing);
        sails.transform.rotation = facing;
        sails.AddComponent(new MeshRenderer { mesh = Windmill.Sails() });
        sails.AddComponent(new AxisRotator { Axis = new Vector3(0f, 0f, degreesPerSecond) });
        return tower;
    }
}
