using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// Builds one stag: a body object (named after the stag, so hits on it are this stag's) facing +Z with the behaviour
/// component, the clips, an audio source, a body capsule with its receiver and a head sphere with its own, sized for a
/// stag about 1.3 m at the shoulder. The look is drawn by <see cref="Model"/>.
/// </summary>
public static class StagKit
{
    // The clip names and lengths the behaviour asks for and the model is posed by.
    public const string Walk = "walk", Run = "run", Idle1 = "idle1", Idle2 = "idle2", Death = "death";
    public const float WalkSeconds = 1.1f, RunSeconds = 0.6f, Idle1Seconds = 4f, Idle2Seconds = 3f, DeathSeconds = 1.6f;

    public const string HeadSuffix = " Head";
    public static readonly Vector3 HeadCentre = new(0f, 1.75f, 0.95f);
    public const float HeadRadius = 0.25f;
    public static readonly Vector3 BodyCentre = new(0f, 1.05f, 0.05f);
    public const float BodyRadius = 0.36f;
    public const float BodyLength = 1.75f;

    public static readonly AudioClip DeathSound = new("stag death", MakeDeathSound, Synth.SampleRate);
    public static readonly AudioClip AlarmCall = new("stag alarm", MakeAlarmCall, Synth.SampleRate);

    /// <summary>
    /// The one place the stag's look goes: the low-poly stag (facing +Z, feet at the body's origin), posed by the
    /// body's clips when drawn.
    /// </summary>
    public static void Model(GameObject body) => body.AddComponent(new RiggedRenderer { rig = AnimalModels.Get(AnimalKind.Stag).rig });

    public static T Build<T>(World world, string name, Vector3 at, float yaw, GameObject label, GameObject? parent = null)
        where T : StagBehaviour, new()
    {
        var body = world.CreateObject(name, parent);
        body.transform.position = at;
        body.transform.rotation = MathX.FromEuler(new Vector3(0f, yaw, 0f));
        var clips = body.AddComponent(new Animation());
        clips.AddClip(Walk, WalkSeconds, loop: true);
        clips.AddClip(Run, RunSeconds, loop: true);
        clips.AddClip(Idle1, Idle1Seconds, loop: true);
        clips.AddClip(Idle2, Idle2Seconds, loop: true);
        clips.AddClip(Death, DeathSeconds, loop: false);
        clips.Play(Idle1);
        body.AddComponent(new AudioSource());
        body.AddComponent(new CapsuleCollider { center = BodyCentre, radius = BodyRadius, height = BodyLength, direction = 2 });
        var bodyHit = body.AddComponent(new Hit_Body { hitSounds = [RifleSounds.Hit] });

        var head = world.CreateObject(name + HeadSuffix, body);
        head.transform.localPosition = HeadCentre;
        head.AddComponent(new SphereCollider { radius = HeadRadius });
        var headHit = head.AddComponent(new Hit_Head { hitSounds = [RifleSounds.Hit] });

        Model(body);
        return body.AddComponent(new T
        {
            myTransform = body.transform,
            bodyhit = bodyHit,
            headhit = headHit,
            labelobject = label,
            deathsound = DeathSound,
            alarmcall = AlarmCall,
        });
    }

    private static float[] MakeAlarmCall() =>
        // Two short, hoarse barks.
        Synth.Mix(
            Synth.Tone(420f, 260f, 0.18f, decaySeconds: 0.09f, amplitude: 0.4f),
            Synth.Noise(0.18f, decaySeconds: 0.08f, amplitude: 0.3f, smoothing: 0.7f, seed: 43),
            Synth.Delayed(0.34f, Synth.Tone(400f, 250f, 0.16f, decaySeconds: 0.08f, amplitude: 0.35f)),
            Synth.Delayed(0.34f, Synth.Noise(0.16f, decaySeconds: 0.07f, amplitude: 0.25f, smoothing: 0.7f, seed: 47)));

    private static float[] MakeDeathSound() =>
        // A short hoarse bellow falling away, and the thump of the body on the grass.
        Synth.Mix(
            Synth.Tone(180f, 90f, 0.7f, decaySeconds: 0.35f, amplitude: 0.45f),
            Synth.Noise(0.6f, decaySeconds: 0.3f, amplitude: 0.2f, smoothing: 0.9f, seed: 41),
            Synth.Delayed(0.8f, Synth.Tone(70f, 40f, 0.3f, decaySeconds: 0.08f, amplitude: 0.6f)));
}
