/*
 * Plays the night hollow's hunt in a headless run and checks what the hunter's shot, touch and
 * arrow keys do there. Each test gets its run from Hollow, which stops at the briefing; Begin then
 * takes it into the live hunt. Input goes in through the host, frames are stepped, and the results
 * are read from the world's objects.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Scenes;

/// <summary>What the hunter finds on the night hollow's stand: its spent cases, its left-hand trigger and its lantern.</summary>
[Collection("Statics")]
public sealed class NightHollowTests
{
    private static HuntRun Hollow(int hunt = 1)
    {
        var run = new HuntRun();
        CreatureHuntRules.Start(run.Host.World, hunt);
        run.Host.Step(2);
        return run;
    }

    [Theory]
    [InlineData(0f)]     // over the rail ahead, to the ground below the stand
    [InlineData(100f)]   // across the stand, onto its planks
    public void A_spent_case_lands_and_is_taken_away_by_what_it_lands_on(float turn)
    {
        var run = Hollow().Begin();
        var world = run.Host.World;
        var motor = world.FindObjectOfType<FirstPersonController>()!;
        var eye = world.Find("Main Camera")!.transform;
        var ahead = eye.forward;
        // Atan2(X, Z) gives the heading from +Z towards +X, so a turn of 0 keeps the hunter facing
        // as he started.
        motor.Face(MathX.Deg(MathF.Atan2(ahead.X, ahead.Z)) + turn, 10f);
        run.Host.Step();
        new Marksman(run).Fire();
        // Single also fails the test if the shot leaves no case or more than one.
        var spent = world.objects.Single(o => o.name == "Spent Case");
        var lowest = float.MaxValue;
        var seconds = 0f;
        for (; seconds < SpentCases.Lifetime && !spent.destroyed; seconds += run.Host.FrameSeconds)
        {
            lowest = MathF.Min(lowest, spent.transform.position.Y);
            run.Host.Step();
        }
        // The one-second margin tells a case taken on landing from one that merely reached the end
        // of its lifetime.
        Assert.True(spent.destroyed && seconds < SpentCases.Lifetime - 1f, $"the case should be taken as it lands, not left lying {seconds:0.0} s");
        var ground = world.FindObjectOfType<Terrain>()!.field.SampleHeight(spent.transform.position.X, spent.transform.position.Z);
        Assert.True(lowest > ground - 0.1f, "no case falls through the ground");
    }

    [Fact]
    public void The_left_trigger_fires_only_in_a_live_hunt_and_its_shot_is_heard()
    {
        var run = Hollow();
        var world = run.Host.World;
        var handler = world.FindObjectOfType<RifleHandler>()!;
        var trigger = world.Find("Left Trigger")!.GetComponent<ScreenTexture>()!;
        run.Host.Step();
        run.Host.TouchScreen(trigger.screenRect.center);
        Assert.Empty(world.Shots.shots);
        Assert.False(trigger.shown, "no trigger over the briefing");

        run.Begin();
        Assert.True(trigger.shown);
        run.Host.TouchScreen(trigger.screenRect.center);
        run.Host.Step();
        Assert.NotEmpty(world.Shots.shots);
        // This flag is static, shared by every run in the process, so these tests must stay in the
        // Statics collection.
        Assert.True(FPSInputController.firestatus, "the creatures hear the shot");
        Assert.Same(handler.rifles[0], handler.current);
    }

    [Fact]
    public void The_arrow_keys_turn_the_lantern_on_its_hook_and_nothing_else_of_the_stand()
    {
        var run = Hollow().Begin();
        var world = run.Host.World;
        var lantern = world.Find(Level7Scene.LanternName)!.transform;
        var stand = world.Find(Ridgeline.Scenes.Grounds.HuntGround.VantageName)!.transform.rotation;
        var before = lantern.rotation;
        run.Host.HoldKey(Key.Left);
        run.Host.StepSeconds(0.9f);
        run.Host.ReleaseKey(Key.Left);
        // The angle between two rotations is twice the arccosine of their dot product: a quarter
        // turn gives 0.707, so 2 x 45 = 90 degrees. Abs is needed because q and -q are the same
        // rotation, and the clamp keeps rounding above 1 from giving NaN.
        var turned = MathX.Deg(2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(before, lantern.rotation)), 0f, 1f)));
        Assert.InRange(turned, 80f, 100f);
        Assert.Equal(stand, world.Find(Ridgeline.Scenes.Grounds.HuntGround.VantageName)!.transform.rotation);
    }
}
