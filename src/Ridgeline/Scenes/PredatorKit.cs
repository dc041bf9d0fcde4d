using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// Builds one predator: a body object (named after the animal, so hits on it are its own) facing +Z with the behaviour
/// component, its clips on a clip player or an animator, an audio source, and a body capsule and a head sphere that
/// both report to the body's receiver. The monster also carries a head receiver of its own and its life bar.
/// </summary>
public static class PredatorKit
{
    /// <summary>A family's look and voice (the cry at death, the growl of a bite, the call at the alarm), and whether its clips are animator states.</summary>
    public sealed record Look(QuadrupedKind kind, bool animator, AudioClip deathSound, AudioClip growl, AudioClip alarmCall);

    public static readonly Look Wolf = new(PredatorModels.Wolf, animator: true, PredatorSounds.WolfDeath, PredatorSounds.WolfGrowl, PredatorSounds.WolfHowl);
    public static readonly Look Lion = new(PredatorModels.Lion, animator: false, PredatorSounds.LionDeath, PredatorSounds.LionRoar, PredatorSounds.LionRoar);
    public static readonly Look SnowBear = new(PredatorModels.SnowBear, animator: false, PredatorSounds.BearDeath, PredatorSounds.BearRoar, PredatorSounds.BearRoar);
    public static readonly Look Monster = new(PredatorModels.Monster, animator: true, PredatorSounds.MonsterDeath, PredatorSounds.MonsterRoar, PredatorSounds.MonsterRoar);
    /// <summary>The monster's gorilla form: the same behaviour, its own body and voice.</summary>
    public static readonly Look Gorilla = new(CreatureModels.Gorilla, animator: true, PredatorSounds.GorillaDeath, PredatorSounds.GorillaRoar, PredatorSounds.GorillaRoar);

    /// <summary>
    /// A lion claws from just beyond where its chase stops (3 units), so it stands and attacks rather than standing idle.
    /// </summary>
    public const float LionReach = 3.5f;
    /// <summary>The monster claws once it has stopped running at the hunter, takes ten rifle-1 hits, or two of rifle 7.</summary>
    public const float MonsterReach = 4f;
    public const int MonsterLife = 10;

    public const string HeadSuffix = " Head";
    public const string LifeBarName = "Life Bar";
    public const float LifeBarWidth = 1.4f;

    public static T Build<T>(World world, Look look, string name, Vector3 at, float yaw, GameObject? parent = null)
        where T : PredatorBehaviour, new()
    {
        var kind = look.kind;
        var body = world.CreateObject(name, parent);
        body.transform.position = at;
        body.transform.rotation = MathX.FromEuler(new Vector3(0f, yaw, 0f));
        var rest = kind.clips[0].clip.name;
        if (look.animator)
        {
            var states = body.AddComponent(new Animator());
            kind.AddStates(states);
            states.Play(rest);
        }
        else
        {
            var clips = body.AddComponent(new Animation());
            kind.AddClips(clips);
            clips.Play(rest);
        }
        body.AddComponent(new AudioSource());
        body.AddComponent(new CapsuleCollider { center = kind.BodyCenter, radius = kind.BodyRadius, height = kind.BodyLength, direction = 2 });
        body.AddComponent(new RiggedRenderer { rig = kind.Rig });
        var predator = new T { myTransform = body.transform, deathsound = look.deathSound, growl = look.growl, alarmcall = look.alarmCall };
        if (predator is MonsterAgressive monster) Equip(world, monster, body, kind);
        else body.AddComponent(new SphereCollider { center = kind.HeadCenter, radius = kind.HeadRadius });
        if (predator is LionController lion) lion.attackdistance = LionReach;
        body.AddComponent(new Hit_Body { hitSounds = [RifleSounds.Hit] });
        return body.AddComponent(predator);
    }

    // The monster's head scores on its own, and a bar over it shows the life it has left.
    private static void Equip(World world, MonsterAgressive monster, GameObject body, QuadrupedKind kind)
    {
        var head = world.CreateObject(body.name + HeadSuffix, body);
        head.transform.localPosition = kind.HeadCenter;
        head.AddComponent(new SphereCollider { radius = kind.HeadRadius });
        monster.headhit = head.AddComponent(new Hit_Head { hitSounds = [RifleSounds.Hit] });

        var canvas = world.CreateObject(LifeBarName, body);
        canvas.transform.localPosition = new Vector3(0f, kind.shape.withers + 1.1f, 0f);
        var back = world.CreateObject("Life Back", canvas);
        back.AddComponent(new WorldImage { width = LifeBarWidth + 0.08f, height = 0.2f, color = Color.FromHex(0x1A1010) });
        var fill = world.CreateObject("Life Fill", canvas);
        monster.LifeUI = fill.AddComponent(new WorldImage { width = LifeBarWidth, height = 0.13f, lift = 0.03f, color = Color.FromHex(0xD8342A) });
        monster.D = body.GetComponent<Animator>();
        (monster.distanceToAttack, monster.life) = (MonsterReach, MonsterLife);
    }
}
