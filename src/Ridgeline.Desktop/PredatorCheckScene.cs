using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Platform;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop;

/// <summary>
/// A host scene for looking at the predators: the wolf, the lion, the snow bear, the monster, the gorilla and the
/// shambler side by side, at rest in profile near the camera and attacking behind. Only there when asked for by name.
/// </summary>
public static class PredatorCheckScene
{
    public const string Name = "PredatorCheck";

    private static readonly string[] AttackClips = ["standBite", "clawsAttackCombo", "2LegsBiteAttack", "Claw Attack", "Claw Attack", "Claw Attack"];

    public static void Build(World world)
    {
        CheckGround.Build(world);

        // Near: each at rest, in profile. Behind: each in its attack, half turned toward the camera.
        QuadrupedKind[] kinds = [.. PredatorModels.All, CreatureModels.Gorilla, CreatureModels.Shambler];
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            var x = -9f + i * 3.6f;
            Place(world, kind, kind.clips[0].clip.name, new Vector3(x, 0f, 5f), 90f);
            Place(world, kind, AttackClips[i], new Vector3(x, 0f, 10f), 210f);
        }
        LiveMonster(world, new Vector3(0f, 0f, 16f));

        var cam = world.CreateObject("Main Camera");
        // The monster's life bar turns to the object tagged as the hunter.
        cam.tag = MonsterAgressive.PlayerTag;
        cam.AddComponent(new Camera());
        cam.transform.position = new Vector3(0f, 2.2f, -4f);
        cam.transform.LookAt(new Vector3(0f, 0.9f, 8f));
    }

    // A monster as a hunt has it, life bar and all, walking a small circuit behind the rows.
    private static void LiveMonster(World world, Vector3 at)
    {
        // Facing the camera, and so does its bar, which turns to the hunter only while a hunt is live.
        var monster = PredatorKit.Build<MonsterAgressive>(world, PredatorKit.Monster, "Monster", at, 180f);
        Transform Point(float x, float z)
        {
            var p = world.CreateObject("Monster Waypoint");
            p.transform.position = at + new Vector3(x, 0f, z);
            return p.transform;
        }
        (monster.starttarget, monster.target2, monster.target3, monster.target4) = (Point(0f, 0f), Point(6f, 0f), Point(6f, 4f), Point(0f, 4f));
    }

    private static void Place(World world, QuadrupedKind kind, string clip, Vector3 at, float yaw)
    {
        var go = world.CreateObject($"{kind.shape.name} {clip}");
        go.transform.position = at;
        go.transform.rotation = MathX.FromEuler(new Vector3(0, yaw, 0));
        var a = go.AddComponent(new Animation());
        kind.AddClips(a);
        a.Play(clip);
        go.AddComponent(new RiggedRenderer { rig = kind.Rig });
    }
}
