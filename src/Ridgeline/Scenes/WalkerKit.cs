using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// Builds one quiet animal, walker or stander: a body object (named after the animal, so hits on it are its own)
/// facing +Z with the behaviour component, the look and clips of its catalogue row, an audio source, and a body capsule
/// and a head sphere that both report to the body's receiver.
/// </summary>
public static class WalkerKit
{
    /// <summary>
    /// A family's catalogue row, the clips its behaviour asks for (added where the row's model has none of that name),
    /// its colliders and its voice.
    /// </summary>
    public sealed record Look(AnimalKind kind, IReadOnlyList<AnimationClipInfo> clips, Vector3 bodyCentre, float bodyRadius,
        float bodyLength, Vector3 headCentre, float headRadius, AudioClip deathSound);

    public static readonly Look Boar = new(AnimalKind.Boar,
        [new("walk", 1f, true), new("idle1", 4f, true), new("idle2", 3f, true), new("death", 1.4f, false)],
        new Vector3(0f, 0.56f, 0f), 0.3f, 1.3f, new Vector3(0f, 0.55f, 0.75f), 0.22f,
        new AudioClip("boar death", BoarSqueal, Synth.SampleRate));

    // Small, as a rabbit is, but a finger or two of the scope wider than its fur so a fair shot counts.
    public static readonly Look Rabbit = new(AnimalKind.Rabbit,
        [new("run", 0.45f, true), new("idle1", 3f, true), new("idle2", 2.8f, true), new("death", 0.9f, false)],
        new Vector3(0f, 0.17f, 0f), 0.14f, 0.42f, new Vector3(0f, 0.28f, 0.14f), 0.1f,
        new AudioClip("rabbit death", RabbitSqueak, Synth.SampleRate));

    public static readonly Look Wolf = new(AnimalKind.Wolf, [],
        PredatorModels.Wolf.BodyCenter, PredatorModels.Wolf.BodyRadius, PredatorModels.Wolf.BodyLength,
        PredatorModels.Wolf.HeadCenter, PredatorModels.Wolf.HeadRadius, PredatorSounds.WolfDeath);

    public static T Build<T>(World world, Look look, string name, Vector3 at, float yaw, GameObject? parent = null)
        where T : AnimalBehaviour, new()
    {
        var body = world.CreateObject(name, parent);
        body.transform.position = at;
        body.transform.rotation = MathX.FromEuler(new Vector3(0f, yaw, 0f));
        var clips = body.AddComponent(new Animation());
        AnimalModels.Get(look.kind).Dress(body);
        foreach (var c in look.clips)
            if (!clips.HasClip(c.name)) clips.AddClip(c.name, c.length, c.loop);
        body.AddComponent(new AudioSource());
        body.AddComponent(new CapsuleCollider { center = look.bodyCentre, radius = look.bodyRadius, height = look.bodyLength, direction = 2 });
        body.AddComponent(new SphereCollider { center = look.headCentre, radius = look.headRadius });
        body.AddComponent(new Hit_Body { hitSounds = [RifleSounds.Hit] });
        return body.AddComponent(new T { myTransform = body.transform, deathsound = look.deathSound });
    }

    /// <summary>Where a struck animal's body is, for aiming at it.</summary>
    public static Vector3 BodyPoint(Look look, Transform body) => body.position + Vector3.Transform(look.bodyCentre, body.rotation);

    private static float[] BoarSqueal() =>
        // A grunt that breaks into a squeal, and the body going down.
        Synth.Mix(
            Synth.Tone(140f, 420f, 0.45f, decaySeconds: 0.3f, amplitude: 0.4f),
            Synth.Noise(0.4f, decaySeconds: 0.2f, amplitude: 0.18f, smoothing: 0.8f, seed: 53),
            Synth.Delayed(0.55f, Synth.Tone(60f, 35f, 0.25f, decaySeconds: 0.07f, amplitude: 0.5f)));

    private static float[] RabbitSqueak() =>
        Synth.Mix(
            Synth.Tone(900f, 1300f, 0.18f, decaySeconds: 0.1f, amplitude: 0.3f),
            Synth.Noise(0.12f, decaySeconds: 0.06f, amplitude: 0.1f, smoothing: 0.5f, seed: 59));
}
