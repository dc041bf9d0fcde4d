using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// Builds the hollow's creatures that are not predators on a patrol: the shambler, a walker that staggers under its
/// hits, and the winged beast, a flyer with life points. Each is one body object named after the creature, with its
/// clips as animator states, an audio source, its hit colliders and the body receiver.
/// </summary>
public static class CreatureKit
{
    /// <summary>
    /// What a hit takes from a creature with life points before any rifle has been chosen (a fresh start straight
    /// into a hunt): the first rifle's worth, so a body hit always tells.
    /// </summary>
    public const int StartingDamage = 1;
    /// <summary>Hits the shambler staggers through; the next one drops it.</summary>
    public const int ShamblerLife = 2;
    /// <summary>Life points of the winged beast: three hits of the first rifles, one of the best.</summary>
    public const int WingedLife = 3;
    /// <summary>Its capsule is a little fuller than its body, so a beast crossing the scope can be hit.</summary>
    public const float WingedHitScale = 1.3f;

    public static MonsterController Shambler(World world, string name, Vector3 at, float yaw, GameObject? parent = null)
    {
        var kind = CreatureModels.Shambler;
        var body = Body(world, name, at, yaw, parent, kind.Rig, kind.ClipInfos);
        body.AddComponent(new CapsuleCollider { center = kind.BodyCenter, radius = kind.BodyRadius, height = kind.BodyLength, direction = 2 });
        body.AddComponent(new SphereCollider { center = kind.HeadCenter, radius = kind.HeadRadius });
        body.AddComponent(new Hit_Body { hitSounds = [RifleSounds.Hit] });
        return body.AddComponent(new MonsterController
        {
            myTransform = body.transform, life = ShamblerLife, deathsound = PredatorSounds.ShamblerGroan, hitSound = RifleSounds.Hit,
        });
    }

    /// <summary>A winged beast on its circuit, starting at the first waypoint.</summary>
    public static MonsterFly Winged(World world, string name, Transform[] circuit, float speed, float turn, GameObject? parent = null)
    {
        var model = WingedBeastModel.Model;
        var body = Body(world, name, circuit[0].position, 0f, parent, model.rig, model.clips);
        var c = model.colliders;
        // The ball it falls and comes to rest as, first; then the body the bullets find.
        body.AddComponent(new SphereCollider { radius = BirdRig.RestHeight * 2f });
        body.AddComponent(new CapsuleCollider
        {
            center = c.bodyCenter, radius = c.bodyRadius * WingedHitScale, height = c.bodyLength * WingedHitScale, direction = 2,
        });
        body.AddComponent(new Hit_Body { hitSounds = [RifleSounds.Hit] });
        var beast = body.AddComponent(new MonsterFly
        {
            myTransform = body.transform, Life = WingedLife, Damash = StartingDamage, deathsound = PredatorSounds.WingedScreech,
            flying = WingedBeastModel.Fly, Falling = WingedBeastModel.Falling, hitGround = WingedBeastModel.Landing, GetHit = WingedBeastModel.GetHit,
            moveSpeed = speed, rotationSpeed = turn,
        });
        (beast.starttarget, beast.target2, beast.target3, beast.target4) = (circuit[0], circuit[1], circuit[2], circuit[3]);
        return beast;
    }

    private static GameObject Body(World world, string name, Vector3 at, float yaw, GameObject? parent, Rig rig, IReadOnlyList<AnimationClipInfo> clips)
    {
        var body = world.CreateObject(name, parent);
        body.transform.position = at;
        body.transform.rotation = MathX.FromEuler(new Vector3(0f, yaw, 0f));
        var states = body.AddComponent(new Animator());
        foreach (var clip in clips) states.AddState(clip.name, clip.length, clip.loop);
        states.Play(clips[0].name);
        body.AddComponent(new AudioSource());
        body.AddComponent(new RiggedRenderer { rig = rig });
        return body;
    }
}
