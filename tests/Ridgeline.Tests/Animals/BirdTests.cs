/*
 * Flies birds and flying beasts in a headless world and checks how they follow their waypoints,
 * how a hit becomes a counted kill, and how the body falls and comes to rest. TwoBirds supplies a
 * pair of birds and Beast builds a flying beast; the second animal of a pair shows that a hit
 * reaches its target alone. Tests set an animal's state or hand it a hit, step the host so that it
 * reacts, then read its fields, its fall and the static kill counter.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Animals;

/// <summary>
/// Keeps these tests from running beside others of the collection: GUI_Controller.gameover,
/// DragonCounter.killedanimals and Hit_Body.name are static, and a parallel hunt would overwrite
/// them.
/// </summary>
[Collection("Statics")]
public sealed class BirdTests
{
    /// <summary>
    /// Each row is one arrival. For example, a bird on leg 3 reaching waypoint 3 goes to leg 4,
    /// which leads back to waypoint 0, the start.
    /// </summary>
    public static TheoryData<bool, float, int, float, int> Arrivals => new()
    {
        // start leg pending?, leg, waypoint it arrives at (0 = start), the leg after the frame, the waypoint it then heads for
        { true, 0f, 0, 1f, 1 },
        { false, 1f, 1, 2f, 2 },
        { false, 2f, 2, 3f, 3 },
        { false, 3f, 3, 4f, 0 },
        // Back at the start the next round begins with the next frame.
        { false, 4f, 0, 1f, 0 },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void A_bird_arriving_at_a_waypoint_flies_straight_on_in_the_same_frame(bool starttar, float leg, int at, float next, int headsFor)
    {
        var sky = new TwoBirds<Duck_ControllerNew>(RoamerKit.Duck);
        var duck = sky.A;
        // The order gives each waypoint the index used in the table, with target2 at 1 and target4
        // at 3.
        Transform[] points = [duck.starttarget!, duck.target2!, duck.target3!, duck.target4!];
        (duck.starttar, duck.number) = (starttar, leg);
        // One metre off the waypoint is near enough to count as arrived.
        duck.myTransform!.position = points[at].position + new Vector3(0f, 0f, 1f);
        sky.Host.Step();
        Assert.Equal(next, duck.number);
        // The measured distance reveals which waypoint the bird now heads for. It is compared
        // within 0.2 because the position is read after the whole frame has run.
        Assert.Equal(Vector3.Distance(points[headsFor].position, duck.myTransform.position), duck.distance, 0.2f);
        Assert.Equal("fly", TwoBirds<Duck_ControllerNew>.Clip(duck));
    }

    [Fact]
    public void A_bird_climbs_toward_a_waypoint_above_it_and_never_stops_on_its_circuit()
    {
        var sky = new TwoBirds<Eagle_controllerNew>(RoamerKit.Eagle);
        var eagle = sky.A;
        (eagle.starttar, eagle.number) = (false, 1f);
        // Placed on the start waypoint with leg 1 under way, so the climb to waypoint 2 begins at
        // its foot.
        eagle.myTransform!.position = eagle.starttarget!.position;
        var lowest = eagle.myTransform.position.Y;
        sky.Host.StepSeconds(3f);
        Assert.True(eagle.myTransform.position.Y > lowest + 1f, "it climbs toward waypoint 2, 6 m higher");
        var last = eagle.myTransform.position;
        // Compares 2,400 frames one by one, so even a single frame of standing still at a waypoint
        // fails.
        for (var i = 0; i < 60 * 40; i++)
        {
            sky.Host.Step();
            Assert.NotEqual(last, eagle.myTransform.position);
            last = eagle.myTransform.position;
        }
        Assert.Equal("flyNormal", TwoBirds<Eagle_controllerNew>.Clip(eagle));
    }

    [Fact]
    public void A_struck_duck_counts_at_once_then_falls_under_one_heavy_body_stops_below_0_3_and_lands_once()
    {
        var sky = new TwoBirds<Duck_ControllerNew>(RoamerKit.Duck);
        var (duck, other) = (sky.A, sky.B);
        TwoBirds<Duck_ControllerNew>.Strike(duck);
        sky.Host.Step();
        // The kill counts in the frame that notices the hit, long before the body lands.
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.Equal("falling", TwoBirds<Duck_ControllerNew>.Clip(duck));
        var body = duck.myTransform!.gameObject;
        Assert.True(duck.fall.falltogroundplayed);
        Assert.Equal(BirdFall.BodyMass, body.GetComponent<Rigidbody>()!.mass);
        // Stays -1 until the first frame that reports the duck grounded, then keeps that frame's
        // index.
        var landedAt = -1;
        for (var i = 0; i < 60 * 6; i++)
        {
            sky.Host.Step();
            // Checked in every frame because adding a body again during the fall would leave two
            // on the duck.
            Assert.Single(body.GetComponents<Rigidbody>());
            if (landedAt < 0 && duck.fall.grounded) landedAt = i;
            // Runs after landedAt is set, so the landing frame itself is exempt. Any earlier frame
            // below the limit would mean that the landing was noticed late.
            if (landedAt < 0) Assert.True(duck.fall.heightAboveGround >= BirdFall.GroundedBelow);
        }
        Assert.True(landedAt > 0, "it lands");
        // A kinematic body is no longer moved by gravity, so the duck stays where it landed.
        Assert.True(body.GetComponent<Rigidbody>()!.isKinematic);
        Assert.True(duck.fall.fallen);
        var clips = body.GetComponent<Animation>()!;
        // Played once and left to end: asked again, the finished clip would start over.
        Assert.Equal(("FallingToHitTheFloor", false), (clips.currentClip, clips.isPlaying));
        Assert.InRange(body.transform.position.Y, 0f, BirdFall.GroundedBelow);
        // Still one after the landing: the fall must not count the kill a second time.
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.False(other.death);
        Assert.Null(other.myTransform!.gameObject.GetComponent<Rigidbody>());
    }

    [Fact]
    public void A_duck_whose_falling_clip_is_another_never_gets_a_body_and_hangs_in_the_air()
    {
        var sky = new TwoBirds<Duck_ControllerNew>(RoamerKit.Duck);
        var duck = sky.A;
        // The fall gives the duck a body only when the playing clip bears this name. The strike
        // plays "falling", so with "fly" here the two never match.
        duck.fall.falltogroud = "fly";
        var height = duck.myTransform!.position.Y;
        TwoBirds<Duck_ControllerNew>.Strike(duck);
        sky.Host.StepSeconds(3f);
        Assert.Null(duck.myTransform.gameObject.GetComponent<Rigidbody>());
        Assert.Equal(height, duck.myTransform.position.Y, 0.5f);
        Assert.Equal("falling", TwoBirds<Duck_ControllerNew>.Clip(duck));
        // Counting the kill does not depend on the fall, so it happens even though the duck hangs
        // in the air.
        Assert.Equal(1, DragonCounter.killedanimals);
    }

    [Fact]
    public void While_the_hunt_is_over_a_bird_neither_flies_nor_notices_a_hit()
    {
        var sky = new TwoBirds<Duck_ControllerNew>(RoamerKit.Duck);
        var at = sky.A.myTransform!.position;
        // Set before the strike, so the hit is already waiting when the first frame of the
        // finished hunt runs.
        GUI_Controller.gameover = true;
        TwoBirds<Duck_ControllerNew>.Strike(sky.A);
        sky.Host.StepSeconds(1f);
        // Exact equality: not even one frame of flight is allowed.
        Assert.Equal(at, sky.A.myTransform.position);
        Assert.Equal((false, 0), (sky.A.death, DragonCounter.killedanimals));
    }

    // A flying beast over the floor, on a line out and back at x: its clips are animator states on its own object, which is what flies.
    private static MonsterFly Beast(World world, string name, float x)
    {
        var self = world.CreateObject(name);
        var states = self.AddComponent(new Animator());
        // Every state lasts 1 s and loops except Land, which plays through once.
        foreach (var s in new[] { "Fly", "Fall", "Land", "Hit" }) states.AddState(s, 1f, loop: s != "Land");
        self.AddComponent(new SphereCollider { radius = 0.2f });
        self.AddComponent(new Hit_Body());
        var start = world.CreateObject(name + " start");
        start.transform.position = new Vector3(x, 20f, 0f);
        var far = world.CreateObject(name + " far");
        far.transform.position = new Vector3(x, 20f, 200f);
        // The four targets alternate between two points 200 m apart at a height of 20 m, so the
        // circuit becomes a straight line flown back and forth. Its start waypoint is the far end.
        return self.AddComponent(new MonsterFly
        {
            myTransform = self.transform, Life = 4, Falling = "Fall", flying = "Fly", hitGround = "Land", GetHit = "Hit",
            starttarget = far.transform, target2 = start.transform, target3 = far.transform, target4 = start.transform,
        });
    }

    /// <summary>
    /// Life is 4: guns 1 and 2 need four hits, 3 and 5 two, 6 and 7 just one. The loop below deals
    /// all but the last, so it runs three times, once or not at all.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 4)]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 1)]
    [InlineData(7, 1)]
    public void A_flying_beast_takes_as_many_hits_as_the_stored_rifle_needs_for_its_life_and_flies_on_between_them(int gun, int hits)
    {
        var host = new HeadlessHost();
        // No shot is fired here; the gun number in the store is what decides how much a hit takes.
        host.Store.Equip(gun);
        TwoBirds<Duck_ControllerNew>.Floor(host.World);
        var (beast, other) = (Beast(host.World, "Beast", 0f), Beast(host.World, "Beast", 50f));
        // The flag is static and another test may have left it true, which would stop the hunt.
        GUI_Controller.gameover = false;
        host.Step();
        // Hits are addressed by this name, so two beasts sharing one could not be told apart.
        Assert.NotEqual(beast.transformname, other.transformname);
        // The beast was created elsewhere, so being here after one frame shows that it moves
        // itself to its start waypoint.
        Assert.True(Vector3.Distance(beast.starttarget!.position, beast.transform.position) < 1f, "it starts at its start waypoint");
        for (var k = 1; k < hits; k++)
        {
            // Writing the name hands over one hit. The beast that recognises it resets the field
            // in the same frame, so the hit is not taken again in the next.
            Hit_Body.name = beast.transformname;
            host.Step();
            Assert.True(beast.Ishit);
            Assert.Equal("", Hit_Body.name);
            Assert.False(beast.death);
            var at = beast.transform.position;
            // Outlasts the 1 s Hit state, so the beast has recovered and flown on before the next
            // hit.
            host.StepSeconds(1.5f);
            Assert.NotEqual(at, beast.transform.position);
            Assert.False(beast.Ishit);
        }
        Assert.Equal(0, DragonCounter.killedanimals);
        Hit_Body.name = beast.transformname;
        host.Step();
        Assert.True(beast.death);
        Assert.Equal(1, DragonCounter.killedanimals);
        // A changed rotation one frame later shows that the dead beast turns as it falls.
        var roll = beast.transform.rotation;
        host.Step();
        Assert.NotEqual(roll, beast.transform.rotation);
        // Long enough for the drop from 20 m and the change to the Land state.
        host.StepSeconds(4f);
        Assert.True(beast.fall.grounded);
        Assert.Equal("Land", beast.GetComponent<Animator>()!.currentStateName);
        Assert.False(other.death);
    }
}
