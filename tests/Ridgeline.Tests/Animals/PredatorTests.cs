/*
 * Tests what the wolf, lion and snow bear share as predators, and where they differ: taking alarm
 * at a shot, running the attack points, chasing, biting and dying. Run picks the animal by name
 * and builds a TwoPredators pair, on which Alarm, ChaseFrame and Kill play one scene and return
 * what they saw as a tuple for the theories to compare. Animal B shows what spreads to both and
 * what stays with A. Shots, hits and health go through static fields, so the frames stepped after
 * each write decide what the animals notice.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class PredatorTests
{
    public static TheoryData<string> Kinds => new() { "wolf", "lion", "bear" };

    // One call per kind, so each case builds the two animals of its own kind.
    private static T Run<T>(Func<TwoPredators<Wolf_Controller>, T> wolf, Func<TwoPredators<LionController>, T> lion,
        Func<TwoPredators<Bear_Controller_Snow>, T> bear, string kind, Vector3? bAt = null) => kind switch
    {
        "wolf" => wolf(new(PredatorKit.Wolf, bAt)),
        "lion" => lion(new(PredatorKit.Lion, bAt)),
        _ => bear(new(PredatorKit.SnowBear, bAt)),
    };

    /// <summary>
    /// Fires one shot and reports A's clip a frame later, whether A attacks shortly before and
    /// shortly after its delay is due, and whether B took alarm as well.
    /// </summary>
    private static (string clip, bool attackingEarly, bool attackingLate, bool bAlarmed) Alarm<T>(TwoPredators<T> f, float seconds)
        where T : PredatorBehaviour, new()
    {
        // Within the snow bear's 50 units of both.
        f.Hunter.position = new Vector3(15f, 0f, 30f);
        f.Host.StepSeconds(1f);
        // Raising this shared flag stands for the hunter's shot; no rifle is needed.
        FPSInputController.firestatus = true;
        f.Host.Step();
        var clip = TwoPredators<T>.Clip(f.A);
        // The two looks fall 0.2 seconds either side of the delay: for the wolf's 3 seconds, at
        // 2.8 and 3.2 after the clip was read. That pins the delay without depending on a single
        // frame.
        f.Host.StepSeconds(seconds - 0.2f);
        var early = f.A.attackmode;
        f.Host.StepSeconds(0.4f);
        return (clip, early, f.A.attackmode, f.B.bulletfire);
    }

    [Theory]
    [InlineData("wolf", "idleLookAround", 3f)]
    [InlineData("lion", "idle", 2f)]
    [InlineData("bear", "idle4Legs", 2f)]
    public void The_first_shot_makes_a_predator_stand_in_its_alarm_clip_for_its_delay_and_then_attack(string kind, string clip, float delay)
    {
        var (shown, early, late, bAlarmed) = Run(f => Alarm(f, delay), f => Alarm(f, delay), f => Alarm(f, delay), kind);
        Assert.Equal((clip, false, true), (shown, early, late));
        Assert.True(bAlarmed, "the second animal takes the same shot");
    }

    [Fact]
    public void A_snow_bear_takes_alarm_only_with_the_hunter_within_50_units_and_then_once()
    {
        // B stands 60 units from the hunter: the shot leaves it grazing until the hunter comes closer.
        var f = new TwoPredators<Bear_Controller_Snow>(PredatorKit.SnowBear, bAt: new Vector3(0f, 0f, -10f));
        f.Host.Step();
        FPSInputController.firestatus = true;
        f.Host.Step();
        Assert.True(f.A.bulletfire);
        Assert.False(f.B.bulletfire);
        f.Host.StepSeconds(1f);
        Assert.False(f.B.bulletfire);
        // This brings the hunter to about 40 units from B. No new shot is given, so the bear takes
        // alarm at the earlier one.
        f.Hunter.position = new Vector3(0f, 0f, 30f);
        f.Host.Step();
        Assert.True(f.B.bulletfire);
        // Once: the alarm clip is asked for on that one frame, after which the bear holds still until it charges.
        f.B.myTransform!.gameObject.GetComponent<Ridgeline.Platform.Animation>()!.CrossFade("walk", 0f);
        f.Host.StepSeconds(1f);
        Assert.Equal("walk", TwoPredators<Bear_Controller_Snow>.Clip(f.B));
        // With the second above this makes 2.2 seconds since the alarm, just past the bear's delay
        // of 2.
        f.Host.StepSeconds(1.2f);
        Assert.True(f.B.runmode);
    }

    [Fact]
    public void A_wolf_reaching_an_attack_point_runs_on_toward_the_next_in_the_same_frame_and_chases_after_the_fifth()
    {
        var f = new TwoPredators<Wolf_Controller>(PredatorKit.Wolf);
        f.A.bulletfire = f.A.attackmode = true;
        // Two units short of the first point is near enough to count as reaching it.
        f.A.myTransform!.position = f.A.attackpoint1!.position + new Vector3(0f, 0f, -2f);
        f.Host.Step();
        Assert.Equal(2f, f.A.attacknumber);
        Assert.Equal(10f, f.A.distance, 3);   // measured to the second point, before the step
        Assert.Equal("run", TwoPredators<Wolf_Controller>.Clip(f.A));
        // One unit before the last point, with the count set to match, so a single frame must
        // switch the wolf to the chase.
        f.A.myTransform.position = f.A.attackpoint5!.position - new Vector3(0f, 0f, 1f);
        f.A.attacknumber = 5f;
        f.Host.Step();
        Assert.Equal(PredatorBehaviour.ChasePhase, f.A.attacknumber);
        // Each wolf keeps its own count, so B is still heading for its first point.
        Assert.Equal(1f, f.B.attacknumber);
    }

    /// <summary>
    /// Puts A in the chase at the given distance and plays one frame, so the health returned shows
    /// the damage of a single frame.
    /// </summary>
    private static (bool moved, string clip, float health) ChaseFrame<T>(TwoPredators<T> f, float metres, float attackdistance)
        where T : PredatorBehaviour, new()
    {
        // Only the lion has this setting; for the other two the argument has no effect.
        if (f.A is LionController lion) lion.attackdistance = attackdistance;
        f.ChaseFrom(f.A, metres);
        // Read after ChaseFrom has placed the animal, so that only the frame's own movement
        // counts.
        var before = f.A.myTransform!.position;
        f.Host.Step();
        return (f.A.myTransform.position != before, TwoPredators<T>.Clip(f.A), PlayerHealth.playerhealth);
    }

    /// <summary>
    /// Distances lie on either side of where each animal stops running: between 3.9 and 4.5 for the
    /// wolf, 2.5 and 3 for the lion, 2.9 and 3.5 for the bear. From a health of 100 a frame's bite
    /// takes 1, or 0.8 for the bear. The lion at 3 units with a reach of 5 does both in one frame:
    /// it still runs and already bites.
    /// </summary>
    [Theory]
    [InlineData("wolf", 4.5f, 0f, true, "run", 100f)]
    [InlineData("wolf", 3.9f, 0f, false, "standBite", 99f)]
    [InlineData("lion", 3f, 5f, true, "clawsAttackCombo", 99f)]
    [InlineData("lion", 2.5f, 5f, false, "clawsAttackCombo", 99f)]
    [InlineData("lion", 2.5f, 0f, false, "walk", 100f)]   // no attack distance: it stands as it was, and never attacks
    [InlineData("bear", 3.5f, 0f, true, "run", 100f)]
    [InlineData("bear", 2.9f, 0f, false, "2LegsBiteAttack", 99.2f)]
    public void The_chase_runs_beyond_its_threshold_and_bites_a_frame_s_damage_within_reach(
        string kind, float metres, float attackdistance, bool runs, string clip, float health)
    {
        var (moved, shown, left) = Run(f => ChaseFrame(f, metres, attackdistance), f => ChaseFrame(f, metres, attackdistance),
            f => ChaseFrame(f, metres, attackdistance), kind);
        Assert.Equal((runs, clip), (moved, shown));
        Assert.Equal(health, left, 3);
    }

    [Fact]
    public void A_lion_faces_a_hunter_above_it_fully_while_a_wolf_bites_with_its_back_level()
    {
        var lions = new TwoPredators<LionController>(PredatorKit.Lion);
        lions.A.attackdistance = 5f;
        lions.ChaseFrom(lions.A, 2.5f);
        lions.Hunter.position += Vector3.UnitY * 2f;
        lions.Host.Step();
        // Facing a point 2.5 units away and 2 up gives a forward.Y of about 2 / 3.2 = 0.62, so 0.3
        // tells a real upward look from a level one.
        Assert.True(lions.A.myTransform!.forward.Y > 0.3f, "the lion looks up at the hunter");

        var wolves = new TwoPredators<Wolf_Controller>(PredatorKit.Wolf);
        wolves.ChaseFrom(wolves.A, 2.5f);
        wolves.Hunter.position += Vector3.UnitY * 2f;
        wolves.Host.Step();
        Assert.Equal(0f, wolves.A.myTransform!.forward.Y, 3);
    }

    [Fact]
    public void Bites_stop_once_the_health_is_below_0_so_it_goes_under_by_one_bite_at_most()
    {
        var f = new TwoPredators<Wolf_Controller>(PredatorKit.Wolf);
        f.ChaseFrom(f.A, 2f);
        f.ChaseFrom(f.B, 2f);
        // Set after both wolves are placed, and to a value that one bite leaves above 0 and two
        // take below it.
        PlayerHealth.playerhealth = 1.5f;
        f.Host.Step();
        // Both wolves bite in the frame: the second still finds 0.5 left, so the health ends at -0.5 and stays there.
        Assert.Equal(-0.5f, PlayerHealth.playerhealth, 3);
        // Ten more frames with two wolves in reach would cost up to 20 points if the bites went
        // on.
        f.Host.Step(10);
        Assert.Equal(-0.5f, PlayerHealth.playerhealth, 3);
    }

    /// <summary>
    /// Alarms the pair, then hits A by name and lets half a second pass. A clip other than the
    /// expected one comes back as an empty string, so it fails the comparison of the whole tuple.
    /// </summary>
    private static (int kills, bool aDead, bool aColliders, string clip, bool bDead) Kill<T>(TwoPredators<T> f, string deathClip)
        where T : PredatorBehaviour, new()
    {
        FPSInputController.firestatus = true;
        f.Host.Step();
        Hit_Body.name = f.A.transformname;
        f.Host.StepSeconds(0.5f);
        // True while any collider on the body is still enabled; a dead animal must have none left.
        var colliders = f.A.myTransform!.gameObject.GetComponents<Ridgeline.Platform.Collider>().Any(c => c.enabled);
        return (DragonCounter.killedanimals, f.A.death, colliders, TwoPredators<T>.Clip(f.A) == deathClip ? deathClip : "", f.B.death);
    }

    [Theory]
    [InlineData("wolf", "death")]
    [InlineData("lion", "death")]
    [InlineData("bear", "4LegsDeath")]
    public void A_body_hit_kills_by_the_plain_death_and_counts_once(string kind, string deathClip)
    {
        var result = Run(f => Kill(f, deathClip), f => Kill(f, deathClip), f => Kill(f, deathClip), kind);
        Assert.Equal((1, true, false, deathClip, false), result);
        // These kills are unscored: they raise killedanimals and neither of the aimed-hit counts.
        Assert.Equal((0, 0), (DragonCounter.headshoots, DragonCounter.bodyshoots));
    }

    [Fact]
    public void A_dead_wolf_neither_patrols_nor_attacks_while_the_other_comes_on()
    {
        var f = new TwoPredators<Wolf_Controller>(PredatorKit.Wolf);
        // The wolf is killed before the shot is fired, so the alarm reaches an animal that is
        // already dead.
        Hit_Body.name = f.A.transformname;
        f.Host.Step();
        FPSInputController.firestatus = true;
        var lying = f.A.myTransform!.position;
        // Five seconds is well past the wolf's delay of 3, so the living wolf is attacking by then
        // and a dead one that still moved would have left its place.
        f.Host.StepSeconds(5f);
        Assert.Equal(lying, f.A.myTransform.position);
        Assert.True(f.B.attackmode);
        Assert.Equal(AnimalBehaviour.DeadTag, f.A.gameObject.tag);
    }
}
