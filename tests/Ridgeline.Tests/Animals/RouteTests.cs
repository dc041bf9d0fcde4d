/*
 * Tests the animals that travel between tagged route points: the rabbit, two kinds of bear and the
 * duck. Meadow builds a flat world with three route points, a hunter and seeded dice, and
 * RoamerKit.Build adds the animals; AttackingBear extends it with attack points and a shot already
 * fired. From there the tests step frames and watch targets, clips, health and counters. The shot,
 * the last body hit, the hunter's health and the kill counts are static state, which is why the
 * class sits in the Statics collection.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class RouteTests
{
    /// <summary>
    /// Entry k is the point tagged k + 1, so a drawn way of 1 to 3 is looked up as RoutePoints[way
    /// - 1].
    /// </summary>
    private static readonly Vector3[] RoutePoints = [new(0f, 0f, 20f), new(20f, 0f, 0f), new(-20f, 0f, 0f)];

    /// <summary>A flat world with the three tagged route points, a hunter and his health, its dice seeded; live in a hunt.</summary>
    private static (HeadlessHost host, Transform hunter) Meadow(int seed, Vector3 hunterAt)
    {
        var host = new HeadlessHost();
        // Seeding comes before any animal is built, so the animals' draws depend on the seed alone
        // and a second meadow with the same seed repeats them.
        host.World.Chance.Seed(seed);
        TwoBirds<Duck_ControllerNew>.Floor(host.World);
        for (var k = 0; k < 3; k++)
        {
            var point = host.World.CreateObject($"Route {k + 1}");
            point.tag = RouteAnimal.RouteTag + (k + 1);
            point.transform.position = RoutePoints[k];
        }
        var hunter = host.World.CreateObject("Player");
        hunter.transform.position = hunterAt;
        hunter.AddComponent(new PlayerHealth());
        GUI_Controller.gameover = false;
        return (host, hunter.transform);
    }

    /// <summary>
    /// Ten times the 50 within which a bear charges, so the hunter plays no part in tests of the
    /// route itself.
    /// </summary>
    private static readonly Vector3 FarAway = new(0f, 0f, 500f);

    // The first seed whose three draws are the same point, found with the game's own dice.
    private static int SamePointThrice()
    {
        for (var seed = 0; ; seed++)
        {
            var dice = new RandomSource();
            dice.Seed(seed);
            // The upper bound is exclusive, so each draw is 1, 2 or 3. All three agree in one case
            // out of nine on average, so the search ends after a few seeds. The number and order
            // of draws must match those of the animal, or the seed found here would not give it
            // one point three times.
            var (a, b, c) = (dice.Range(1, 4), dice.Range(1, 4), dice.Range(1, 4));
            if (a == b && b == c) return seed;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void A_rabbit_runs_its_drawn_points_in_the_order_third_first_second_for_ever(int seed)
    {
        var (host, _) = Meadow(seed, FarAway);
        var rabbit = RoamerKit.Build<Rabbit_Controller>(host.World, RoamerKit.Rabbit, "Rabbit 1", Vector3.Zero, 0f);
        host.Step();
        var (w1, w2, w3) = (rabbit.way1, rabbit.way2, rabbit.way3);
        Assert.All(new[] { w1, w2, w3 }, w => Assert.InRange(w, 1, 3));
        var visited = new List<Vector3>();
        for (var i = 0; i < 60 * 120 && visited.Count < 6; i++)
        {
            // The heading is read before the step: when the target changes during the step, the
            // old heading is the point just reached. Height is dropped so that only the place on
            // the ground is compared. The first pass records its heading regardless, so the first
            // point can be listed twice, which Collapse evens out.
            var heading = rabbit.targetPosition with { Y = 0f };
            host.Step();
            if (rabbit.targetPosition with { Y = 0f } != heading || visited.Count == 0) visited.Add(heading);
        }
        // With draws 2, 1, 3 the order is third, first, second: points 3, 2, 1, then the same
        // again.
        var expected = new[] { w3, w1, w2, w3, w1, w2 }.Select(w => RoutePoints[w - 1]).ToArray();
        // Repeated draws collapse: a point it already stands on sends it straight on.
        Assert.Equal(Collapse(expected).Take(4), Collapse(visited.ToArray()).Take(4));

        var (again, _) = Meadow(seed, FarAway);
        var twin = RoamerKit.Build<Rabbit_Controller>(again.World, RoamerKit.Rabbit, "Rabbit 1", Vector3.Zero, 0f);
        again.Step();
        Assert.Equal((w1, w2, w3), (twin.way1, twin.way2, twin.way3));
    }

    /// <summary>
    /// Drops a point equal to the one before it in the input; the same point may still return later
    /// in the list.
    /// </summary>
    private static IEnumerable<Vector3> Collapse(Vector3[] points) => points.Where((p, k) => k == 0 || p != points[k - 1]);

    [Fact]
    public void A_rabbit_that_draws_one_point_three_times_runs_there_and_stays_on_it()
    {
        var (host, _) = Meadow(SamePointThrice(), FarAway);
        var rabbit = RoamerKit.Build<Rabbit_Controller>(host.World, RoamerKit.Rabbit, "Rabbit 1", new Vector3(5f, 0f, 5f), 0f);
        host.Step();
        Assert.True(rabbit.way1 == rabbit.way2 && rabbit.way2 == rabbit.way3);
        host.StepSeconds(20f);
        var point = RoutePoints[rabbit.way1 - 1];
        // The comparison is exact, so the rabbit has to land on the point and not merely near it.
        // Five more seconds then show that it does not drift or overshoot.
        Assert.Equal(point, rabbit.transform.position);
        host.StepSeconds(5f);
        Assert.Equal(point, rabbit.transform.position);
    }

    /// <summary>
    /// The cases sit on both sides of each limit: 60 is too far to charge and 30 is not, 5.5 still
    /// runs and exactly 5 already bites. Without a shot even 4 leaves the bear walking.
    /// </summary>
    public static TheoryData<bool, float, string, bool> Charges => new()
    {
        // fired?, hunter's distance, clip, bites?
        { false, 4f, "walk", false },
        { true, 60f, "walk", false },
        { true, 30f, "run", false },
        { true, 5.5f, "run", false },
        { true, 5f, "2LegsBiteAttack", true },
        { true, 2f, "2LegsBiteAttack", true },
    };

    [Theory]
    [MemberData(nameof(Charges))]
    public void A_roaming_bear_charges_a_hunter_within_50_after_his_shot_and_bites_within_5(bool fired, float metres, string clip, bool bites)
    {
        var (host, hunter) = Meadow(3, new Vector3(0f, 0f, metres));
        var bear = RoamerKit.Build<BearEnemy1>(host.World, RoamerKit.Bear, "Bear 1", Vector3.Zero, 0f);
        bear.myplayer = hunter;
        FPSInputController.firestatus = fired;
        host.Step();
        Assert.Equal(clip, bear.myTransform!.gameObject.GetComponent<Animation>()!.currentClip);
        // Just one frame has been stepped, so a biting bear has taken exactly one frame's bite.
        Assert.Equal(bites ? PlayerHealth.Full - BearEnemy1.BitePerFrame : PlayerHealth.Full, PlayerHealth.playerhealth, 3);
        if (clip == "run") Assert.True(Vector3.Distance(hunter.position, bear.transform.position) < metres, "it comes at him");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_route_bear_is_heard_growling_as_it_comes_at_the_hunter_not_before_and_not_every_frame(bool charging)
    {
        HeadlessHost host;
        if (charging) host = AttackingBear().host;
        else
        {
            (host, var hunter) = Meadow(3, new Vector3(0f, 0f, 30f));
            RoamerKit.Build<BearEnemy1>(host.World, RoamerKit.Bear, "Bear 1", Vector3.Zero, 0f).myplayer = hunter;
        }
        // AttackingBear returns with the shot already fired. Taking it back gives both kinds of
        // bear the same two quiet seconds before the charge.
        FPSInputController.firestatus = false;
        host.StepSeconds(2f);
        Assert.DoesNotContain(HeardCalls.All, c => c.clip == RoamerKit.Bear.growl);
        FPSInputController.firestatus = true;
        host.StepSeconds(3f);
        var growls = HeardCalls.All.Where(c => c.clip == RoamerKit.Bear.growl).Select(c => c.at).ToArray();
        Assert.InRange(growls.Length, 2, 3);
        // Each growl is paired with the next to measure the gap. The allowance of 0.02 s is a
        // little more than one frame at 60 a second.
        Assert.All(growls.Zip(growls.Skip(1)), g => Assert.True(g.Second - g.First >= AnimalBehaviour.GrowlEvery - 0.02f));
        Assert.True(CaptionWords.All.ContainsKey(RoamerKit.Bear.growl!), "the growl has its caption");
    }

    private static (HeadlessHost host, BearEnemy bear) AttackingBear()
    {
        var (host, hunter) = Meadow(5, new Vector3(10f, 0f, 40f));
        // Attack points 1 to 3 share one spot, so it makes no difference which of them the bear
        // heads for. Point 5 lies 15 nearer the hunter, who stands at z = 40, and is where the
        // mauling test expects the bear to arrive.
        foreach (var (n, at) in new[] { (1, new Vector3(10f, 0f, 0f)), (2, new Vector3(10f, 0f, 0f)), (3, new Vector3(10f, 0f, 0f)), (5, new Vector3(10f, 0f, 15f)) })
        {
            var point = host.World.CreateObject($"Attack {n}");
            point.tag = BearEnemy.AttackTag + n;
            point.transform.position = at;
        }
        var bear = RoamerKit.Build<BearEnemy>(host.World, RoamerKit.Bear, "Bear 1", Vector3.Zero, 0f);
        bear.myplayer = hunter;
        // One frame runs before the shot is set, so the bear has started its ordinary round by the
        // time it is alarmed.
        host.Step();
        FPSInputController.firestatus = true;
        return (host, bear);
    }

    [Fact]
    public void A_bear_that_keeps_up_its_bite_for_2_s_mauls_the_hunter_and_the_hunt_is_lost()
    {
        var (host, bear) = AttackingBear();
        var closest = float.MaxValue;
        for (var i = 0; i < 60 * 30 && !GUI_Controller.missionfailed; i++)
        {
            host.Step();
            // The bear may pass through point 5 between two checks of the outcome, so the smallest
            // distance over the whole run is kept and must come to zero within three decimals.
            closest = MathF.Min(closest, Vector3.Distance(bear.transform.position, new Vector3(10f, 0f, 15f)));
        }
        Assert.Equal(0f, closest, 3);
        Assert.True(bear.playertarget);
        Assert.True(GUI_Controller.missionfailed);
        Assert.Equal(0f, PlayerHealth.playerhealth);
        Assert.Equal("2LegsBiteAttack", bear.myTransform!.gameObject.GetComponent<Animation>()!.currentClip);
    }

    [Fact]
    public void A_bear_killed_during_its_bite_spares_the_hunter_and_counts_for_nothing()
    {
        var (host, bear) = AttackingBear();
        // Waits for the bite to begin, for 30 seconds at most. The hit then lands one second into
        // it, before the two seconds that would maul the hunter, and the three seconds that follow
        // carry the test well past that moment.
        for (var i = 0; i < 60 * 30 && bear.myTransform!.gameObject.GetComponent<Animation>()!.currentClip != "2LegsBiteAttack"; i++) host.Step();
        host.StepSeconds(1f);
        Hit_Body.name = bear.objname;
        host.StepSeconds(3f);
        Assert.True(bear.death);
        Assert.Equal(PlayerHealth.Full, PlayerHealth.playerhealth);
        Assert.False(GUI_Controller.missionfailed);
        // This bear's death raises none of the three counters, unlike the struck duck in the next
        // test.
        Assert.Equal((0, 0, 0), (DragonCounter.killedanimals, DragonCounter.headshoots, DragonCounter.bodyshoots));
        Assert.Equal("die", bear.myTransform!.gameObject.GetComponent<Animation>()!.currentClip);
    }

    [Fact]
    public void A_struck_route_duck_counts_only_once_it_has_hit_the_ground()
    {
        var (host, _) = Meadow(9, FarAway);
        var (duck, other) = (RoamerKit.Build<Duck_Controller>(host.World, RoamerKit.Duck, "Duck 1", new Vector3(0f, 15f, 0f), 0f),
            RoamerKit.Build<Duck_Controller>(host.World, RoamerKit.Duck, "Duck 2", new Vector3(5f, 15f, 0f), 0f));
        host.Step();
        Hit_Body.name = duck.objname;
        host.Step();
        Assert.True(duck.death);
        Assert.Equal(0, DragonCounter.killedanimals);
        // The count is checked before each step for as long as the duck is in the air, so a kill
        // counted early fails on the frame it happens. The two seconds after the loop give the
        // fall time to finish and be counted.
        for (var i = 0; i < 60 * 5 && !duck.fall.grounded; i++)
        {
            Assert.Equal(0, DragonCounter.killedanimals);
            host.Step();
        }
        host.StepSeconds(2f);
        Assert.True(duck.fall.fallen);
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.False(other.death);
        // The second duck has flown all this time and must still be at exactly its starting
        // height: it neither falls with the first nor sinks toward the route points on the ground.
        Assert.Equal(15f, other.transform.position.Y);
    }
}
