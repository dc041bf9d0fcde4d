/*
 * Checks the rifle rig in the practice meadow, from a touch on the fire control to the bullet, the
 * miss count, the reload and the scope. RifleRun stores the gun before it loads the level, then
 * its Frame method feeds touches straight to the world's input, while key presses and longer waits
 * go through the headless host. The handler counts shots asked for apart from shots fired, and
 * several tests depend on that difference. Other tests cover the view, the upgrade tip and the
 * bullet camera's presets.
 */
using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

/// <summary>
/// Miss count, fire status, last body hit and the hunt's outcome are static, so tests in this
/// collection share them and must not run side by side.
/// </summary>
[Collection("Statics")]
public sealed class RifleTests
{
    /// <summary>
    /// The fire status and the stored shot count rise for a hit and a miss alike; firecount and the
    /// log line mark a miss alone.
    /// </summary>
    [Theory]
    [InlineData("ground", 1)]
    [InlineData(PracticeTarget.BodyName, 0)]
    [InlineData(PracticeTarget.HeadName, 0)]
    public void Only_a_shot_that_strikes_no_receiver_counts_as_a_miss(string target, int misses)
    {
        var run = new RifleRun();
        run.AimAt(target == "ground" ? run.GroundAhead() : run.Centre(target));
        run.Fire();

        Assert.True(FPSInputController.firestatus);
        Assert.Equal(1, run.Hunt.Store.GetInt(Keys.Shoot));
        Assert.Equal(misses, FPSInputController.firecount);
        Assert.Equal(misses == 1, run.Hunt.Host.Log.Recent.Contains("first called"));
        var body = run.World.Find(PracticeTarget.BodyName)!.GetComponent<Hit_Body>()!;
        var head = run.World.Find(PracticeTarget.HeadName)!.GetComponent<Hit_Head>()!;
        Assert.Equal(target == PracticeTarget.BodyName, body.bodyshoot);
        // This name is static and filled by a body hit only, so a shot at the ground or the head
        // has to leave it empty.
        Assert.Equal(target == PracticeTarget.BodyName ? PracticeTarget.BodyName : "", Hit_Body.name);
        Assert.Equal(target == PracticeTarget.HeadName, head.headshoot);
        // Holds the target's name whether or not the head was struck, so headshoot is what tells a
        // head hit.
        Assert.Equal(PracticeTarget.Name, head.headname);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_miss_at_the_range_of_the_farthest_animal_leaves_a_puff_the_scope_shows(bool far)
    {
        var run = new RifleRun(gun: 7);
        var eye = run.Eye.position;
        var spot = run.GroundAhead();
        if (far)
        {
            // The farthest rigged animal sets the range, so the test follows the level's layout
            // instead of a fixed distance.
            var farthest = run.World.FindObjectsOfType<RiggedRenderer>().Max(r => Vector3.Distance(r.transform.position, eye));
            // The direction is flattened so that the whole range is measured along the ground; the
            // height is then taken from the terrain at the new spot.
            var along = Vector3.Normalize((spot - eye) with { Y = 0f });
            spot = eye + along * farthest;
            spot = spot with { Y = run.World.Physics.TerrainHeight(spot.X, spot.Z) };
        }
        run.AimAt(spot);
        run.Fire();
        run.Hunt.Host.StepSeconds(0.5f);

        var puff = run.World.Find(DustPuff.ObjectName)!;
        var range = Vector3.Distance(puff.transform.position, eye);
        if (far) Assert.True(range > 100f, $"the farthest animal should stand far off, not {range:0} m");
        // Across at least a third of a degree: a dozen pixels or more in the lens at the scope's lowest step.
        var degrees = MathX.Deg(2f * MathF.Atan(puff.transform.localScale.X / range));
        // The scale is treated as half the puff's width. At 100 m, 0.33 degrees needs a scale of
        // about 0.29, and the need grows in step with the range.
        Assert.True(degrees > 0.33f, $"the puff spans {degrees:0.00} degrees at {range:0} m");
        Assert.Equal(1f, puff.GetComponent<MeshRenderer>()!.tint.a);
    }

    /// <summary>
    /// One miss shows nothing and the second brings up the tip. The waits of 1.6 s and 0.6 s place
    /// its end between 1.6 and 2.2 s after it is first seen here, by which time the miss count is
    /// back at 0.
    /// </summary>
    [Fact]
    public void Two_misses_show_the_upgrade_tip_for_about_two_seconds()
    {
        var run = new RifleRun();
        run.AimAt(run.GroundAhead());
        run.Fire();
        Assert.False(run.Hunt.Shows("upgradeweapongtexture"));
        run.Hunt.Host.StepSeconds(2f); // the one-round rifle reloads
        run.Fire();
        Assert.Equal(2, FPSInputController.firecount);
        Assert.True(run.Hunt.Shows("upgradeweapongtexture"));
        run.Hunt.Host.StepSeconds(1.6f);
        Assert.True(run.Hunt.Shows("upgradeweapongtexture"));
        run.Hunt.Host.StepSeconds(0.6f);
        Assert.False(run.Hunt.Shows("upgradeweapongtexture"));
        Assert.Equal(0, FPSInputController.firecount);
    }

    [Fact]
    public void Two_fingers_on_the_fire_control_in_one_frame_ask_for_two_shots_and_a_lift_anywhere_restores_its_image()
    {
        var run = new RifleRun(gun: 7);
        run.Frame(RifleRun.Finger(0, run.FirePoint, TouchPhase.Began), RifleRun.Finger(1, run.FirePoint + new Vector2(5, 5), TouchPhase.Began));
        Assert.Equal(2, run.Handler.shotsAsked);
        Assert.Equal(1, run.Handler.shotsFired); // the rifle's own rate lets one through
        Assert.Same(RifleRigArt.firePressed, run.FireControl.texture);
        // The resting finger is still on the control and asks for a third shot, while the other
        // lifts far away from it; that lift alone restores the image.
        run.Frame(RifleRun.Finger(0, run.FirePoint, TouchPhase.Stationary), RifleRun.Finger(1, new Vector2(100, 100), TouchPhase.Ended));
        Assert.Equal(3, run.Handler.shotsAsked);
        Assert.Same(RifleRigArt.fireNormal, run.FireControl.texture);
    }

    /// <summary>
    /// Each state is reached differently: the briefing by not beginning, the pause by its button,
    /// and the win and loss by setting the flags directly on a live hunt.
    /// </summary>
    [Theory]
    [InlineData("briefing")]
    [InlineData("paused")]
    [InlineData("won")]
    [InlineData("lost")]
    public void The_fire_control_is_inert_unless_the_hunt_is_live(string state)
    {
        var run = new RifleRun(begin: state != "briefing");
        if (state == "paused") Assert.True(run.Hunt.Host.PressButton("pausebtn"));
        if (state == "won") GUI_Controller.missionsuccess = true;
        if (state == "lost") GUI_Controller.missionfailed = true;
        var point = run.FirePoint;
        run.Frame(RifleRun.Finger(0, point, TouchPhase.Began));
        run.Frame(RifleRun.Finger(0, point, TouchPhase.Ended));

        Assert.Equal(0, run.Handler.shotsAsked);
        Assert.False(FPSInputController.firestatus);
        Assert.Same(RifleRigArt.fireNormal, run.FireControl.texture);
        Assert.Null(run.Hunt.Host.FindDrawn("zoomButton"));
        Assert.Null(run.Hunt.Host.FindDrawn("shootstyle"));
        // Only these two states are held to hiding the control; after a win or a loss it need only
        // ignore touches and show its normal image.
        if (state is "briefing" or "paused") Assert.False(run.FireControl.shown);
    }

    /// <summary>
    /// Stored guns count from 1 and rifles from 0, so gun 3 picks rifle 2. Gun 0, and numbers with
    /// no rifle in the shop, fall back to rifle 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 400f, 200)]
    [InlineData(1, 0, 400f, 200)]
    [InlineData(3, 2, 650f, 300)]
    [InlineData(7, 6, 2500f, 650)]
    [InlineData(8, 0, 400f, 200)] // the hidden eighth rifle is no shop's: rifle 1
    [InlineData(9, 0, 400f, 200)]
    public void The_stored_gun_picks_the_rifle_and_its_bullet(int gun, int rifle, float launchForce, int hitPush)
    {
        var run = new RifleRun(gun);
        Assert.Equal(rifle, run.Handler.currentIndex);
        Assert.Same(run.Handler.rifles[rifle], run.Handler.current);
        // Exactly one rifle may be active, and it must be the chosen one.
        Assert.Equal([rifle], run.Handler.rifles.Select((r, i) => (r, i)).Where(p => p.r.gameObject.activeSelf).Select(p => p.i));

        // Aims about 27 degrees upwards (50 m up over 100 m ahead), so the bullet is still in
        // flight when its values are read a frame later.
        run.AimAt(run.Eye.position + new Vector3(0, 50, 100));
        run.Frame(RifleRun.Finger(0, run.FirePoint, TouchPhase.Began));
        var bullet = Assert.Single(run.Handler.bullets);
        run.Frame();
        Assert.Equal(launchForce, bullet.launchForce);
        Assert.Equal(hitPush, bullet.hitPush);
        // The bullet camera's preset supplies the reach.
        Assert.Contains(bullet.firstRayReach, run.World.FindObjectOfType<BulletCamera>()!.presets.Select(p => p.rayReach));
    }

    /// <summary>
    /// Rows come from the gun table itself, so a change there is followed here. Guns 0 and 8 are
    /// added by hand, with the first rifle's magazine and a single round.
    /// </summary>
    public static TheoryData<int, int> ReloadRows()
    {
        var rows = new TheoryData<int, int>();
        foreach (var row in GunTable.Rows) rows.Add(row.gun, row.roundsAfterReload);
        rows.Add(0, RifleCatalogue.All[0].magazine);
        rows.Add(8, 1); // rifle 1's one bullet: no shop sells an eighth
        return rows;
    }

    [Theory]
    [MemberData(nameof(ReloadRows))]
    public void A_reload_loads_the_rounds_the_table_gives_the_stored_gun(int gun, int rounds)
    {
        var run = new RifleRun(gun);
        var rifle = run.Handler.current!;
        var spares = rifle.spareMagazines;
        // Emptying the rifle is enough: the reload starts on the next frame without a key, and
        // uses up one spare magazine however many rounds it loads.
        rifle.roundsLoaded = 0;
        run.Frame();
        Assert.True(rifle.reloading);
        run.Hunt.Host.StepSeconds(rifle.stats.reloadSeconds + 0.1f);
        Assert.False(rifle.reloading);
        Assert.Equal(rounds, rifle.roundsLoaded);
        Assert.Equal(spares - 1, rifle.spareMagazines);
    }

    [Fact]
    public void Keys_reach_the_rig_as_touches_on_its_own_controls()
    {
        var run = new RifleRun(gun: 7);
        var synthetic = new SyntheticTouches();
        run.Frame([.. synthetic.Next(run.World, fireHeld: true, scopePressed: false)]);
        Assert.Equal(1, run.Handler.shotsFired);
        run.Frame([.. synthetic.Next(run.World, fireHeld: false, scopePressed: true)]);
        // The scope key is held over two frames yet is stored as one zoom, so holding it does not
        // keep stepping the magnification.
        run.Frame([.. synthetic.Next(run.World, fireHeld: false, scopePressed: true)]);
        Assert.True(run.Handler.scope.active);
        Assert.Equal(2f, run.Handler.scope.magnification);
        Assert.Equal(1, run.Hunt.Store.GetInt(Keys.Zoom));
        Assert.Equal(2, run.Handler.shotsAsked); // the fire key's release still lies on the fire control
    }

    [Fact]
    public void The_view_turns_only_while_the_hunt_is_live()
    {
        var run = new RifleRun(begin: false);
        var yaw = run.Motor.yaw;
        run.Hunt.Host.HoldKey(Key.Right);
        run.Hunt.Host.Step(30);
        Assert.Equal(yaw, run.Motor.yaw); // the briefing is up

        // The key is let go before the hunt begins, so the turn measured next comes from a press
        // made while it is live.
        run.Hunt.Host.ReleaseKey(Key.Right);
        run.Hunt.Begin();
        run.Hunt.Host.HoldKey(Key.Right);
        run.Hunt.Host.Step(30);
        Assert.NotEqual(yaw, run.Motor.yaw);
    }

    [Fact]
    public void The_F_key_steps_through_the_follow_presets_and_back_to_random()
    {
        var run = new RifleRun();
        var howTo = run.World.FindObjectOfType<HowTo>()!;
        var presets = run.World.FindObjectOfType<BulletCamera>()!.presets.Length;
        Assert.Equal("Random Presets", howTo.presetname);
        var names = new List<string>();
        // One tap more than there are presets: with three, the names run Preset 0, Preset 1,
        // Preset 2 and then Random Presets, for which the camera's index is -1.
        for (var i = 0; i <= presets; i++)
        {
            run.Hunt.Host.TapKey(Key.F);
            names.Add(howTo.presetname);
        }
        Assert.Equal([.. Enumerable.Range(0, presets).Select(i => "Preset " + i), "Random Presets"], names);
        Assert.Equal(-1, run.World.FindObjectOfType<BulletCamera>()!.presetIndex);
    }
}
