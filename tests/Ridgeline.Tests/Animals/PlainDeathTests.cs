/*
 * Tests the unscored death that AnimalBehaviour offers, with two bare animals of which only one is
 * named as hit. Make builds each with a death clip and a collider, the first step starts them, and
 * a name written to Hit_Body.name then picks the one that dies.
 */
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class PlainDeathTests
{
    // The smallest animal of a family that dies unscored: it notices its hit by the shared name alone.
    private sealed class Grazer : AnimalBehaviour
    {
        /// <summary>
        /// The name is taken from the object at start, so the object must be named before the first
        /// step.
        /// </summary>
        protected internal override void Start() => transformname = myTransform!.gameObject.name;

        protected internal override void Update()
        {
            SnapToTerrain();
            // A dead animal leaves here, so its death is not played or counted again, though it is
            // still kept on the ground.
            if (death || !BodyStruckByName()) return;
            if (animstate) PlainDeath("death");
        }
    }

    private static Grazer Make(World world, string name)
    {
        var body = world.CreateObject(name);
        var clips = body.AddComponent(new Animation());
        clips.AddClip("death", 1f, loop: false);
        body.AddComponent(new SphereCollider());
        return body.AddComponent(new Grazer { myTransform = body.transform });
    }

    [Fact]
    public void A_plain_death_counts_once_for_the_animal_named_and_takes_its_body_collider_away()
    {
        var host = new HeadlessHost();
        var (struck, other) = (Make(host.World, "Boar 1"), Make(host.World, "Boar 2"));
        host.Step();
        Hit_Body.name = "Boar 1";
        // A whole second of frames passes, so a death counted in each frame would show as more
        // than 1.
        host.StepSeconds(1f);
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.Equal((0, 0), (DragonCounter.headshoots, DragonCounter.bodyshoots));
        Assert.True(struck.death);
        Assert.False(struck.gameObject.GetComponent<Collider>()!.enabled);
        Assert.Equal(AnimalBehaviour.DeadTag, struck.gameObject.tag);
        Assert.Equal("death", struck.gameObject.GetComponent<Animation>()!.currentClip);
        Assert.False(other.death);
        Assert.True(other.gameObject.GetComponent<Collider>()!.enabled);
    }
}
