/*
 * Checks three stag variants against the behaviour that sets each apart: one that takes alarm only
 * near the hunter, one that never does, and one that starts further along its route. Pasture
 * builds a single stag with waypoints, run points and a hunter at a chosen distance, lets it
 * settle, then opens the hunt. Tests move the hunter or set the static shot and game-over flags,
 * then step the host and read the stag's fields.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class StagVariantTests
{
    private sealed class Pasture<T> where T : StagBehaviour, new()
    {
        public HeadlessHost Host { get; } = new();
        public T Stag { get; }
        public Transform Hunter { get; }

        public Pasture(float hunterDistance = 10f)
        {
            var world = Host.World;
            Stag = StagKit.Build<T>(world, "Stag", Vector3.Zero, 0f, ScoreLabel.Template(world));
            Transform Point(string n, float x, float z)
            {
                var p = world.CreateObject(n);
                p.transform.position = new Vector3(x, 0, z);
                return p.transform;
            }
            (Stag.starttarget, Stag.target2, Stag.target3, Stag.target4) =
                (Point("W1", 0, 20), Point("W2", 20, 20), Point("W3", 20, 0), Point("W4", 0, -20));
            (Stag.runpoint1, Stag.runpoint2, Stag.runpoint3) = (Point("R1", -30, 0), Point("R2", -60, 0), Point("R3", -90, 0));
            // The hunter is a bare transform whose distance from the stag is all that matters; a
            // test can move it later.
            Hunter = Point("Hunter", hunterDistance, 0);
            Stag.player = Hunter;
            // The stag gets half a second of frames before the hunt opens, so its start-up state
            // is settled when a test first reads it.
            Host.StepSeconds(0.5f);
            GUI_Controller.gameover = false;
        }
    }

    [Fact]
    public void A_wary_stag_ignores_a_shot_from_afar_and_takes_alarm_when_the_hunter_comes_near()
    {
        // Forty units is too far for the alarm and ten is near enough, as the later move shows;
        // the limit lies between them.
        var p = new Pasture<Stag_Controller_Snow>(hunterDistance: 40f);
        FPSInputController.firestatus = true;
        p.Host.StepSeconds(1f);
        Assert.False(p.Stag.bulletfire);
        // Measured from where the stag is now, as it may have walked on since it was built.
        p.Hunter.position = p.Stag.myTransform!.position + new Vector3(10, 0, 0);
        p.Host.Step();
        Assert.True(p.Stag.bulletfire);
        // It walks on through the alarm and runs only after the longer wait.
        var at = p.Stag.myTransform.position;
        // The wait is bracketed between 3.8 s and 4.2 s, longer than that of the stags in
        // StagTests, which run by about 3.4 s.
        p.Host.StepSeconds(3.8f);
        Assert.False(p.Stag.runmode);
        Assert.NotEqual(at, p.Stag.myTransform.position);
        p.Host.StepSeconds(0.4f);
        Assert.True(p.Stag.runmode);
    }

    [Fact]
    public void A_wary_stag_scores_with_its_own_label_text()
    {
        var p = new Pasture<Stag_Controller_Snow>();
        // The hit is set directly on the stag's own body part, and the name is set to the stag's
        // own so that the hit counts as its own.
        p.Stag.bodyhit!.bodyshoot = true;
        p.Stag.bodyhit.bodyname = p.Stag.transformname;
        p.Host.Step();
        // This text has a space before the line break, which the label checked in StagTests lacks,
        // so the two are not interchangeable.
        Assert.Equal(["Body Shoot \n$25"], p.Host.World.FindObjectsOfType<ScoreLabel>().Select(l => l.text));
        Assert.Equal(1, DragonCounter.bodyshoots);
    }

    [Fact]
    public void A_calm_stag_never_takes_alarm_and_holds_still_without_a_snap_while_the_game_is_over()
    {
        var p = new Pasture<StagController_Walking>();
        FPSInputController.firestatus = true;
        // Longer than the alarm waits of the other stags, so a delayed flight would show as well.
        p.Host.StepSeconds(5f);
        Assert.False(p.Stag.bulletfire || p.Stag.runmode);
        Assert.Equal("walk", p.Stag.myTransform!.gameObject.GetComponent<Animation>()!.currentClip);
        GUI_Controller.gameover = true;
        // Lifted off the ground on purpose: a stag that snapped to the terrain would drop back and
        // fail the check below.
        p.Stag.myTransform!.position += Vector3.UnitY * 4f;
        var held = p.Stag.myTransform.position;
        p.Host.StepSeconds(1f);
        Assert.Equal(held, p.Stag.myTransform.position);
    }

    [Fact]
    public void The_set_apart_stag_starts_on_its_way_to_the_second_waypoint()
    {
        var p = new Pasture<StagHeadShoot_Controller>();
        Assert.Same(p.Stag.transform, p.Stag.myTransform);
        Assert.Same(p.Stag.starttarget, p.Stag.target1);
        // With starttar off and the number at 1, the opening approach to the first waypoint is
        // skipped.
        Assert.False(p.Stag.starttar);
        Assert.Equal(1f, p.Stag.number);
        // Worked out before the step, because the stag records its distance and may then move
        // within the same frame.
        var expected = Vector3.Distance(p.Stag.target2!.position, p.Stag.transform.position);
        p.Host.Step();
        Assert.Equal(expected, p.Stag.distance, 3);
    }
}
