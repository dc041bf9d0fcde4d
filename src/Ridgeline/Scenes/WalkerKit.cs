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
    /// A family's catalogue row (its look and clips), where its hit colliders go on that model, and its voice.
    /// </summary>
    public sealed record Look(AnimalKind kind, BodyColliders colliders, AudioClip deathSound);

    public static readonly Look Boar = new(AnimalKind.Boar, BoarModel.Model.colliders,
        new AudioClip("boar death", BoarSqueal, Synth.SampleRate));

    public static readonly Look Rabbit = new(AnimalKind.Rabbit, RabbitModel.Model.colliders,
        new AudioClip("rabbit death", RabbitSqueak, Synth.SampleRate));

    public static readonly Look Wolf = new(AnimalKind.Wolf,
        new BodyColliders(PredatorModels.Wolf.HeadCenter, PredatorModels.Wolf.HeadRadius, PredatorModels.Wolf.BodyCenter,
            PredatorModels.Wolf.BodyRadius, PredatorModels.Wolf.BodyLength),
        PredatorSounds.WolfDeath);

    public static T Build<T>(World world, Look look, string name, Vector3 at, float yaw, GameObject? parent = null)
        where T : AnimalBehaviour, new()
    {
        var body = world.CreateObject(name, parent);
        body.transform.position = at;
        body.transform.rotation = MathX.FromEuler(new Vector3(0f, yaw, 0f));
        AnimalModels.Get(look.kind).Dress(body);
        body.AddComponent(new AudioSource());
        var c = look.colliders;
        body.AddComponent(new CapsuleCollider { center = c.bodyCenter, radius = c.bodyRadius, height = c.bodyLength, direction = 2 });
        body.AddComponent(new SphereCollider { center = c.headCenter, radius = c.headRadius });
        body.AddComponent(new Hit_Body { hitSounds = [RifleSounds.Hit] });
        return body.AddComponent(new T { myTransform = body.transform, deathsound = look.deathSound });
    }

    /// <summary>Where a struck animal's body is, for aiming at it.</summary>
    public static Vector3 BodyPoint(Look look, Transform body) => body.position + Vector3.Transform(look.colliders.bodyCenter, body.rotation);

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
