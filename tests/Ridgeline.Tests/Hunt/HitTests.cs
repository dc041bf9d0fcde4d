/*
 * Checks what happens when something is hit: the hunter's health running out, a bullet touching a
 * catcher, and the names held by body and head receivers. Only the health test needs a whole hunt;
 * the others build a few objects in a bare HeadlessHost and step it. Hit_Body.name and the mission
 * flags are static, so the class runs in the "Statics" collection.
 */
using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Tests.Hunt;

[Collection("Statics")]
public sealed class HitTests
{
    /// <summary>
    /// Zero already counts as dead, and 0.01 is still alive.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(-12.5f, true)]
    [InlineData(0.01f, false)]
    public void Health_at_or_below_zero_fails_the_mission_and_keeps_it_failed(float health, bool fails)
    {
        var run = new HuntRun().Load("Level2", timeLimit: 60, target: 3).Begin();
        PlayerHealth.playerhealth = health;
        // Success is set as well, so the test shows that death overrides it and clears it.
        GUI_Controller.missionsuccess = true;
        run.Host.Step();
        Assert.Equal(fails, GUI_Controller.missionfailed);
        Assert.Equal(!fails, GUI_Controller.missionsuccess);
        run.Host.StepSeconds(1f);
        Assert.Equal(fails, GUI_Controller.missionfailed);
    }

    [Theory]
    [InlineData(typeof(Bulletdestroy), "Bullet", true)]
    [InlineData(typeof(BulletHit), "Bullet", true)]
    [InlineData(typeof(Bulletdestroy), "Untagged", false)]
    [InlineData(typeof(BulletHit), "Player", false)]
    public void A_bullet_catcher_destroys_what_is_tagged_bullet_on_contact(Type catcher, string tag, bool destroyed)
    {
        var host = new HeadlessHost();
        var wall = host.World.CreateObject("Catcher");
        wall.AddComponent(new BoxCollider { size = new Vector3(4, 0.5f, 4) });
        // The catcher's type comes from the test data, so it is created by reflection and needs a
        // constructor without parameters.
        wall.AddComponent((Component)Activator.CreateInstance(catcher)!);
        var shot = host.World.CreateObject("Spent Bullet");
        shot.tag = tag;
        // The shot starts 2 above the catcher's centre, whose top is at 0.25, and falls onto it.
        // At ordinary gravity that takes about 0.6 s, well inside the 1.5 s stepped below.
        shot.transform.position = new Vector3(0, 2f, 0);
        shot.AddComponent(new SphereCollider { radius = 0.05f });
        shot.AddComponent(new Rigidbody());
        host.StepSeconds(1.5f);
        Assert.Equal(destroyed, shot.destroyed);
        Assert.False(wall.destroyed);
    }

    [Fact]
    public void A_body_receiver_start_clears_the_shared_name_and_its_own_flags()
    {
        var host = new HeadlessHost();
        // The static name and the instance's own fields start out filled, or clearing them could
        // not be seen.
        Hit_Body.name = "Stag 1";
        var body = host.World.CreateObject("Body").AddComponent(new Hit_Body { bodyshoot = true, bodyname = "Stag 1" });
        host.Step();
        Assert.Equal("", Hit_Body.name);
        Assert.False(body.bodyshoot);
        Assert.Equal("", body.bodyname);
        Assert.IsAssignableFrom<IBulletHitReceiver>(body);
    }

    [Fact]
    public void A_head_with_no_animating_parent_keeps_an_empty_name()
    {
        var host = new HeadlessHost();
        var loose = host.World.CreateObject("Loose Head").AddComponent(new Hit_Head());
        var owner = host.World.CreateObject("Boar 2");
        owner.AddComponent(new Animator());
        // The head hangs two levels below the Animator, so its name must come from the animating
        // ancestor and not from its direct parent, Neck.
        var neck = host.World.CreateObject("Neck", owner);
        var owned = host.World.CreateObject("Head", neck).AddComponent(new Hit_Head());
        host.StepSeconds(0.2f);
        // The name is not there at once: it is still empty after 0.2 s and filled by 0.4 s, so
        // code that reads it earlier gets an empty string.
        Assert.Equal("", owned.headname);
        host.StepSeconds(0.2f);
        Assert.Equal("Boar 2", owned.headname);
        Assert.Equal("", loose.headname);
    }
}
