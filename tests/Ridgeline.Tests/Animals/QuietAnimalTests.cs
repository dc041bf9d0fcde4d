/*
 * Runs walkers, standers and monsters in a headless host and checks how they patrol, take a shot
 * and die. Each test builds two animals of one kind, steps the host until the hunt is live, then
 * names one of them in Hit_Body.name and expects the other to carry on untouched. The shot, the
 * struck name, the game-over flag and the kill counters are statics, so every animal in a test
 * reads the same ones. Walkers and standers are built through Two and read through Clip, while
 * monsters are put together by hand in Monsters and read through State.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Animals;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters because
/// these tests write the shared static hunt state.
/// </summary>
[Collection("Statics")]
public sealed class QuietAnimalTests
{
    /// <summary>
    /// Also the spot the stander test expects B to hold, so moving it changes both the set-up and
    /// that expectation.
    /// </summary>
    private static readonly Vector3 BAt = new(40f, 0f, 0f);

    /// <summary>Two quiet animals of one kind, 40 units apart on open ground, live in a hunt.</summary>
    private sealed class Two<T> where T : AnimalBehaviour, new()
    {
        public HeadlessHost Host { get; } = new();
        public T A { get; }
        public T B { get; }

        public Two(WalkerKit.Look look, float height = 0f)
        {
            A = Make(look, "Beast A", new Vector3(0f, height, 0f));
            B = Make(look, "Beast B", BAt with { Y = height });
            // One step runs before the game-over flag is cleared and one after it, so a test can
            // read a live clip as soon as the pair is built.
            Host.Step();
            GUI_Controller.gameover = false;
            Host.Step();
        }

        private T Make(WalkerKit.Look look, string name, Vector3 at)
        {
            var animal = WalkerKit.Build<T>(Host.World, look, name, at, 0f);
            // Only a patrolling animal gets waypoints; an animal of another type is returned as
            // built.
            if (animal is PatrollingAnimal p)
            {
                // Far apart, so the dwell at each waypoint is seen to its end before the walker leaves.
                Transform Point(string n, Vector3 spot)
                {
                    var o = Host.World.CreateObject($"{name} {n}");
                    // The offset is added to the animal's own spot, so A and B walk separate
                    // circuits of the same shape.
                    o.transform.position = at + spot;
                    return o.transform;
                }
                (p.starttarget, p.target2, p.target3, p.target4) =
                    (Point("W1", new(0, 0, 20)), Point("W2", new(20, 0, 20)), Point("W3", new(20, 0, 40)), Point("W4", new(0, 0, 40)));
            }
            return animal;
        }
    }

    /// <summary>
    /// Gives null when the object has no Animation component, so a comparison fails instead of
    /// throwing.
    /// </summary>
    private static string? Clip(AnimalBehaviour a) => a.myTransform!.gameObject.GetComponent<Animation>()?.currentClip;

    /// <summary>
    /// Each row holds the kind, its moving clip, and five dwell clips with five dwell times. The
    /// arrays are matched by leg index, so both need an entry for each of the five legs.
    /// </summary>
    public static TheoryData<string, string, string[], float[]> Walkers => new()
    {
        { nameof(BoarController_Walk), "walk", ["idle1", "idle2", "idle1", "idle2", "idle1"], [3f, 2.8f, 3f, 2.8f, 2f] },
        { nameof(Rabbit_ControllerNew), "run", ["idle1", "idle2", "idle1", "idle2", "idle1"], [2f, 2f, 2f, 2.8f, 2f] },
        { nameof(Wolf_Controller_New), "walk", ["idleNormal", "howl", "idleNormal", "howl", "idleNormal"], [3f, 2.8f, 3f, 2.8f, 2f] },
    };

    private static (PlainWalker a, PlainWalker b, HeadlessHost host) Pair(string kind) => kind switch
    {
        nameof(BoarController_Walk) => Of(new Two<BoarController_Walk>(WalkerKit.Boar)),
        nameof(Rabbit_ControllerNew) => Of(new Two<Rabbit_ControllerNew>(WalkerKit.Rabbit)),
        _ => Of(new Two<Wolf_Controller_New>(WalkerKit.Wolf)),
    };

    private static (PlainWalker a, PlainWalker b, HeadlessHost host) Of<T>(Two<T> two) where T : PlainWalker, new() => (two.A, two.B, two.Host);

    [Theory]
    [MemberData(nameof(Walkers))]
    public void A_walker_walks_each_leg_in_its_clip_and_dwells_its_own_clip_and_time_at_each_waypoint(string kind, string moving, string[] dwell, float[] seconds)
    {
        var (a, _, host) = Pair(kind);
        Assert.Equal(moving, Clip(a));
        // The first waypoint appears twice: leg 0 is the opening approach with starttar set, and
        // leg 4 is the return to it at the end of the round.
        var legs = new[] { a.starttarget!, a.target2!, a.target3!, a.target4!, a.starttarget! };
        for (var leg = 0; leg < 5; leg++)
        {
            // Put it on the leg's waypoint and hold it there through the dwell.
            a.starttar = leg == 0;
            // The walker is put on its leg by hand instead of walking there, so every dwell starts
            // at a known moment.
            a.number = leg == 0 ? 0f : leg;
            a.myTransform!.position = legs[leg].position;
            host.Step();
            Assert.Equal(dwell[leg], Clip(a));
            // The dwell's end is bracketed. For a 2.8 s dwell the leg must be unchanged about 2.7
            // s in and changed about 2.9 s in.
            host.StepSeconds(seconds[leg] - 0.1f);
            Assert.Equal(leg == 0 ? 0f : leg, a.number);
            host.StepSeconds(0.2f);
            // After leg 4 the number wraps to 1, not to 5 or back to 0, because 0 belongs to the
            // opening approach only.
            Assert.Equal(leg == 4 ? 1f : leg + 1f, a.number);
            host.StepSeconds(3f); // the dwell's later timers run out, all on the same next leg
        }
    }

    [Theory]
    [InlineData(nameof(BoarController_Walk), "walk")]
    [InlineData(nameof(Rabbit_ControllerNew), "run")]
    [InlineData(nameof(Wolf_Controller_New), "walk")]
    public void A_walker_ignores_a_missed_shot_and_dies_once_by_its_own_name_while_the_other_walks_on(string kind, string moving)
    {
        var (a, b, host) = Pair(kind);
        // A shot is fired but this test has named no animal as struck yet, so both must go on as
        // before.
        FPSInputController.firestatus = true;
        var from = b.myTransform!.position;
        host.StepSeconds(1f);
        Assert.NotEqual(from, b.myTransform.position);
        Assert.Equal(moving, Clip(b));
        // The name alone picks the victim; B reads the same static and must find that it does not
        // match.
        Hit_Body.name = a.transformname;
        host.StepSeconds(2f);
        Assert.True(a.death);
        Assert.Equal("death", Clip(a));
        Assert.Equal(AnimalBehaviour.DeadTag, a.gameObject.tag);
        Assert.All(a.myTransform!.gameObject.GetComponents<Collider>(), c => Assert.False(c.enabled));
        // The struck name is still set after 2 s, as the check below shows, so a count of 1 proves
        // that later frames do not score the same death again.
        Assert.Equal((1, 0, 0), (DragonCounter.killedanimals, DragonCounter.headshoots, DragonCounter.bodyshoots));
        Assert.Equal(a.transformname, Hit_Body.name);
        Assert.False(b.death);
        Assert.Equal(moving, Clip(b));
    }

    public static TheoryData<string, bool, string?> Standers => new()
    {
        // Which clip it stands in (none asked for: the model's rest), and whether it keeps to the terrain.
        { nameof(Wolf_Idle), true, null },
        { nameof(BoarController_Idle), true, "idle1" },
        { nameof(Rabbit_Idle), false, "idle1" },
    };

    /// <summary>
    /// They start 5 units up so that keeping to the terrain shows: a snapping kind ends at height
    /// 0, the other stays at 5.
    /// </summary>
    private static (AnimalBehaviour a, AnimalBehaviour b, HeadlessHost host) Standing(string kind) => kind switch
    {
        nameof(Wolf_Idle) => Stood(new Two<Wolf_Idle>(WalkerKit.Wolf, height: 5f)),
        nameof(BoarController_Idle) => Stood(new Two<BoarController_Idle>(WalkerKit.Boar, height: 5f)),
        _ => Stood(new Two<Rabbit_Idle>(WalkerKit.Rabbit, height: 5f)),
    };

    private static (AnimalBehaviour a, AnimalBehaviour b, HeadlessHost host) Stood<T>(Two<T> two) where T : AnimalBehaviour, new() => (two.A, two.B, two.Host);

    [Theory]
    [MemberData(nameof(Standers))]
    public void A_stander_keeps_its_spot_through_the_shot_and_its_clip_and_dies_once_by_its_own_name(string kind, bool snaps, string? standing)
    {
        var (a, b, host) = Standing(kind);
        // Taken before the shot, as the expected clip for a kind whose row gives null.
        var rest = Clip(b);
        FPSInputController.firestatus = true;
        host.StepSeconds(1f);
        // X and Z must match exactly, so even a slight drift off the spot fails.
        Assert.Equal(BAt with { Y = snaps ? 0f : 5f }, b.myTransform!.position);
        Assert.Equal(standing ?? rest, Clip(b));
        Hit_Body.name = a.transformname;
        host.StepSeconds(1f);
        Assert.True(a.death);
        Assert.Equal("death", Clip(a));
        Assert.All(a.myTransform!.gameObject.GetComponents<Collider>(), c => Assert.False(c.enabled));
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.False(b.death);
        Assert.Equal(standing ?? rest, Clip(b));
    }

    private static (MonsterController a, MonsterController b, HeadlessHost host) Monsters(int life)
    {
        var host = new HeadlessHost();
        MonsterController Make(string name, Vector3 at)
        {
            var body = host.World.CreateObject(name);
            body.transform.position = at;
            // State reads the Animator's current state name, so the model's states are added
            // before the monster component joins the body.
            PredatorModels.Monster.AddStates(body.AddComponent(new Animator()));
            body.AddComponent(new CapsuleCollider());
            Transform Point(string n, Vector3 spot)
            {
                var o = host.World.CreateObject($"{name} {n}");
                o.transform.position = at + spot;
                return o.transform;
            }
            // The initializer fills in life and waypoints before AddComponent receives the
            // monster, so it never joins the world without them.
            return body.AddComponent(new MonsterController
            {
                myTransform = body.transform, life = life,
                starttarget = Point("W1", new(0, 0, 20)), target2 = Point("W2", new(20, 0, 20)),
                target3 = Point("W3", new(20, 0, 40)), target4 = Point("W4", new(0, 0, 40)),
            });
        }
        // A is built 20 units short of its first waypoint: (0, 0, -20) plus (0, 0, 20) puts W1 at
        // the origin.
        var (a, b) = (Make("Monster A", new Vector3(0, 0, -20)), Make("Monster B", BAt));
        host.Step();
        GUI_Controller.gameover = false;
        host.Step();
        return (a, b, host);
    }

    private static string? State(MonsterController m) => m.myTransform!.gameObject.GetComponent<Animator>()!.currentStateName;

    [Fact]
    public void A_walking_monster_starts_on_its_first_waypoint_and_staggers_in_place_for_1_3_s_after_a_hit()
    {
        var (a, b, host) = Monsters(life: 2);
        // Two steps cannot cover 20 units at a walk, so this shows the monster is placed on the
        // waypoint at its start.
        Assert.Equal(a.starttarget!.position, a.transform.position);
        host.StepSeconds(3.5f); // past the first dwell, on the way to the second waypoint
        Assert.Equal("Walk", State(a));
        Hit_Body.name = a.transformname;
        host.Step();
        var at = a.myTransform!.position;
        // The monster empties the struck name as it takes the hit, unlike the walkers above, which
        // leave it set.
        Assert.Equal((1, true, "Get Hit", ""), (a.numShot, a.Ishit, State(a), Hit_Body.name));
        // With the step above this is just over 1.2 s into the stagger, and the next 0.2 s carries
        // it past 1.3 s.
        host.StepSeconds(1.2f);
        Assert.Equal(at, a.myTransform.position);
        Assert.True(a.Ishit);
        host.StepSeconds(0.2f);
        Assert.False(a.Ishit);
        Assert.NotEqual(at, a.myTransform.position);
        Assert.Equal((0, false, 0), (b.numShot, b.Ishit, DragonCounter.killedanimals));
    }

    /// <summary>
    /// With life 0 the first hit kills. With life 2 two hits only stagger and the third kills.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_walking_monster_dies_on_the_hit_after_its_life_and_a_hit_in_a_stagger_waits_for_its_end(int life)
    {
        var (a, b, host) = Monsters(life);
        if (life == 2)
        {
            Hit_Body.name = a.transformname;
            host.StepSeconds(0.5f);
            Hit_Body.name = a.transformname;
            host.StepSeconds(0.5f);
            // The second hit came 0.5 s into the stagger. After 1 s it is still uncounted and its
            // name is still waiting in the static.
            Assert.Equal((1, a.transformname), (a.numShot, Hit_Body.name));
            host.StepSeconds(0.4f);
            // The kept bullet counted as the first stagger ended, and set off the second.
            Assert.Equal((2, true, ""), (a.numShot, a.Ishit, Hit_Body.name));
        }
        // At life 2 the second stagger is still running here, yet one step is enough to die: once
        // numShot has reached life, the next hit is not held back.
        Hit_Body.name = a.transformname;
        host.Step();
        Assert.True(a.death);
        Assert.Equal("Die", State(a));
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.False(a.myTransform!.gameObject.GetComponent<Collider>()!.enabled);
        host.StepSeconds(1f);
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.False(b.death);
    }
}
