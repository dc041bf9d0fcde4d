using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// Builds the birds and the animals of the tagged routes: a body object (named after the animal, so hits on it are its
/// own) with the behaviour component, the model's clips on a clip player, an audio source and a body capsule with its
/// receiver. A bird's capsule is a little fuller than the bird, so a bird crossing the scope can be hit.
/// </summary>
public static class RoamerKit
{
    /// <param name="bird">A bird: its first collider is a ball round its middle, the shape it falls and comes to rest
    /// as, so it lies at its rest height however it was turned when struck.</param>
    /// <param name="growl">Heard as it charges and bites, for the animals that attack.</param>
    public sealed record Look(RiggedAnimal model, AudioClip cry, float hitScale = 1f, bool bird = false, AudioClip? growl = null);

    public static readonly Look Duck = new(DuckModel.Model, BirdSounds.Quack, hitScale: 1.6f, bird: true);
    public static readonly Look Eagle = new(EagleModel.Model, BirdSounds.Scream, hitScale: 1.4f, bird: true);
    public static readonly Look Bear = new(BearModel.Model, PredatorSounds.BearDeath, growl: PredatorSounds.BearRoar);
    public static readonly Look Rabbit = new(RabbitModel.Model, BirdSounds.Squeal);

    public static T Build<T>(World world, Look look, string name, Vector3 at, float yaw, GameObject? parent = null)
        where T : AnimalBehaviour, new()
    {
        var model = look.model;
        var body = world.CreateObject(name, parent);
        body.transform.position = at;
        body.transform.rotation = MathX.FromEuler(new Vector3(0f, yaw, 0f));
        var clips = body.AddComponent(new Animation());
        model.AddClips(clips);
        clips.Play(model.clips[0].name);
        body.AddComponent(new AudioSource());
        var c = model.colliders;
        if (look.bird) body.AddComponent(new SphereCollider { radius = BirdRig.RestHeight });
        body.AddComponent(new CapsuleCollider
        {
            center = c.bodyCenter, radius = c.bodyRadius * look.hitScale, height = c.bodyLength * look.hitScale, direction = 2,
        });
        if (c.hasHead) body.AddComponent(new SphereCollider { center = c.headCenter, radius = c.headRadius });
        body.AddComponent(new Hit_Body { hitSounds = [RifleSounds.Hit] });
        body.AddComponent(new RiggedRenderer { rig = model.rig });
        var animal = new T { myTransform = body.transform, deathsound = look.cry, growl = look.growl };
        if (animal is CircuitBird circling) circling.myobject = body;
        if (animal is RouteBird routed) routed.myobject = body;
        return body.AddComponent(animal);
    }

    /// <summary>A bird on its circuit, starting between the last waypoint and the first.</summary>
    public static T Circling<T>(World world, Look look, string name, Transform[] circuit, float speed, float turn, float yaw, GameObject group)
        where T : CircuitBird, new()
    {
        var bird = Build<T>(world, look, name, Vector3.Lerp(circuit[3].position, circuit[0].position, 0.5f), yaw, group);
        (bird.starttarget, bird.target2, bird.target3, bird.target4) = (circuit[0], circuit[1], circuit[2], circuit[3]);
        (bird.moveSpeed, bird.rotationSpeed) = (speed, turn);
        return bird;
    }
}
